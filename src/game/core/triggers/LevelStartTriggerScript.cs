namespace Yardbird.Game.Core;

/// <summary>Hides a set-up that belongs to the other kind of start: a fresh one, or one from a checkpoint.</summary>
public sealed class LevelStartTriggerScript : MissionComponent
{
    public StartPoint startPointCategory;

    public enum StartPoint
    {
        /// <summary>The set-up of a fresh start.</summary>
        StartpointA,

        /// <summary>The set-up of a resumed level.</summary>
        StartpointB,
    }

    protected override void OnStarted()
    {
        if (Record.isCheckpointLevel && IsResumed == (startPointCategory == StartPoint.StartpointA))
            Object.SetActive(false);
    }
}
