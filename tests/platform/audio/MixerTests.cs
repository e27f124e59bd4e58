/*
 * Renders sound from a mixer into arrays and measures it: pitch, level, side, smoothness and
 * limits. The tests change a source or the app, then call Listen, which waits for the samples,
 * lets the mixer follow the app and renders. Listen does not tick the app, so tests that depend on
 * frames or on moved objects step it themselves. xUnit makes a new instance for each test, so app,
 * mixer and source are not shared between them.
 */
namespace Yardbird.Tests.Platform.Audio;

public sealed class MixerTests
{
    private const float Level = 0.5f;

    /// <summary>A constant, so that every step in the output is the mixer's doing.</summary>
    private static readonly AudioClip Steady = new("steady", 1, samples => Array.Fill(samples, Level));

    private readonly App app = TestApp.Empty();
    private readonly Mixer mixer;
    private readonly AudioSource source;

    public MixerTests()
    {
        mixer = new Mixer(app);
        source = app.World.Create("Radio").Add(new AudioSource { Clip = Steady });
    }

    /// <summary>
    /// The clip's own rate must not alter the tone, while pitch must: 440 × 1.5 is 660. A quarter
    /// of a second holds exactly 110 cycles, so the loop joins without a break.
    /// </summary>
    [Theory]
    [InlineData(44_100, 1, 440)]
    [InlineData(22_050, 1, 440)]
    [InlineData(48_000, 1.5f, 660)]
    public void A_stereo_tone_keeps_its_side_and_sounds_at_its_pitch(int rate, float pitch, int hertz)
    {
        void OnTheLeft(float[] samples)
        {
            for (var i = 0; i < samples.Length / 2; i++)
                samples[2 * i] = Level * MathF.Sin(MathF.Tau * 440 * i / rate);
        }
        (source.Clip, source.Pitch, source.Loop) = (new("tone", 0.25f, OnTheLeft, stereo: true, rate), pitch, true);
        source.Play();

        var sound = Listen(1);
        // Counts upward crossings of zero, one to a cycle, over a second of sound.
        Assert.InRange(
            sound.Zip(sound.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0),
            hertz - 3,
            hertz
        );
        // The right-hand samples were left at 0, so any sound there would have leaked from the
        // left.
        Assert.DoesNotContain(sound, sample => sample.Y != 0);
    }

    [Fact]
    public void Nothing_clicks_and_each_control_reaches_the_ears()
    {
        (Action Act, float Expected)[] steps =
        [
            (source.Play, Level),
            (source.Pause, 0),
            (source.Resume, Level),
            (() => source.Mute = true, 0),
            (() => (source.Mute, source.Volume) = (false, 0.5f), Level / 2),
            (() => app.Audio.Listener.Volume = 0.5f, Level / 4),
            (() => source.PlayOneShot(Steady), Level / 2),
            (source.Stop, 0),
            (source.Play, Level / 4),
        ];
        // The steps build on one another. Volume and listener each halve the level, from 0.5 to
        // 0.125; the one-shot adds a second 0.125; Stop silences both, and Play brings back one.
        List<Vector2> sound = [];
        foreach (var (act, expected) in steps)
        {
            act();
            sound.AddRange(Listen(0.05f));
            Assert.Equal(expected, sound[^1].X, 1e-4f);
        }
        sound.AddRange(Listen(1));
        Assert.Equal(Vector2.Zero, sound[^1]);
        // An abrupt start from silence to Level in both ears would be a step of about 0.7, so each
        // change has to be spread over many samples.
        Assert.InRange(sound.Zip(sound.Skip(1), Vector2.Distance).Max(), 0, 0.02f);
    }

