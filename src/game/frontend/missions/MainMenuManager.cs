namespace Yardbird.Game.Frontend;

/// <summary>The missions' menu. This file has what the player owns, and the way into a mission.</summary>
public sealed partial class MainMenuManager : Component
{
    private const int TestSupplies = 9999;

    /// <summary>1 once the film that the missions open with has been shown.</summary>
    private const string HasAnimationPlayed = "HasAnimationPlayed";

    /// <summary>Long enough for the loading screen to have been drawn, even on a slow machine.</summary>
    private const float LeavingSeconds = 0.15f;

    /// <summary>For development: opens every mission and fills the pockets.</summary>
    public bool testMode;

    /// <summary>For development: starts from an empty save.</summary>
    public bool deletePrefs;

    public Label smokeGrenadeText = null!;
    public Label continuePassText = null!;
    public Label cashText = null!;
    public Label xpLevel = null!;
    public Label xpCurrentLevel = null!;
    public Image xpImage = null!;
    public SceneObject loadingScreen = null!;

    public static MainMenuManager? instance => Sole<MainMenuManager>.Instance;

    public override int Order => RunOrder.Controller;

    private KeyValueStore Store => App.Store;

    public void UpdateCashText(int val) => cashText.Text = $"{val}";

    public void UpdateCounts()
    {
        smokeGrenadeText.Text = $"{Store.CountOf(StoreKeys.SmokeGrenades)}";
        continuePassText.Text = $"{Store.CountOf(StoreKeys.ContinuePasses)}";
    }

    public void LoadGamePlay()
    {
        loadingScreen.SetActive(true);
        Run(Leave());
    }

    protected override void OnCreated()
    {
        Sole<MainMenuManager>.Instance ??= this;
        if (deletePrefs)
            Store.DeleteAll();
        FirstRun.GrantSupplies(Store);
        if (testMode)
            GrantEverything();
        RestoreSelection();
        UpdateCounts();
        UpdateCashText(Store.CountOf(StoreKeys.Cash));
        ShowExperience();
    }

    protected override void OnStarted()
    {
        ShowPanel(mainMenuPanel, MainTitle);
        SoundController.instance?.PlayMainMenuMusic();
        CheckUnlockedLevels();
    }

    /// <summary>The first time, by way of the film that the missions open with, which goes on to the mission.</summary>
    private IEnumerable<Wait> Leave()
    {
        yield return Wait.UnscaledSeconds(LeavingSeconds);
        if (
            Store.GetInt(HasAnimationPlayed) != 0
            || App.Scenes.List.All(scene => scene.Name != SceneNames.MissionIntro)
        )
        {
            App.Scenes.Load(SceneNames.Mission);
            AdmobAdsManager.Instance?.ShowInterstitial();
        }
        else
        {
            AdmobAdsManager.Instance?.ShowInterstitial();
            Store.SetInt(HasAnimationPlayed, 1);
            SoundController.instance?.StopMusic();
            App.Scenes.Load(SceneNames.MissionIntro);
        }
        AdsManager.Instance?.HideBannerAll();
    }

    private void GrantEverything()
    {
        Store.SetInt(StoreKeys.LevelsCleared, levelBtns.Count);
        Store.SetInt(StoreKeys.SmokeGrenades, TestSupplies);
        Store.SetInt(StoreKeys.ContinuePasses, TestSupplies);
    }

    private void ShowExperience()
    {
        var (gathered, required) = (Math.Max(0, Constants.currentXP), Constants.GetRequiredXP());
        xpLevel.Text = $"LVL {Math.Max(1, Constants.currentLevel)}";
        xpCurrentLevel.Text = $"{gathered}/{required}";
        xpImage.Fill = required > 0 ? (float)gathered / required : 0;
    }
}
