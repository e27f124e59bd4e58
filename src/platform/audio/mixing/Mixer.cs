namespace Yardbird.Platform.Audio;

/// <summary>
/// Turns what an app plays into stereo samples. The game's thread calls <see cref="Follow"/> and the device's thread
/// calls <see cref="Render"/>, so sound runs on through a slow frame or a scene load.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = AudioClip.StandardRate;

    /// <summary>Only this many of the loudest sounds are heard; the rest keep their place in silence.</summary>
    public const int MaxVoices = 32;

    private readonly App app;
    private readonly Lock gate = new();
    private readonly Limiter limiter = new();

    /// <summary>
    /// Sounds that have started but whose samples may not be made yet. Only the game's thread sees these.
    /// </summary>
    private readonly List<Playback> waiting = [];
    private readonly List<Voice> voices = [];
    private readonly Queue<AudioClip> expected = [];

    public Mixer(App app)
    {
        this.app = app;
        app.Audio.Started += Enqueue;
        app.Audio.Expected += Expect;
    }

    /// <summary>
    /// Catches up with the game: new sounds, stops, volumes and positions. It never waits for a clip.
    /// </summary>
    public void Follow()
    {
        PrepareExpected();
        lock (gate)
        {
            RemoveFinished();
            AdmitWaiting();
            foreach (var voice in voices)
                voice.Follow(app.Audio.Listener);
            SilenceQuietest();
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next left (X) and right (Y) samples, all within ±1.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }
        limiter.Apply(output);
    }

    public void Dispose()
    {
        app.Audio.Started -= Enqueue;
        app.Audio.Expected -= Expect;
        // Whatever was still to be heard no longer holds its clip.
        lock (gate)
        {
            foreach (var clip in waiting.Select(playback => playback.Clip).Concat(voices.Select(voice => voice.Clip)))
                clip.Release();
            foreach (var voice in voices)
                voice.Dispose();
            waiting.Clear();
            voices.Clear();
        }
    }

    /// <summary>
    /// A clip kept on disk is read back at once, while the scene that wants it is still being built, so that it is
    /// ready as soon as it was before it was let go of. Reading takes milliseconds and hardly a core.
    /// </summary>
    private void Expect(AudioClip clip)
    {
        if (clip.IsKept)
            clip.Prepare();
        else
            expected.Enqueue(clip);
    }

    /// <summary>One at a time, so that a long list never takes more than one core from the game.</summary>
    private void PrepareExpected()
    {
        while (expected.TryPeek(out var clip) && clip.Prepare().IsCompleted)
            expected.Dequeue();
    }

    /// <summary>The clip is held from here until its voice has faded out, or it turns out not to be heard.</summary>
    private void Enqueue(Playback playback)
    {
        playback.Clip.Hold();
        playback.Clip.Prepare();
        waiting.Add(playback);
    }

    private void RemoveFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].IsFinished)
            {
                voices[i].Dispose();
                voices[i].Clip.Release();
                voices.RemoveAt(i);
            }
    }

    private void AdmitWaiting()
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var playback = waiting[i];
            var synthesis = playback.Clip.Prepare();
            if (!synthesis.IsCompleted)
                continue;
            waiting.RemoveAt(i);
            if (synthesis.Exception is { } error)
                app.Log.Fault(playback.Source, error.GetBaseException());
            else if (!playback.WasStopped)
            {
                voices.Add(new Voice(playback));
                continue;
            }
            playback.Clip.Release();
        }
    }

    private void SilenceQuietest()
    {
        if (voices.Count <= MaxVoices)
            return;
        voices.Sort(static (first, second) => second.Claim.CompareTo(first.Claim));
        for (var i = MaxVoices; i < voices.Count; i++)
            voices[i].Silence();
    }
}
