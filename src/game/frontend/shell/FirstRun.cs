namespace Yardbird.Game.Frontend;

/// <summary>
/// What a new player is given. Each grant has a mark of its own, so neither menu uses up the other's.
/// </summary>
public static class FirstRun
{
    public const int Cash = 500;
    public const int Supplies = 3;

    private const string HasRunKey = "FirstTime";
    private const string SuppliesKey = "FirstSuppliesGiven";
    private const string CashKey = "FirstCashGiven";

    /// <summary>The first mission, smoke grenades and continue passes.</summary>
    public static void GrantSupplies(KeyValueStore store)
    {
        if (!Claim(store, SuppliesKey))
            return;
        TopUp(store, StoreKeys.LevelsCleared, 1);
        TopUp(store, StoreKeys.LevelSelected, 1);
        TopUp(store, StoreKeys.SmokeGrenades, Supplies);
        TopUp(store, StoreKeys.ContinuePasses, Supplies);
    }

    /// <summary>Adds to whatever has been earned already. True the one time that it pays.</summary>
    public static bool GrantCash(KeyValueStore store)
    {
        if (!Claim(store, CashKey))
            return false;
        store.SetInt(StoreKeys.Cash, int.CreateSaturating(Math.Max(0L, store.GetInt(StoreKeys.Cash)) + Cash));
        return true;
    }

    private static bool Claim(KeyValueStore store, string key)
    {
        if (store.GetInt(key) != 0)
            return false;
        store.SetInt(key, 1);
        store.SetInt(HasRunKey, 1);
        return true;
    }

    private static void TopUp(KeyValueStore store, string key, int least) =>
        store.SetInt(key, Math.Max(least, store.GetInt(key)));
}
