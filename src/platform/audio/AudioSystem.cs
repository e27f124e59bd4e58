namespace Yardbird.Platform.Audio;

/// <summary>
/// Everything that is playing, counted in frames. It makes no sound itself: a <see cref="Mixer"/> does.
/// </summary>
public sealed class AudioSystem
{
    public const float DefaultRange = 30;

    /// <summary>More than the game's pieces of music, so that holding them never allocates in play.</summary>
    private const int UsualKeptClips = 8;

    private readonly App app;
    private readonly List<Playback> playing = [];

    /// <summary>Clips kept on disk that this scene has asked for or played, held for as long as it lasts.</summary>
    private readonly HashSet<AudioClip> held = new(UsualKeptClips);

    /// <summary>The last scene's, released once the next one has asked for what it needs.</summary>
    private readonly List<AudioClip> leftBehind = new(UsualKeptClips);

    internal AudioSystem(App app)
    {
        this.app = app;
        app.Scenes.Unloaded += LeaveScene;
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
        {
            HoldForTheScene(clip);
            Expected?.Invoke(clip);
        }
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
        HoldForTheScene(playback.Clip);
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
        ReleaseLeftBehind();
    }

    /// <summary>Lets go of every clip, as the app closes.</summary>
    internal void Close()
    {
        LeaveScene();
        ReleaseLeftBehind();
    }

    private void LeaveScene()
    {
        foreach (var playback in playing)
            if (playback.Source is null)
                playback.Stop();
        leftBehind.AddRange(held);
        held.Clear();
    }

    private void HoldForTheScene(AudioClip clip)
    {
        if (clip.IsKept && held.Add(clip))
            clip.Hold();
    }

    private void ReleaseLeftBehind()
    {
        foreach (var clip in leftBehind)
            clip.Release();
        leftBehind.Clear();
    }
}
