namespace Yardbird.Dev.Kills;

/// <summary>The game's part in a kill: it opens the save, adds one to the count in it, saves and lets go.</summary>
internal static class SavingOnce
{
    public const string Key = "saves";

    public static int Run(string folder)
    {
        using var store = KeyValueStore.Open(folder);
        store.SetInt(Key, store.GetInt(Key) + 1);
        store.Flush();
        return 0;
    }
}
