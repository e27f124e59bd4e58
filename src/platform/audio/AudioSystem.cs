namespace Yardbird.Platform.Audio;

/// <summary>
/// Everything that is playing, counted in frames. It makes no sound itself: a <see cref="Mixer"/> does.
/// </summary>
public sealed class AudioSystem
{
    public const float DefaultRange = 30;

    private readonly App app;
    private readonly List<Playback> playing = [];

    internal AudioSystem(App app)
    {
        this.app = app;
        app.Scenes.Unloaded += StopLooseSounds;
    }

    /// <summary>
    /// Raised for every sound as it starts: this is how the mixer, and a test, learn what was played.
    /// </summary>
    public event Action<Playback>? Started;

    /// <summary>Raised for every clip that is given to <see cref="Expect"/>.</summary>
    internal event Action<AudioClip>? Expected;

    public AudioListener Listener { get; } = new();

    public IReadOnlyList<Playback> Playing => playing;

    /// <summary>
    /// Names clips that will be needed soon, so that their first playing isn't late. They are made in the background,
    /// in this order, and only if there are speakers.
    /// </summary>
    public void Expect(params IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            Expected?.Invoke(clip);
    }

    /// <summary>
    /// Plays a clip once at a point in the world. It needs no object, so it outlasts whatever made it.
    /// </summary>
    public void PlayAt(AudioClip? clip, Vector3 position, float volume = 1, float range = DefaultRange)
    {
        if (clip is not null)
            Start(new Playback(clip, volume, position, range));
    }

    internal void Start(Playback playback)
    {
        playing.Add(playback);
        Started?.Invoke(playback);
    }

    internal void Update()
    {
        if (app.Stage.MainCamera is { } camera)
            Listener.Follow(camera.Object);
        foreach (var playback in playing)
            playback.Advance();
        playing.RemoveAll(static playback => playback.IsOver);
    }

    private void StopLooseSounds()
    {
        foreach (var playback in playing)
            if (playback.Source is null)
                playback.Stop();
    }
}
