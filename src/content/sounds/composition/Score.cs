using Yardbird.Content.Sounds.Synthesis;

namespace Yardbird.Content.Sounds.Composition;

/// <summary>A piece being played into a stereo loop. Whatever rings past its end is heard over its start.</summary>
internal sealed class Score
{
    private const float RoomTail = 2.4f;
    private const int RightEarSpread = 46;
    private const float SoftGain = 0.5f;

    /// <summary>Nobody plays dead on the beat, or twice with the same weight.</summary>
    private const float TimingSlack = 0.009f;
    private const float WeightSlack = 0.18f;

    private readonly Dictionary<(Instrument, int Pitch, float Beats), Signal> played = [];
    private readonly Random hands = new(1);
    private readonly float[] stereo;
    private readonly Signal room;
    private readonly float secondsPerBeat;
    private readonly float swing;

    private Score(float[] stereo, float secondsPerBeat, float swing)
    {
        (this.stereo, this.secondsPerBeat, this.swing) = (stereo, secondsPerBeat, swing);
        room = new Signal(stereo.Length / 2f / Signal.Rate + 2 * Notation.BeatsInBar * secondsPerBeat);
    }

    /// <summary>A bar or two that are played once, and cut off gently after <paramref name="seconds"/>.</summary>
    public static AudioClip Sting(string name, float seconds, float tempo, Action<Score> arrange) =>
        Mastering.Once(
            seconds,
            Loudness.Loud,
            () =>
            {
                // Long enough that nothing comes round to the start.
                var score = new Score(new float[2 * Signal.Count(2 * (seconds + RoomTail))], 60 / tempo, swing: 0);
                arrange(score);
                score.AddRoom();
                var mono = new Signal(seconds);
                for (var i = 0; i < mono.Samples.Length; i++)
                    mono.Samples[i] = score.stereo[2 * i] + score.stereo[2 * i + 1];
                Voicing.Apply(mono.Samples, channels: 1, loops: false);
                return mono.Fade(0, seconds / 3);
            },
            name
        );

    /// <param name="swing">The share of a beat by which off-beats come late.</param>
    public static AudioClip Loop(
        string name,
        int bars,
        float tempo,
        float swing,
        Loudness loudness,
        Action<Score> arrange
    ) =>
        new(
            name,
            bars * Notation.BeatsInBar * 60 / tempo,
            samples =>
            {
                var score = new Score(samples, 60 / tempo, swing);
                arrange(score);
                score.AddRoom();
                Voicing.Apply(samples, channels: 2, loops: true);
                Mastering.Level(samples, loudness, channels: 2);
            },
            stereo: true,
            // Each takes seconds to make, during the very launch that is busiest readying everything else.
            kept: KeptWork.OfBuild(typeof(Score).Assembly).File($"music-{name}.samples")
        );

    /// <summary>Plays a phrase in <see cref="Notation"/> from the start of a bar, counted from 0.</summary>
    public void Play(Instrument instrument, int bar, string phrase, int times = 1, float gain = 1, int octave = 0)
    {
        var notes = Notation.Read(phrase);
        for (var time = 0; time < times; time++)
        {
            var start = (bar + time * Notation.BarsIn(phrase)) * Notation.BeatsInBar;
            foreach (var note in notes)
                Strike(instrument, note with { Beat = start + note.Beat, Pitch = note.Pitch + 12 * octave }, gain);
        }
    }

    private float Swung(float beat) => beat % 1 == 0.5f ? beat + swing : beat;

    private void Strike(Instrument instrument, Note note, float gain)
    {
        var beats = MathF.Round(Swung(note.Beat + note.Beats) - Swung(note.Beat), 2);
        if (!played.TryGetValue((instrument, note.Pitch, beats), out var sound))
            played[(instrument, note.Pitch, beats)] = sound = instrument.Sound(
                Wave.Hertz(note.Pitch),
                beats * secondsPerBeat
            );

        var at = Swung(note.Beat) * secondsPerBeat + TimingSlack * hands.NextSingle();
        gain *= instrument.Gain * (note.Soft ? SoftGain : 1) * (1 - WeightSlack * hands.NextSingle());
        Mix(sound, at, gain * MathF.Sqrt(1 - instrument.Pan), gain * MathF.Sqrt(1 + instrument.Pan));
        room.Add(sound, gain * instrument.Room, at);
    }

    private void AddRoom()
    {
        // Bass in a reverb is only mud.
        room.HighPass(220);
        Mix(Reverb.Of(room, RoomTail), 0, left: 1, right: 0);
        Mix(Reverb.Of(room, RoomTail, RightEarSpread), 0, left: 0, right: 1);
    }

    private void Mix(Signal sound, float at, float left, float right)
    {
        var index = 2 * Signal.Count(at);
        foreach (var sample in sound.Samples)
        {
            if (index >= stereo.Length)
                index -= stereo.Length;
            stereo[index++] += sample * left;
            stereo[index++] += sample * right;
        }
    }
}
