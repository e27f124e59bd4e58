namespace Yardbird.Game.Modes;

// How a level ends, the player's health, and the music that fades in and out around it.
public sealed partial class GameControllerNew
{
    private const int EnemyReward = 100;
    private const int HeadShotReward = 50;
    private const float HealthBonusShare = 0.5f;

    /// <summary>From the failure to its panel, and from the panel to the frozen game.</summary>
    private const float GameOverPanelDelay = 1;
    private const float GameOverFreezeDelay = 1.5f;

    /// <summary>
    /// As loud as the shared sound service plays every other mode's music, so that no mode is quieter.
    /// </summary>
    private const float MusicVolume = 0.9f;
    private const float MusicFadeRate = 0.5f;

    private Routine? musicFade;

    public void setMissionCompleted()
    {
        if (HasEnded)
            return;
        isMissionCompleted = true;
        FadeMusicOut();
        Run(
            ui.showMissionCompleteUI(
                killedEnemies,
                killedEnemies * EnemyReward,
                headShots,
                headShots * HeadShotReward,
                playerHP,
                (int)(playerHP * HealthBonusShare)
            )
        );
    }

    public void setGameOver()
    {
        if (isMissionCompleted)
            return;
        isGameover = true;
        Run(GameOver());
    }

    public void hostagesBurnt() => setGameOver();

    public void setHostageLevelCompleted()
    {
        if (HasEnded)
            return;
        isMissionCompleted = true;
        App.Clock.TimeScale = 0;
        ui.showHostageLevelComplete();
    }

    /// <summary>Harm to the player; a negative amount heals him. At 0 the level is lost.</summary>
    public void takePlayerDamage(int damageVal)
    {
        if (isMissionCompleted)
            return;
        playerHP = Math.Clamp(playerHP - damageVal, 0, FullHealth);
        ui.updateHealth(playerHP);
        if (playerHP == 0)
            setGameOver();
    }

    private IEnumerable<Wait> GameOver()
    {
        yield return Wait.Seconds(GameOverPanelDelay);
        musicFade?.Stop();
        music.Volume = 0;
        After(GameOverFreezeDelay, freezeGame);
        ui.showGameOver();
        Core.SoundController.instance?.GameOverSound();
    }

    private void freezeGame() => App.Clock.TimeScale = 0;

    private void FadeMusicIn()
    {
        music.Volume = 0;
        if (Core.Constants.isMusicOn())
            music.Play();
        Restart(ref musicFade, FadeMusic(MusicVolume));
    }

    private void FadeMusicOut() => Restart(ref musicFade, FadeMusic(0));

    private IEnumerable<Wait> FadeMusic(float to)
    {
        while (music.Volume != to)
        {
            music.Volume = Scalar.MoveTowards(music.Volume, to, MusicFadeRate * DeltaTime);
            yield return Wait.NextFrame;
        }
    }
}
