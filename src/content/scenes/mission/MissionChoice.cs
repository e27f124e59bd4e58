using Yardbird.Game.Frontend;

namespace Yardbird.Content.Scenes;

/// <summary>What the menu stores on the way into a mission, for the ways in that go round it.</summary>
public static class MissionChoice
{
    public static void FromStart(KeyValueStore store, int number)
    {
        FirstRun.GrantSupplies(store);
        store.SetInt(StoreKeys.LevelSelected, number);
        new CheckpointKeys(store, number).FromStart = true;
    }

    /// <summary>Has the chosen mission resume as if that task had been finished in an earlier run.</summary>
    public static void ResumeAfter(KeyValueStore store, int task)
    {
        var keys = new CheckpointKeys(store, store.GetInt(StoreKeys.LevelSelected));
        keys.FinishTask(task);
        (keys.Index, keys.IsReached, keys.FromStart) = (task - 1, true, false);
    }
}
