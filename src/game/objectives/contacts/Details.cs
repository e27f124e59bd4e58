namespace Yardbird.Game.Objectives;

/// <summary>Writes the objective of a resumed level into its label.</summary>
public sealed class Details : MissionComponent
{
    protected override void OnStarted()
    {
        if (IsResumed && NewCheckpointSystem.instance is { message: { Length: > 0 } restored })
            Object.Require<Label>().Text = restored;
    }
}
