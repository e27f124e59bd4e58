using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Listen;

/// <summary>
/// Hears a run through the game's own mixer, in game time and with no device: each frame that the pilot plays becomes
/// one frame's worth of samples, and every sound is written down as it starts.
/// </summary>
internal sealed class Earpiece : IOnlooker, IDisposable
{
    private const int SamplesPerFrame = Mixer.SampleRate / Clock.FramesPerSecond;

    private readonly Mixer mixer;
    private readonly AudioListener listener;
    private readonly List<Vector2> samples = [];
    private readonly List<HeardSound> sounds = [];
    private readonly List<AudioClip> starting = [];
    private readonly Action<HeardSound>? told;

    /// <param name="told">Hears of each sound as it starts, as well as its being written down.</param>
    public Earpiece(App app, Action<HeardSound>? told = null)
    {
        listener = app.Audio.Listener;
        mixer = new Mixer(app);
        this.told = told;
        app.Audio.Started += Note;
    }

    public IReadOnlyList<HeardSound> Sounds => sounds;
    public IReadOnlyList<Vector2> Samples => samples;
    public double Seconds => (double)samples.Count / Mixer.SampleRate;

    public void ErrandBegins(App app, Errand errand) { }

    public void FramePlayed(App app)
    {
        // A player's machine has its clips made before they are wanted; here the game waits for them instead, so that
        // nothing comes late however fast the frames go by.
        foreach (var clip in starting)
            clip.Prepare().Wait();
        starting.Clear();
        mixer.Follow();
        var frame = new Vector2[SamplesPerFrame];
        mixer.Render(frame);
        samples.AddRange(frame);
    }

    public void LevelEnded(App app, Ending ending) { }

    /// <summary>Plays on past the end of the run, to hear how the level says it is over.</summary>
    public void PlayOn(App app, float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            app.Tick();
            FramePlayed(app);
        }
    }

    public void Dispose() => mixer.Dispose();

    private void Note(Playback playback)
    {
        starting.Add(playback.Clip);
        var gains = listener.GainsOf(playback);
        var sound = new HeardSound(Seconds, playback.Clip.Name, MathF.Max(gains.X, gains.Y));
        sounds.Add(sound);
        told?.Invoke(sound);
    }
}

/// <summary>
/// A sound as the log shows it: when it started, in seconds from the first frame, and which clip it was. Its gain is
/// how loud it reached the louder ear as it started, after distance and the switches: 0 is unheard.
/// </summary>
internal sealed record HeardSound(double Seconds, string Name, float Gain)
{
    public bool IsHeard => Gain > 0;

    public override string ToString() => $"{Seconds:0.00} {Name}";
}
