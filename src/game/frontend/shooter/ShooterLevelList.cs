namespace Yardbird.Game.Frontend;

/// <summary>The cover shooter's page of the main menu: a level is chosen by its number, and played at once.</summary>
public sealed class ShooterLevelList : Component
{
    /// <summary>Covers the screen while the level is made.</summary>
    public SceneObject? loadingScreen;

    public void Play(int number)
    {
        SoundController.instance?.PlayButtonClick();
        App.Store.SetInt(Modes.ShooterKeys.Level, number);
        loadingScreen?.SetActive(true);
        App.Scenes.Load(SceneNames.CoverShooter);
    }
}
