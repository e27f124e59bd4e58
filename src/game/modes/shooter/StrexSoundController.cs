namespace Yardbird.Game.Modes;

/// <summary>
/// The cover shooter's sounds: a table of clips by kind, a source for effects and one for music, and the two volumes
/// that the kit, the player and the soldiers copy into their own sources. The first one lasts the whole run; a later
/// one, which comes with every scene that holds it, makes way. The game's sound switch silences its effects, and the
/// music switch its music.
/// </summary>
public sealed class StrexSoundController : Component
{
    public const float DefaultVolume = 0.5f;
    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundVolumeKey = "SoundVolume";

    public List<Audios> audios = [];
    public float musicVolume = DefaultVolume;
    public AudioSource? musicSource;
    public float soundVolume = DefaultVolume;
    public AudioSource? soundSource;

    private readonly List<AudioSource> registered = [];

    public enum SoundType
    {
        MainMenu,
        GamePlay,
        AirCraftSiren,
        Click,
        RocketFire,
        Cover,
        Next,
        RandomFire,
        Slide,
        Jump,
        Warning,
        LevelComplete,
        LevelFail,
        StartFireOfficer,
    }

    public static StrexSoundController? Instance => Sole<StrexSoundController>.Found;

    public override int Order => RunOrder.Service;

    private static bool IsCreated
    {
        get => App.Current.Shared<Created>().IsSet;
        set => App.Current.Shared<Created>().IsSet = value;
    }

    public AudioClip? GetClip(SoundType type) =>
        audios.FirstOrDefault(row => row.type == type && row.clip is not null)?.clip;

    public void PlaySound(SoundType type)
    {
        if (Constants.isSoundOn())
            soundSource?.PlayOneShot(GetClip(type));
    }

    public void PlayMusic(SoundType type)
    {
        if (!Constants.isMusicOn() || musicSource is null)
            return;
        musicSource.Clip = GetClip(type);
        musicSource.Play();
    }

    public void SetMusicVolume(float vol)
    {
        musicVolume = vol;
        musicSource?.Volume = vol;
        App.Store.SetFloat(MusicVolumeKey, vol);
    }

    /// <summary>The registered sources follow in volume only: their pitch is their own.</summary>
    public void SetSoundVolume(float vol)
    {
        soundVolume = vol;
        soundSource?.Volume = vol;
        App.Store.SetFloat(SoundVolumeKey, vol);
        registered.RemoveAll(source => !source.Exists());
        foreach (var source in registered)
            source.Volume = soundVolume;
    }

    public void AddAudioSource(AudioSource audio)
    {
        audio.Volume = soundVolume;
        registered.Add(audio);
    }

    public void ClearSoundList() => registered.Clear();

    /// <summary>The look's sensitivity as it was last stored, from this run or an earlier one.</summary>
    public float getSensitivity() => App.Store.GetFloat(StoreKeys.Sensitivity, DefaultVolume);

    /// <summary>Stored for the next run, and given at once to the look of the player in the scene.</summary>
    public void SetSensitivity(float sensitivity)
    {
        App.Store.SetFloat(StoreKeys.Sensitivity, sensitivity);
        if (App.World.First<PlayerBody>()?.Look is { } look)
            look.Sensitivity = sensitivity;
    }

    protected override void OnStarted()
    {
        if (IsCreated)
            Object.Destroy();
        else
        {
            IsCreated = true;
            Sole<StrexSoundController>.Instance = this;
            Object.OutlivesScene = true;
        }
        SetMusicVolume(App.Store.GetFloat(MusicVolumeKey, DefaultVolume));
        SetSoundVolume(App.Store.GetFloat(SoundVolumeKey, DefaultVolume));
    }

    /// <summary>One row of the clip table; its name is only a label.</summary>
    public sealed record Audios(string name, SoundType type, AudioClip? clip);

    private sealed class Created
    {
        public bool IsSet;
    }
}
