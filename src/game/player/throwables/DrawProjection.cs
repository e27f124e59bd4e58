/*
 * Each late frame shows or hides the line and the mark with the grenade's aim. While aiming, the
 * flight is sampled point by point until something blocks it, and the mark drops from there to the
 * ground.
 */
namespace Yardbird.Game.Player;

/// <summary>Draws the arc that the smoke grenade would fly, as far as the first thing in its way.</summary>
public sealed class DrawProjection : Component
{
    /// <summary>
    /// With the defaults, 49 steps of 0.1 seconds trace up to 4.9 seconds of flight.
    /// </summary>
    public int numPoints = 50;
    public float timeBetweenPoints = 0.1f;

    /// <summary>Lies on the ground where the smoke will rise.</summary>
    public SceneObject landingMark = null!;

    private LineRenderer lineRenderer = null!;
    private SmokeGrenade smoke = null!;

    /// <summary>
    /// Runs last so that the aim and heading which SmokeGrenade settles in its own late frame are
    /// already this frame's.
    /// </summary>
    public override int Order => RunOrder.Last;

    protected override void OnStarted() =>
        (lineRenderer, smoke) = (Object.Require<LineRenderer>(), Object.Require<SmokeGrenade>());

    protected override void OnLateFrame()
    {
        lineRenderer.Enabled = smoke.IsAiming;
        landingMark.SetActive(smoke.IsAiming);
        if (smoke.IsAiming)
            landingMark.SetPose(GroundUnder(DrawArc()), Quaternion.Identity);
    }

    /// <summary>Returns a point just short of where the flight ends.</summary>
    private Vector3 DrawArc()
    {
        const float ShortOfIt = 0.1f;
        var (start, velocity) = (smoke.ShotPoint.Position, smoke.ShotPoint.Up * smoke.BlastPower);
        lineRenderer.PointCount = numPoints;
        lineRenderer[0] = start;
        for (var index = 1; index < numPoints; index++)
        {
            var seconds = index * timeBetweenPoints;
            // Start plus vt plus half gt²: at index 10, one second in, the fall is half of
            // gravity's figure.
            lineRenderer[index] = start + (velocity + App.Physics.Gravity * seconds / 2) * seconds;
            if (!App.Physics.Linecast(lineRenderer[index - 1], lineRenderer[index], out var hit, Smoke.StoppedBy))
                continue;
            lineRenderer[index] = hit.Point;
            // Cuts off the points not reached; the one added counts the start.
            lineRenderer.PointCount = index + 1;
            // Off the surface, so the ray down doesn't begin inside it.
            return hit.Point + hit.Normal * ShortOfIt;
        }
        return lineRenderer[numPoints - 1];
    }

    private Vector3 GroundUnder(Vector3 point)
    {
        const float LongestDrop = 20;
        return App.Physics.Raycast(point, Vector3.Down, LongestDrop, out var ground, Smoke.StoppedBy)
            ? ground.Point
            : point;
    }
}
