using Yardbird.Game.Core;

namespace Yardbird.Game.Frontend;

/// <summary>The music and sound switches of every menu.</summary>
public sealed class SettingsUIController : Component
{
    private const int On = 0;
    private const int Off = 1;

    /// <summary>Music off stops the music alone: a player who turns it off still hears the game.</summary>
    public void MusicClicked()
    {
        var isWanted = !Constants.isMusicOn();
        Constants.setMusic(isWanted ? On : Off);
        if (isWanted)
            SoundController.instance?.PlayMainMenuMusic();
        else
            SoundController.instance?.StopMusic();
    }

    public void SoundClicked()
    {
        Constants.setSound(Constants.isSoundOn() ? Off : On);
        GameController.Click();
    }

    // A new save has neither switch, and reads as if both were on.
    protected override void OnStarted()
    {
        Constants.setMusic(Constants.isMusicOn() ? On : Off);
        Constants.setSound(Constants.isSoundOn() ? On : Off);
    }
}
