/*
 * Records what the mixer plays while the autopilot runs a level, then checks loudness, silence and
 * which sounds were heard. Listen makes the recording and first asserts how the run ended, so the
 * checks on sound rest on the intended run. Heard then picks the audible sounds by the start of
 * their name.
 */
using Yardbird.Dev.Autopilot;
using Yardbird.Dev.Listen;

namespace Yardbird.Tests.Tools;

/// <summary>What a player hears, from the game's own mixer, as the autopilot plays.</summary>
public sealed class ListeningTests
{
    /// <summary>
    /// Compared by whole name, because a prefix such as "Play" would also take in "PlayerHurt".
    /// </summary>
    private static readonly string[] Music = ["Menu", "Intro", "Play"];

    [SideBySideTheory]
    [InlineData("stage-1-1")]
    [InlineData("mission-1")]
    [InlineData("shooter-1")]
    public void A_level_is_mixed_to_one_loudness_under_the_ceiling_and_never_falls_silent(string level)
    {
        var summary = Listen(level).Summary;

        Assert.InRange(summary.PeakDb, -12, -1);
        Assert.InRange(summary.RmsDb, -24, -16);
        Assert.Equal(0, summary.SilentSeconds);
    }

    [Fact]
    public void The_shooters_own_rifle_stays_under_the_limiter_and_the_enemy_is_heard_from_where_he_is()
    {
        var heard = Listen("shooter-1");

        var rounds = Heard(heard, "Rifle").Select(sound => sound.Gain).ToList();
        // The loudest round must fall between 0.2 and 0.5, and the next check wants quieter ones
        // too, as from a rifle further off.
        Assert.InRange(rounds.Max(), 0.2f, 0.5f);
        Assert.Contains(rounds, gain => gain < 0.2f);
        var cries = Heard(heard, "DeathCries").ToList();
        Assert.All(cries, cry => Assert.InRange(cry.Gain, 0.01f, 0.9f));
        // Two or three different cries must occur, so one clip repeated for each death fails.
        Assert.InRange(cries.Select(cry => cry.Name).Distinct().Count(), 2, 3);
        Assert.NotEmpty(Heard(heard, "Jump"));
    }

    [Fact]
    public void Progress_in_a_mission_is_heard()
    {
        var heard = Listen("mission-1");

        Assert.All(["Objective", "Checkpoint"], name => Assert.NotEmpty(Heard(heard, name)));
    }

    [Fact]
    public void With_the_music_off_the_game_is_heard_without_a_gap_and_without_music()
    {
        // A stored 1 means off, for the music here and for the sound in the next test.
        var heard = Listen("mission-1", save => save.SetInt("music", 1));

        Assert.DoesNotContain(heard.Sounds, sound => sound.IsHeard && Music.Contains(sound.Name));
        // Without this, a recording with no sounds in it would pass the check for music.
        Assert.Contains(heard.Sounds, sound => sound.IsHeard && sound.Name.StartsWith("ConcreteSteps"));
        Assert.Equal(0, heard.Summary.SilentSeconds);
    }

    [Fact]
    public void With_the_sound_off_only_the_music_is_heard()
    {
        var heard = Listen("mission-1", save => save.SetInt("sound", 1));

        // The losing sting is let through along with the music.
        Assert.All(
            heard.Sounds.Where(sound => sound.IsHeard),
            sound => Assert.Contains(sound.Name, Music.Append("Lose"))
        );
        Assert.Contains(heard.Sounds, sound => sound.IsHeard && sound.Name == "Play");
    }

    [Fact]
    public void A_stage_is_walked_to_footsteps_and_cleared_to_a_win()
    {
        var heard = Listen("stage-1-1");

        Assert.InRange(Heard(heard, "ConcreteSteps").Count(), 10, int.MaxValue);
        Assert.Contains(heard.Sounds, sound => sound.IsHeard && sound.Name.StartsWith("Win"));
    }

    [SideBySideTheory]
    [InlineData("mission-1", new[] { "Punches", "PlayerHurt", "PlayerDeath", "Falls", "Lose" })]
    [InlineData("stage-1-1", new[] { "PlayerHurt", "Heartbeat", "Intruder", "Lose" })]
    public void Losing_is_heard_blow_by_blow_to_its_sting(string level, string[] expected)
    {
        // The reckless run has to end in defeat, or Listen fails before any sound is looked at.
        var heard = Listen(level, reckless: true, verdict: Verdict.Lost);

        Assert.All(expected, name => Assert.NotEmpty(Heard(heard, name)));
    }

    /// <summary>
    /// Matching by prefix gathers the variants of a sound under one name. The result is lazy and
    /// filters the recording again each time it is read.
    /// </summary>
    private static IEnumerable<HeardSound> Heard(Recording heard, string name) =>
        heard.Sounds.Where(sound => sound.IsHeard && sound.Name.StartsWith(name, StringComparison.Ordinal));

    /// <summary>
    /// The choose action gets the save, to change settings for the run; by default the level is
    /// played with care and must be won.
    /// </summary>
    private static Recording Listen(
        string level,
        Action<KeyValueStore>? choose = null,
        bool reckless = false,
        Verdict verdict = Verdict.Won
    )
    {
        var heard = Listening.Listen(level, new RunOptions { IsReckless = reckless }, choose);
        Assert.Equal(verdict, heard.Report.Ending.Verdict);
        return heard;
    }
}
