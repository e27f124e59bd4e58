namespace Yardbird.Content.Props;

/// <summary>
/// Turns its object steadily about its own Y axis, and may bob it up and down: a rotor, a pickup or a marker.
/// </summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    private const float BobSeconds = 1.6f;

    private Vector3 restPosition;
    private float bobPhase;

    public float DegreesPerSecond { get; set; } = degreesPerSecond;

    /// <summary>How far it rises above where it started, in metres.</summary>
    public float Bob { get; init; }

    protected override void OnStarted() => restPosition = Object.LocalPosition;

    protected override void OnFrame()
    {
        Object.Turn(0, DegreesPerSecond * DeltaTime, 0);
        if (Bob == 0)
            return;
        bobPhase = (bobPhase + 360 * DeltaTime / BobSeconds) % 360;
        Object.LocalPosition = restPosition + Vector3.Up * Bob * (1 - Angles.Cos(bobPhase)) / 2;
    }
}
