/*
 * Measures the game's synthesised sounds as numbers: level, balance, loops, tuning and order of
 * loudness, and also the notation reader and the making of clips on demand. Levels turns a clip
 * into samples as fractions of full scale, channels interleaved, and most measurements start from
 * it. Power, Mono and Strength then reduce those to loudness, one channel, or the weight of a
 * single frequency.
 */
using Yardbird.Content.Sounds;
using Yardbird.Content.Sounds.Composition;
using Yardbird.Content.Sounds.Synthesis;

namespace Yardbird.Tests.Content.Sounds;

public sealed class SoundTests
{
    /// <summary>
    /// Clips that repeat, matched by name. They are checked for a smooth seam, and a clip not
    /// listed here must instead start and end in near silence.
    /// </summary>
    private static readonly string[] Loops =
    [
        "Menu",
        "Intro",
        "Play",
        "Rain",
        "Wind",
        "Indoors",
        "Crickets",
        "Hum",
        "Engine",
        "Helicopter",
        "Counter",
        "Heartbeat",
        "Crowd",
    ];

    [Fact]
    public void Every_clip_is_audible_unclipped_centred_and_clean_at_its_ends() =>
        Assert.All(
            SoundCatalogue.All,
            clip =>
            {
                var samples = Levels(clip);
                Assert.InRange(samples.Max(Math.Abs), 0.02f, 0.95f);
                // An average away from zero would mean that the wave sits off centre, which wastes
                // headroom and can click at the ends.
                Assert.InRange(samples.Average(), -0.002f, 0.002f);
                if (Loops.Contains(clip.Name))
                    AssertSeamless(samples, clip.Channels);
                else
                    Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
            }
        );

    [Fact]
    public void The_mix_runs_from_ambience_up_to_gunfire()
    {
        AudioClip[] rising =
        [
            AmbientSounds.Indoors,
            BodySounds.ConcreteSteps[0],
            Music.Play,
            BodySounds.WallKnocks[0],
            VoiceSounds.Hey,
            WeaponSounds.Pistol,
        ];
        // A clip counts as loud as its loudest chunk of 4410 samples per channel, so a short shot
        // isn't diluted by its own silent tail.
        Assert.Equal(rising, rising.OrderBy(clip => Levels(clip).Chunk(4410 * clip.Channels).Max(Power)));
    }

    [Fact]
    public void The_music_carries_on_small_speakers_with_a_share_of_it_above_a_kilohertz() =>
        Assert.All(
            [Music.Menu, Music.Intro, Music.Play],
            piece =>
            {
                var mono = Mono(piece);
                var high = (float[])mono.Clone();
                // The filter works in place, so it runs on a copy. The second pass steepens the
                // cut below 1000 hertz.
                Filter.Apply(high, Pass.High, _ => 1000, Filter.Flat);
                Filter.Apply(high, Pass.High, _ => 1000, Filter.Flat);
                Assert.InRange(Power(high) / Power(mono), 0.08f, 1);
            }
        );

    [Fact]
    public void The_band_is_in_tune() =>
        Assert.All(
            [
                Instrument.Bass,
                Instrument.Guitar,
                Instrument.ElectricPiano,
                Instrument.Vibraphone,
                Instrument.Horn,
                Instrument.Strings,
            ],
            instrument =>
            {
                var samples = instrument.Sound(Wave.Hertz(Notation.Read("Bb3:4")[0].Pitch), 1).Samples;
                // B flat 3 is about 233.1 hertz. The search runs from 100 to 499, which takes in
                // the octave above at 466, so a stronger overtone would fail too.
                Assert.InRange(Enumerable.Range(100, 400).MaxBy(hertz => Strength(samples, hertz)), 232, 234);
            }
        );

    [Fact]
    public void Notation_reads_chords_rests_and_carried_lengths_and_refuses_a_short_bar()
    {
        // The chord lasts from 0 to 2, and the rest carries on its length of 2. The bracketed B
        // flat therefore starts at 4, with its flag set.
        Assert.Equal(
            [new(0, 2, 60, false), new(0, 2, 66, false), new Note(4, 4, 34, true)],
            Notation.Read("C4+F#4:2 - | (Bb1):4")
        );
        // The lengths add up to two full bars of 4, yet the first bar holds only 3, so bars are
        // checked one by one.
        Assert.Throws<FormatException>(() => Notation.Read("C4:3 | C4:5"));
    }

    [Fact]
    public void Expected_clips_are_made_only_when_there_is_a_mixer()
    {
        using var made = new ManualResetEventSlim();
        var (app, clip) = (TestApp.Empty(), new AudioClip("late", 1, _ => made.Set()));
        app.Audio.Expect(clip);
        // Proving that nothing happens needs a real wait, kept short because every passing run
        // pays for it. The long wait below ends as soon as the clip is made.
        Assert.False(made.Wait(50, TestContext.Current.CancellationToken));

        using var mixer = new Mixer(app);
        app.Audio.Expect(clip);
        mixer.Follow();
        Assert.True(made.Wait(30_000, TestContext.Current.CancellationToken));
    }

    /// <summary>The step across the seam is no bigger than the steps on either side of it.</summary>
    private static void AssertSeamless(float[] samples, int channels)
    {
        const int Reach = 200;
        float[] around = [.. samples[^Reach..], .. samples[..Reach]];
        // Compares each sample with the next one of the same channel. The steps across the join
        // start at Reach - channels: for stereo, items 198 and 199.
        var steps = around.Zip(around.Skip(channels), (from, to) => Math.Abs(to - from)).ToList();
        var seam = steps.GetRange(Reach - channels, channels).Max();
        steps.RemoveRange(Reach - channels, channels);
        // The small constant leaves some room when the samples around the seam are almost still.
        Assert.InRange(seam, 0, steps.Max() * 1.2f + 0.0001f);
    }

    private static float Power(float[] samples) => samples.Average(sample => sample * sample);

    private static float[] Levels(AudioClip clip) =>
        [.. clip.Samples.ToArray().Select(sample => sample / AudioClip.FullScale)];

    private static float[] Mono(AudioClip clip)
    {
        var samples = Levels(clip);
        var mono = new float[clip.SamplesPerChannel];
        // Whole division maps interleaved samples to their frame: in stereo, samples 6 and 7 each
        // add half to mono[3].
        for (var i = 0; i < samples.Length; i++)
            mono[i / clip.Channels] += samples[i] / clip.Channels;
        return mono;
    }

    /// <summary>
    /// Correlates the sound with one frequency, as a single term of a Fourier transform. It reads
    /// every eighth sample to save time, and keeps i in the angle so the pitch stays true.
    /// </summary>
    private static double Strength(float[] samples, int hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i += 8)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / Signal.Rate);
        return sum.Magnitude;
    }
}
