/*
 * Reads and writes the player's coins, supplies, spins and armour directly in App.Store, keeping
 * no copy in fields. No method here carries out a whole purchase: the seller takes a price and an
 * amount from the same index of two lists, checks the balance, calls consumeCoins and then gives
 * the goods. Instance creates the wallet on demand, and OnCreated makes the first one last for the
 * run.
 */
namespace Yardbird.Game.Frontend;

/// <summary>The coin wallet, what coins have bought, and the prices. Every count lives in the save.</summary>
public sealed class StoreManager : Component
{
    public const string CoinsKey = "TotalCoins";
    public const int NoArmour = -1;

    /// <summary>
    /// These strings are the names that counts are saved under, so changing one cuts players off
    /// from what they have already saved.
    /// </summary>
    private const string MediPacksKey = "MedicPackCount";
    private const string MissilesKey = "MissilesCount";
    private const string AirStrikesKey = "AirStrikeCount";
    private const string GrenadesKey = "Gernades";
    private const string SpinsKey = "TotalSpins";
    private const string WornArmourKey = "SelectedArmour";

    /// <summary>
    /// Price and count lists are matched by index: index 1 here is 500 coins for 3 medi packs. Keep
    /// each pair the same length and order.
    /// </summary>
    public readonly IReadOnlyList<int> mediPackCoinPrice = [200, 500, 800];
    public readonly IReadOnlyList<int> mediPackItemCount = [1, 3, 5];
    public readonly IReadOnlyList<int> missilePackCoinPrice = [100, 500, 1000];
    public readonly IReadOnlyList<int> missilePackItemCount = [1, 3, 5];
    public readonly IReadOnlyList<int> airStrikePackCoinPrice = [100, 500, 1000];
    public readonly IReadOnlyList<int> airStrikePackItemCount = [1, 3, 5];
    public readonly IReadOnlyList<int> armourPackCoinPrice = [200, 400, 600, 1000];

    /// <summary>The strength printed on each armour.</summary>
    public readonly IReadOnlyList<int> armourPackItemCount = [120, 140, 160, 200];

    /// <summary>The run's one wallet, which is made when first asked for.</summary>
    public static StoreManager Instance =>
        Sole<StoreManager>.Instance ??= App.Current.World.Create(nameof(StoreManager)).Add<StoreManager>();

    public override int Order => RunOrder.Service;

    public int GetTotalCoinsCount() => App.Store.CountOf(CoinsKey);

    public void addCoins(int quantity) => App.Store.Add(CoinsKey, quantity);

    /// <summary>Refuses nothing: whoever sells compares the price with the balance first.</summary>
    public void consumeCoins(int quantity) => App.Store.SetInt(CoinsKey, Math.Max(GetTotalCoinsCount(), 0) - quantity);

    public void GiveMediPack(int quantity) => App.Store.Add(MediPacksKey, quantity);

    public int GetMediPackCount() => App.Store.CountOf(MediPacksKey);

    public void GiveMissile(int quantity) => App.Store.Add(MissilesKey, quantity);

    public int GetMissileCount() => App.Store.CountOf(MissilesKey);

    public void GiveAirStrike(int quantity) => App.Store.Add(AirStrikesKey, quantity);

    public int GetAirStrikeCount() => App.Store.CountOf(AirStrikesKey);

    /// <summary>The first grenades come with one extra.</summary>
    public void GiveGernades(int quantity) => App.Store.Add(GrenadesKey, quantity, whenAbsent: 1);

    public int GetGernadesCount() => App.Store.CountOf(GrenadesKey);

    /// <summary>
    /// Gives NoArmour when no choice has been saved.
    /// </summary>
    public int GetSelectedArmour() => App.Store.GetInt(WornArmourKey, NoArmour);

    public void SetSelectedArmour(int id) => App.Store.SetInt(WornArmourKey, id);

    public void SetSelectedArmourNone() => SetSelectedArmour(NoArmour);

    /// <summary>
    /// Any value other than zero counts as owned.
    /// </summary>
    public bool isArmourPurchased(int id) => App.Store.GetInt(OwnedArmourKey(id)) != 0;

    public void setArmourPurchased(int id) => App.Store.SetInt(OwnedArmourKey(id), 1);

    /// <summary>
    /// Clears ownership only. The worn armour is saved under another key, so a caller that uses up
    /// the worn one must also call SetSelectedArmourNone.
    /// </summary>
    public void consumeArmour(int id) => App.Store.SetInt(OwnedArmourKey(id), 0);

    public int GetTotalSpins() => App.Store.CountOf(SpinsKey);

    public void addSpins(int quantity) => App.Store.Add(SpinsKey, quantity);

    /// <summary>
    /// Raising the count to at least 1 before subtracting keeps the result from going below zero: 3
    /// becomes 2, 1 becomes 0, and 0 stays 0.
    /// </summary>
    public void consumeSpin() => App.Store.SetInt(SpinsKey, Math.Max(GetTotalSpins(), 1) - 1);

    /// <summary>
    /// The result can be ignored: a later copy destroys its own object, and the counts are
    /// unaffected because they live in the save.
    /// </summary>
    protected override void OnCreated() => this.StayForTheRun();

    /// <summary>
    /// Each armour has its own key, so armour 2 is saved under PurchaseArmour2.
    /// </summary>
    private static string OwnedArmourKey(int id) => $"PurchaseArmour{id}";
}
