using Yardbird.Content.Stages;

namespace Yardbird.Content.Scenes;

/// <summary>What the escape's menu stores on the way into a stage, for the ways in that go round it.</summary>
public static class StageChoice
{
    /// <summary>The stage's number, and its mission for the hub, which would otherwise start at the first.</summary>
    public static void Choose(KeyValueStore store, EscapeStage stage)
    {
        store.SetInt(EscapeKeys.Stage, stage.Number);
        if (stage.Mission != 1)
            store.SetInt(EscapeKeys.ChosenMission, stage.Mission);
    }
}
