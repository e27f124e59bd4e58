namespace Yardbird.Game.Core;

/// <summary>
/// The music and the flat effects, on one source that lasts from the first scene to the end of the run.
/// </summary>
public sealed class SoundController : Component
{
    private const float UsualVolume = 0.9f;
    private const float VolumeAfterAlert = 0.8f;

    public AudioClip mainMenuBg = null!;
    public AudioClip IntroBg = null!;
    public AudioClip inGameBgMusic = null!;
    public AudioClip gameOverClip = null!;
    public AudioClip buttonClickClip = null!;
    public AudioClip pencilCheckSound = null!;
    public AudioClip alertSound = null!;
    public AudioClip checkPointSound = null!;

    /// <summary>A new objective has been given.</summary>
    public AudioClip? objectiveSound;

    /// <summary>The pointer comes onto a menu's button; a dialog is dismissed.</summary>
    public AudioClip? hoverSound;
    public AudioClip? backSound;
    public AudioClip healthPickUpSound = null!;
    public AudioClip thanksSoliderSound = null!;
    public AudioClip punchSound = null!;
    public AudioClip sniperShootSound = null!;
    public IReadOnlyList<AudioClip> gameCompleteSounds = [];
    public IReadOnlyList<AudioClip> policeManSounds = [];

    public static SoundController? instance => Sole<SoundController>.Instance;

    public AudioSource audio1 { get; private set; } = null!;

    public override int Order => RunOrder.Service;

    public void PlayMainMenuMusic() => PlayMusic(mainMenuBg);

    public void PlayIntroMusic() => PlayMusic(IntroBg);

    public void PlayInGameMusic() => PlayMusic(inGameBgMusic);

    public void StopMusic() => audio1.Stop();

    public void StopMusics() => StopMusic();

    public void PlayLevelClickMusic() => PlayJingle(pencilCheckSound);

    public void GameOverSound() => PlayJingle(gameOverClip);

    public void PlayButtonClick() => PlayEffect(buttonClickClip);

    public void PlayGameCompleteSound() => PlayEffect(App.EffectsRandom.Pick(gameCompleteSounds));

    public void PlayPolicaManSound() => PlayEffect(App.EffectsRandom.Pick(policeManSounds));

    public void PlayHealthPickUPSound() => PlayEffect(healthPickUpSound);

    public void PlayCheckPointSound() => PlayEffect(checkPointSound);

    public void PlayObjectiveSound() => PlayEffect(objectiveSound);

    public void PlayHoverSound() => PlayEffect(hoverSound);

    public void PlayBackSound() => PlayEffect(backSound);

    public void PlayThanksSoliderSound() => PlayEffect(thanksSoliderSound);

    public void PlaySniperShootSound() => PlayEffect(sniperShootSound);

    public void PlayPunchSound() => PlayEffect(punchSound);

    public void PlayAlertSound()
    {
        PlayEffect(alertSound);
        if (Constants.isSoundOn())
            audio1.Volume = VolumeAfterAlert;
    }

    protected override void OnCreated()
    {
        audio1 = Object.Require<AudioSource>();
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }
        Sole<SoundController>.Instance = this;
        Object.OutlivesScene = true;
        audio1.Volume = UsualVolume;
    }

    // With the sound off the world falls silent too, and only the music is left.
    protected override void OnFrame() => App.Audio.Listener.HearsEffects = Constants.isSoundOn();

    /// <summary>A piece that is already playing goes on, so that coming back to a menu doesn't start it over.</summary>
    private void PlayMusic(AudioClip piece)
    {
        if (!Constants.isMusicOn() || audio1.PlayingClip == piece)
            return;
        audio1.Clip = piece;
        audio1.Play();
    }

    /// <summary>A short piece that counts as music.</summary>
    private void PlayJingle(AudioClip clip)
    {
        if (Constants.isMusicOn())
            audio1.PlayOneShot(clip);
    }

    private void PlayEffect(AudioClip? clip)
    {
        if (Constants.isSoundOn())
            audio1.PlayOneShot(clip);
    }
}
