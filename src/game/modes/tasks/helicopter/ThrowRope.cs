namespace Yardbird.Game.Modes;

/// <summary>
/// The rope that a helicopter lets down at its last waypoint. It lets its enemies go one at a time: each is released
/// the frame after the one before him has reached the ground.
/// </summary>
public sealed class ThrowRope : Component
{
    private const float LingersAfterLast = 3;

    public SceneObject startingPoint = null!;
    public SceneObject endingPoint = null!;

    /// <summary>How many enemies come down it.</summary>
    public int enemies;
    public HelicopterPathMove helicopter = null!;

    public delegate void ReleaseEnemy(int i);

    /// <summary>Raised with the number of the next enemy to go, each frame until all have gone.</summary>
    public event ReleaseEnemy? releaseEnemy;

    private LineRenderer lineRenderer = null!;

    /// <summary>The number of the next enemy to release. One rope runs at a time.</summary>
    public int index { get; set; }

    protected override void OnStarted()
    {
        lineRenderer = Object.Require<LineRenderer>();
        index = 0;
        helicopter.setRope += OnSetRope;
    }

    protected override void OnDestroyed() => helicopter.setRope -= OnSetRope;

    private void OnSetRope()
    {
        helicopter.setRope -= OnSetRope;
        Run(LetDown());
    }

    private IEnumerable<Wait> LetDown()
    {
        lineRenderer.SetPoints(startingPoint.Position, endingPoint.Position);
        while (index < enemies)
        {
            releaseEnemy?.Invoke(index);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(LingersAfterLast);
        Object.SetActive(false);
    }
}
