namespace Yardbird.Game.Player;

/// <summary>
/// One stop of the cover path, with its middle spot and up to two spots beside it. It joins the path after
/// <see cref="prorityIndex"/> tenths of a second, so the path runs in the order of those numbers.
/// </summary>
public sealed class CoverPoint : Component
{
    private const float TenthsPerSecond = 10;

    public float prorityIndex;
    public Cover mainCover = new();
    public Cover leftCover = new();
    public Cover rightCover = new();

    /// <summary>The camera takes the slide offset while the player slides into this point.</summary>
    public bool isSlideOffset = true;

    protected override void OnCreated()
    {
        mainCover.myTransform = Object;
        Run(Register());
    }

    private IEnumerable<Wait> Register()
    {
        yield return Wait.Seconds(prorityIndex / TenthsPerSecond);
        Modes.StrexGameController.Instance?.inputControl?.coverPoints.Add(this);
    }

    /// <summary>One spot to hold.</summary>
    public sealed class Cover
    {
        /// <summary>A side move may come here.</summary>
        public bool isAvailable = true;
        public SceneObject? myTransform;

        /// <summary>Leaving from here for the next point is a leap.</summary>
        public bool isJump = true;
    }
}
