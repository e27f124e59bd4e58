using Yardbird.Content.Screens;
using Yardbird.Game.Core;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Game.Frontend.Economy;

public sealed class CoinStoreTests
{
    [Theory]
    [InlineData("Medical packs", "3 medical packs", 500, "MedicPackCount", 3)]
    [InlineData("Missiles", "1 missile", 100, "MissilesCount", 1)]
    [InlineData("Air strikes", "5 air strikes", 1000, "AirStrikeCount", 5)]
    public void APackCostsItsPriceAndNoLess(string aisle, string offer, int price, string key, int count)
    {
        using var store = new Counter(CoinStoreScreen.Build) { Coins = 2 * price - 1 }.Start();
        store.Click(aisle, offer);
        Assert.Contains($"You have {count}", store.Texts);
        Assert.Contains($"{price - 1}", store.Texts);

        store.Click(offer);
        Assert.Contains("Not enough coins", store.Texts);
        Assert.Equal((price - 1, count), (store.Coins, store.Save.GetInt(key)));

        store.Press(Key.Escape);
        Assert.True(store.Offers(offer));
        store.Press(Key.Escape);
        Assert.True(store.Offers("Armour"));
        store.Press(Key.Escape);
        Assert.Equal(SceneNames.MainMenu, store.App.Scenes.Active!.Name);
    }

    [Fact]
    public void ArmourIsPaidForOnceAndOnlyOneIsWorn()
    {
        using var store = new Counter(CoinStoreScreen.Build) { Coins = 1200 };
        store.Save.SetInt("SelectedArmour", 99);
        store.Start().Click("Armour", "Padded vest", "Plate carrier", "Plate carrier", "Padded vest");
        Assert.Equal((0, 0), (store.Coins, store.Save.GetInt("SelectedArmour")));

        store.Start().Click("Armour");
        Assert.Equal(
            ["Worn", "400", "600", "Wear"],
            store.Texts.Where(text => text is "Worn" or "Wear" or "400" or "600")
        );
    }

    [Fact]
    public void AVideoHelpsOutAnEmptyPurse()
    {
        using var store = new Counter(CoinStoreScreen.Build).Start();
        store.Click("Missiles", "1 missile");
        store.WatchVideo();
        store.Click("OK");
        Assert.Equal(50, store.Coins);
        Assert.True(store.Offers("1 missile"));
    }

    [Fact]
    public void TheWalletNeitherWrapsRoundNorIsReplaced()
    {
        using var store = new Counter(CoinStoreScreen.Build) { Coins = int.MaxValue - 1 }.Start();
        var wallet = StoreManager.Instance;
        wallet.addCoins(50);
        Assert.Equal(int.MaxValue, store.Coins);
        store.Coins = -20;
        wallet.consumeCoins(100);
        wallet.GiveGernades(2);
        wallet.consumeSpin();
        Assert.Equal((-100, 3, 0), (store.Coins, wallet.GetGernadesCount(), wallet.GetTotalSpins()));

        store.App.World.Create("Second wallet").Add<StoreManager>();
        store.App.Tick();
        Assert.Equal([wallet], store.App.World.All<StoreManager>());
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 0)]
    [InlineData(4, 0)]
    public void TheArmouryShowsTheWeaponsFound(int stored, int owned)
    {
        using var armoury = new Counter(WeaponsScreen.Build);
        armoury.Save.SetInt(StoreKeys.BestWeapon, stored);
        Assert.Equal(owned, armoury.Start().Texts.Count(text => text == "Owned"));
    }
}
