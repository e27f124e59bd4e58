namespace Yardbird.Game.Guards;

// A guard's long cone grows to its full size, and collapses when something thrown flies through it and takes his eye.
// Walls and furniture only cut the sight short, so that it is steady in a corridor.
public sealed partial class Enemy_FrontView
{
    private const float FullLength = 1.5f;
    private const float FullWidth = 0.5f;
    private const float LengthPerFrame = 0.0275f;
    private const float WidthPerFrame = 0.0075f;
    private const float ShortestLength = 0.1f;
    private const float RegrowDelay = 2;

    /// <summary>A missile that is slower than this has come to rest.</summary>
    private const float FlyingSpeed = 2;

    private static readonly Vector3 ShrinkPerStep = new(0.045f, 0, 0.075f);

    /// <summary>It has stopped growing.</summary>
    private bool Something_inFront;
    private Routine? regrowth;

    /// <summary>The scale of a cone's parent before it has grown.</summary>
    public static Vector3 Collapsed { get; } = new(0, 1.25f, 0);

    /// <summary>The scale at which it stops, when it has grown from nothing.</summary>
    public static Vector3 Grown { get; } =
        Collapsed + new Vector3(WidthPerFrame, 0, LengthPerFrame) * MathF.Ceiling(FullLength / LengthPerFrame);

    private bool Resizes => Object.Name != FrontCone && !IsCamera && Scaler.Parent?.Name != PoliceCar;

    /// <summary>Hiding the cone has ended any wait to regrow.</summary>
    protected override void OnEnabled() => Something_inFront = false;

    protected override void OnFrame()
    {
        if (Something_inFront || DeltaTime == 0)
            return;
        var size = Scaler.LocalScale;
        if (size.Z >= FullLength || !Resizes)
            Something_inFront = true;
        else
            Scaler.LocalScale = size + new Vector3(size.X < FullWidth ? WidthPerFrame : 0, 0, LengthPerFrame);
    }

    private bool IsBlockedBy(Collider other) =>
        other.Object.Layer == Layers.Missile
        && other.Body?.Velocity.Length() > FlyingSpeed
        && Resizes
        && Scaler.LocalScale.Z > ShortestLength
        && Sight.Covers(App.Physics, other.Object.Position with { Y = Scaler.Position.Y }, crouched: false);

    private void Collapse() => Resize(Collapsed);

    private void Shrink() => Resize(Vector3.Max(Collapsed, Scaler.LocalScale - ShrinkPerStep));

    /// <summary>The wait starts here and not when the thing leaves, since what is destroyed never does.</summary>
    private void Resize(Vector3 size)
    {
        Scaler.LocalScale = size;
        Restart(ref regrowth, Call_ColliderSize());
    }

    private IEnumerable<Wait> Call_ColliderSize()
    {
        yield return Wait.Seconds(RegrowDelay);
        Something_inFront = false;
    }
}
