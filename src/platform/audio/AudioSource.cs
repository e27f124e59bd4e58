namespace Yardbird.Platform.Audio;

/// <summary>
/// Plays its clip, and any number of one-shots over it. Sound ignores the time scale, so music goes on in a pause.
/// Hiding the object, or switching the source off, stops everything that it plays.
/// </summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 4;

    private Playback? clipPlayback;

    /// <summary>What <see cref="Play"/> plays next; a change doesn't disturb what is playing.</summary>
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Carries music, which is still heard while the listener hears no effects.</summary>
    public bool IsMusic { get; set; }

    /// <summary>Unheard, but still playing.</summary>
    public bool Mute { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume
    {
        get;
        set => field = Loudness.Valid(value);
    } = 1;

    /// <summary>2 is an octave higher and twice as fast.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, LowestPitch, HighestPitch);
    } = 1;

    /// <summary>
    /// Metres at which the sound has faded to nothing. Without a range it is flat: the same everywhere.
    /// </summary>
    public float? Range { get; set; }

    /// <summary>The clip that <see cref="Play"/> started, while it is still under way.</summary>
    public AudioClip? PlayingClip => clipPlayback is { IsOver: false } playback ? playback.Clip : null;

    /// <summary>
    /// The clip or a one-shot is under way. Counted in frames, so it is the same with or without speakers.
    /// </summary>
    public bool IsPlaying => !IsPaused && Playbacks.Count > 0;
    public bool IsPaused { get; private set; }

    public override int Order => RunOrder.Platform;

    internal List<Playback> Playbacks { get; } = [];

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        clipPlayback?.Stop();
        clipPlayback = Start(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever is playing. Without a clip nothing happens.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Start(clip, volumeScale, isOneShot: true);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        while (Playbacks.Count > 0)
            Playbacks[^1].Stop();
        IsPaused = false;
    }

    /// <summary>Holds everything until <see cref="Resume"/>, or until something new is played.</summary>
    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private Playback? Start(AudioClip? clip, float volumeScale, bool isOneShot)
    {
        if (clip is null || !Enabled || !Object.IsActive)
            return null;
        var playback = new Playback(clip, volumeScale, this, isOneShot);
        Resume();
        Playbacks.Add(playback);
        App.Audio.Start(playback);
        return playback;
    }
}
