namespace Yardbird.Game.Frontend;

public static class StoredCounts
{
    /// <summary>Never below 0, whatever the save holds.</summary>
    public static int CountOf(this KeyValueStore store, string key) => Math.Max(0, store.GetInt(key));

    /// <summary>Stops at the largest number, so that a fortune never wraps round into a debt.</summary>
    public static void Add(this KeyValueStore store, string key, int quantity, int whenAbsent = 0) =>
        store.SetInt(key, int.CreateSaturating((long)store.GetInt(key, whenAbsent) + quantity));
}
