namespace Yardbird.Game.Frontend;

internal static class StoredCounts
{
    /// <summary>Stops at the largest number, so that a fortune never wraps round into a debt.</summary>
    public static void Add(this KeyValueStore store, string key, int quantity, int whenAbsent = 0) =>
        store.SetInt(key, int.CreateSaturating((long)store.GetInt(key, whenAbsent) + quantity));
}
