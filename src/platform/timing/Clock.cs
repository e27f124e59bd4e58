namespace Yardbird.Platform.Timing;

/// <summary>
/// Game time. Frames have a fixed length however fast the picture is drawn, because many rules count them.
/// </summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float PhysicsStepLength = 0.02f;

    /// <summary>Absorbs rounding, so that a wait of one second is exactly sixty frames.</summary>
    private const double Tolerance = 1e-5;

    private double sceneStart;
    private double unstepped;
    private float frameDelta;

    public long Frame { get; private set; }

    /// <summary>Seconds of game time, which stands still in a pause.</summary>
    public double Time { get; private set; }

    public double UnscaledTime => (double)Frame / FramesPerSecond;
    public float TimeInScene => (float)(Time - sceneStart);

    /// <summary>1 in play and 0 in a pause. A change counts from the next frame.</summary>
    public float TimeScale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    public bool InPhysicsStep { get; private set; }

    /// <summary>The game time covered by the running physics step, or else by this frame.</summary>
    public float DeltaTime => InPhysicsStep ? PhysicsStepLength : frameDelta;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => Scalar.Clamp01((float)(unstepped / PhysicsStepLength));

    internal static bool HasReached(double now, double due) => now >= due - Tolerance;

    internal void BeginScene() => sceneStart = Time;

    internal void BeginFrame()
    {
        var elapsed = (double)TimeScale / FramesPerSecond;
        Frame++;
        Time += elapsed;
        unstepped += elapsed;
        frameDelta = (float)elapsed;
    }

    internal bool TryBeginPhysicsStep()
    {
        InPhysicsStep = HasReached(unstepped, PhysicsStepLength);
        if (InPhysicsStep)
            unstepped -= PhysicsStepLength;
        return InPhysicsStep;
    }

    internal void EndPhysicsStep() => InPhysicsStep = false;
}
