namespace Yardbird.Content.Missions;

/// <summary>Does something once, some seconds after a condition first holds.</summary>
internal sealed class Cue(Func<bool> when) : Component
{
    public float Delay { get; init; }
    public required Action Then { get; init; }

    protected override void OnFrame()
    {
        if (!when())
            return;
        Enabled = false;
        After(Delay, Then);
    }
}
