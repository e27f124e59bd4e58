using Yardbird.Game.Core;

namespace Yardbird.Game.Frontend;

/// <summary>Shows one screen of the prison escape's menu at a time.</summary>
public sealed class UIScreensHandler : Component
{
    public IReadOnlyList<SceneObject> allScreens = [];
    public MenuScreens screenId;

    /// <summary>The bar over the screens, which the exit screen does without.</summary>
    public SceneObject Objs_toShow = null!;
    public Label Score_Txt = null!;
    public Image XP_IMG = null!;

    private int? shownCash;

    public static UIScreensHandler? Instance => Sole<UIScreensHandler>.Instance;

    public override int Order => RunOrder.Early;

    public void setScreen(MenuScreens id)
    {
        allScreens[(int)screenId].SetActive(false);
        screenId = id;
        allScreens[(int)id].SetActive(true);
        Objs_toShow.SetActive(id is not (MenuScreens.Exit or MenuScreens.Loading));
    }

    /// <summary>What Esc and every back button do.</summary>
    public void GoBack()
    {
        GameController.Click();
        if (screenId != MenuScreens.Loading)
            setScreen(Behind(screenId));
    }

    protected override void OnCreated() => Sole<UIScreensHandler>.Instance = this;

    protected override void OnStarted()
    {
        // The page shares its scene with other menus, whose music shouldn't start over.
        if (GameController.Instance.soundController is { } sound && sound.audio1.Clip != sound.mainMenuBg)
            sound.PlayMainMenuMusic();
        XP_IMG.Fill = App.Store.GetFloat(EscapeKeys.Experience);
        App.Store.SetInt(EscapeKeys.Stage, EscapeProgress.StagesOpenAtFirst);
    }

    protected override void OnLateFrame()
    {
        var cash = App.Store.CountOf(StoreKeys.Cash);
        if (cash != shownCash)
            (shownCash, Score_Txt.Text) = (cash, $"{cash}");
    }

    private static MenuScreens Behind(MenuScreens screen) =>
        screen switch
        {
            MenuScreens.Main => MenuScreens.Exit,
            MenuScreens.Stages => MenuScreens.Missions,
            _ => MenuScreens.Main,
        };
}
