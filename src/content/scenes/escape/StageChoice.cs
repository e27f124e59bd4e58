using Yardbird.Content.Stages;

namespace Yardbird.Content.Scenes;

/// <summary>What the escape's menu stores on the way into a stage, for the ways in that go round it.</summary>
public static class StageChoice
{
    /// <summary>The hub starts at the first mission, whose stages are all that the store then needs to name.</summary>
    public static void Choose(KeyValueStore store, EscapeStage stage) => store.SetInt(EscapeKeys.Stage, stage.Number);
}
