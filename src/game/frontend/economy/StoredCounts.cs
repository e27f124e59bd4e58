namespace Yardbird.Game.Frontend;

public static class StoredCounts
{
    /// <summary>Never below 0, whatever the save holds.</summary>
    public static int CountOf(this KeyValueStore store, string key) => Math.Max(0, store.GetInt(key));

    /// <summary>
    /// Counts on from what the player is shown, and stops at the largest number instead of wrapping round.
    /// </summary>
    public static void Add(this KeyValueStore store, string key, int quantity, int whenAbsent = 0) =>
        store.SetInt(key, int.CreateSaturating(Math.Max(0L, store.GetInt(key, whenAbsent)) + quantity));
}
