namespace Yardbird.Content.Scenes;

/// <summary>What the menu stores on the way into a mission, for the ways in that go round it.</summary>
public static class MissionChoice
{
    private const string HasRunKey = "FirstTime";
    private const int FirstSupplies = 3;

    public static void FromStart(KeyValueStore store, int number)
    {
        GrantFirstSupplies(store);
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

    private static void GrantFirstSupplies(KeyValueStore store)
    {
        if (store.GetInt(HasRunKey) != 0)
            return;
        store.SetInt(HasRunKey, 1);
        store.SetInt(StoreKeys.LevelsCleared, 1);
        store.SetInt(StoreKeys.SmokeGrenades, FirstSupplies);
        store.SetInt(StoreKeys.ContinuePasses, FirstSupplies);
    }
}
