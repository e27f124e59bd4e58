/*
 * Turns each button of the main screen into a panel shown, a screen change or a scene load.
 * ButtonClick sounds the click, picks the answer to the MenuAction and runs it. Screen changes go
 * through UIScreensHandler, while the pop-up panels open over the main screen and leave its
 * screenId alone.
 */
using Yardbird.Game.Core;

namespace Yardbird.Game.Frontend;

public enum MenuAction
{
    Play,
    FreeCash,
    DailyBonus,
    Reward,
    WeaponStore,
    Store,
    StoreInApp,
    MoreGames,
    Rate,
    Settings,
    Exit,
}

/// <summary>Answers the main screen of the prison escape's menu, and welcomes a new player.</summary>
public sealed class MainMenuUIController : Component
{
    public UIScreensHandler screens = null!;

    /// <summary>Tells of the first cash.</summary>
    public SceneObject PopUp = null!;
    public SceneObject MoreGames_Prefeb = null!;
    public SceneObject ratePanel = null!;
    public SceneObject refDailySpin = null!;
    public SceneObject ref_FreeCash = null!;

    public void ButtonClick(MenuAction act)
    {
        GameController.Click();
        // The switch only picks a delegate, and nothing happens until it is called below. An
        // action without an arm of its own, as Exit is, leads to the exit screen.
        Action answer = act switch
        {
            MenuAction.Play => Play,
            MenuAction.FreeCash => () => ref_FreeCash.SetActive(true),
            MenuAction.DailyBonus => DailyBonusPress,
            MenuAction.Reward => GiveReward,
            MenuAction.WeaponStore => () => App.Scenes.Load(SceneNames.Weapons),
            MenuAction.Store => () => App.Scenes.Load(SceneNames.Store),
            MenuAction.StoreInApp => () => screens.setScreen(MenuScreens.CoinStore),
            MenuAction.MoreGames => moreGamesPressed,
            MenuAction.Rate => ratePressed,
            MenuAction.Settings => () => screens.setScreen(MenuScreens.Settings),
            _ => ExitPressed,
        };
        answer();
    }

    protected override void OnStarted()
    {
        App.Clock.TimeScale = 1;
        if (FirstRun.GrantCash(App.Store))
            PopUpQueue.Show(PopUp);
        // A value of 1 skips the main screen and goes straight to the missions, without a click.
        // Quitting through the exit screen writes 0, so the next start stays here.
        if (App.Store.GetInt(EscapeKeys.CameFromStage) == 1)
            Play();
    }

    private void Play() => screens.setScreen(MenuScreens.Missions);

    private void ExitPressed() => screens.setScreen(MenuScreens.Exit);

    private void GiveReward() => screens.setScreen(MenuScreens.Reward);

    private void DailyBonusPress() => refDailySpin.SetActive(true);

    private void moreGamesPressed() => MoreGames_Prefeb.SetActive(true);

    private void ratePressed() => ratePanel.SetActive(true);
}
