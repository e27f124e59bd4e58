namespace Yardbird.Game.Frontend;

// Which panel is on show, and the pages outside the game.
public sealed partial class MainMenuManager
{
    private const string MainTitle = "MAIN MENU";

    public Label topbarText = null!;
    public SceneObject mainMenuPanel = null!;
    public SceneObject levelSelectionPanel = null!;
    public SceneObject storePanel = null!;
    public SceneObject settingsPanel = null!;
    public SceneObject exitPanel = null!;

    /// <summary>The missions or the store are open, so going back doesn't mean leaving.</summary>
    public bool showMenu => levelSelectionPanel.IsActiveSelf || storePanel.IsActiveSelf;

    public void LevelSelection(bool isEnable) => Switch(isEnable, levelSelectionPanel, "LEVEL SELECTION");

    public void BackFromLevelSelection() => LevelSelection(false);

    public void StorePanel(bool isEnable) => Switch(isEnable, storePanel, "STORE");

    public void SettingsPanel(bool isEnable) => SwitchDialog(isEnable, settingsPanel);

    /// <summary>
    /// The back action: out of a panel if one is open, and otherwise on to the question whether to quit.
    /// </summary>
    public void ExitPanel(bool isEnable)
    {
        if (isEnable && !showMenu)
            SwitchDialog(true, exitPanel);
        else
            Switch(true, mainMenuPanel, MainTitle);
    }

    public void NoExit() => SwitchDialog(false, exitPanel);

    public void YesExit()
    {
        Click();
        App.Quit();
    }

    public void PrivacyPolicy() => App.OpenPage(SettingNames.PrivacyPage);

    public void MoreGamesPanel() => App.OpenPage(SettingNames.MoreGamesPage);

    public void RateUs() => App.OpenPage(SettingNames.StorePage);

    private static void Click() => SoundController.instance?.PlayButtonClick();

    private static void SwitchDialog(bool isOpen, SceneObject dialog)
    {
        Click();
        dialog.SetActive(isOpen);
    }

    private void Switch(bool isOpen, SceneObject panel, string title)
    {
        Click();
        ShowPanel(isOpen ? panel : mainMenuPanel, isOpen ? title : MainTitle);
    }

    private void ShowPanel(SceneObject shown, string title)
    {
        topbarText.Text = title;
        foreach (var panel in (ReadOnlySpan<SceneObject>)[mainMenuPanel, levelSelectionPanel, storePanel])
            panel.SetActive(panel == shown);
    }
}
