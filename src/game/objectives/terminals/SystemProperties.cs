namespace Yardbird.Game.Objectives;

/// <summary>On a computer from which the prison's database can be reached.</summary>
public sealed class SystemProperties : MissionComponent
{
    /// <summary>Drawn by the <see cref="SystemPasscodeManager"/> as the level starts.</summary>
    public int systemPassword;

    /// <summary>Sits the player down at the terminal, which holds the level's clock.</summary>
    public void Open()
    {
        Hud.messageBox.SetActive(false);
        Manager.currentSystemPassword = systemPassword;
        Manager.isSystemHackSituation = true;
        Hud.databasePanel.SetActive(true);
    }
}
