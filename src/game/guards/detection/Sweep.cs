namespace Yardbird.Game.Guards;

/// <summary>
/// Carries the pool of a searchlight or a camera to and fro over the ground, and keeps its head aimed at it.
/// </summary>
public sealed class Sweep(SceneObject head, Vector3 from, Vector3 to, float secondsEachWay) : Component
{
    /// <summary>Where the pool is at some time in the scene. It slows into each turn.</summary>
    public Vector3 PointAt(float time) =>
        from.BlendedTo(to, Ease.InOutSine.At(Scalar.PingPong(time / secondsEachWay, 1)));

    protected override void OnFrame()
    {
        Object.Position = PointAt(App.Clock.TimeInScene);
        head.LookAt(Object.Position);
    }
}