    [Fact]
    public void A_placed_sound_is_heard_from_the_cameras_side_and_fades_to_nothing_at_its_range()
    {
        // The head is far from the origin and turned, and places are given in its own space, so
        // the test fails if the mixer ignores the camera's position or its turn.
        var head = app.World.Create("Head", new(100, 0, 0));
        head.Add<Camera>();
        head.Yaw = 90;
        source.Range = 20;
        source.Play();
        Vector2 HeardFrom(Vector3 place)
        {
            source.Object.Position = head.ToWorld(place);
            app.Tick();
            return Listen(0.05f)[^1];
        }

        Assert.Equal(new(Level), HeardFrom(Vector3.Zero));
        var right = HeardFrom(new(5, 0, 0));
        Assert.True(right.Y > 2 * right.X);
        Assert.InRange(HeardFrom(new(0, 0, 10)).X, 0.05f, Level / 2);
        Assert.InRange(HeardFrom(new(0, 0, 19.9f)).X, 1e-6f, 0.002f);
        // Beyond the range the result is exactly zero, not merely faint.
        Assert.Equal(Vector2.Zero, HeardFrom(new(0, 0, 21)));
    }

    [Fact]
    public void A_din_never_clips_and_the_level_comes_back_afterwards()
    {
        var random = new Random(1);
        var bang = new AudioClip(
            "bang",
            0.3f,
            samples => random.GetItems([-1f, -0.2f, 0.1f, 0.6f, 1], samples.AsSpan())
        );
        source.Loop = true;
        source.Play();
        // A bang lasts 15 rounds of 0.02 s, so by the last round 330 have been asked for that
        // would still be sounding. The lower bound of 0.1 rules out avoiding clipping by falling
        // silent.
        for (var round = 0; round < 30; round++)
        {
            for (var i = 0; i < round; i++)
                source.PlayOneShot(bang);
            Assert.InRange(Listen(0.02f).Max(sample => MathF.Abs(sample.X)), 0.1f, 0.98f);
        }
        Assert.Equal(Level, Listen(2)[^1].X, 0.01f);
    }

    [Fact]
    public void Over_the_cap_the_quietest_give_way()
    {
        source.Volume = 0.002f;
        source.Play();
        for (var i = 0; i < 100; i++)
            app.Audio.PlayAt(Steady, Vector3.Zero, volume: i % 2 == 0 ? 0.01f : 0.005f);
        // The source's own playback keeps its place although 0.002 is the quietest volume. The
        // other MaxVoices - 1 places go to shots at 0.01, and none to those at 0.005.
        Assert.Equal(Level * (0.002f + (Mixer.MaxVoices - 1) * 0.01f), Listen(0.05f)[^1].X, 1e-5f);
    }

    [Fact]
    public async Task A_blip_that_came_and_went_between_two_drawn_frames_is_still_heard()
    {
        var blip = new AudioClip("blip", 0.02f, samples => Array.Fill(samples, Level));
        source.PlayOneShot(blip);
        // Awaited here because Listen prepares just what is still playing, and after four frames,
        // about 0.067 s, this 0.02 s blip no longer is.
        await blip.Prepare();
        app.Play(4);
        Assert.Contains(new Vector2(Level), Listen(0.05f));
    }

    [Fact]
    public void Slow_music_holds_nothing_up_and_joins_where_the_game_has_got_to()
    {
        using var composed = new ManualResetEventSlim();
        source.Clip = new(
            "music",
            2,
            samples =>
            {
                // Holds the synthesis back until the test lets it go; the time limit keeps a
                // failed test from hanging.
                Assert.True(composed.Wait(TimeSpan.FromSeconds(20)));
                samples.AsSpan(samples.Length / 2).Fill(Level);
            }
        );
        source.Play();
        app.PlaySeconds(1);
        // Has to return while the samples are still being made.
        mixer.Follow();

        composed.Set();
        // The clip is silent for its first second and the game has played one second, so a start
        // from the beginning would give 0 here.
        Assert.Equal(Level, Listen(0.05f)[^1].X);
    }

    /// <summary>
    /// Gives the next stretch of sound. Waiting for the samples first keeps slow synthesis from
    /// showing up as silence.
    /// </summary>
    private Vector2[] Listen(float seconds)
    {
        Task.WaitAll(app.Audio.Playing.Select(playback => playback.Clip.Prepare()));
        var sound = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Follow();
        mixer.Render(sound);
        return sound;
    }
}
