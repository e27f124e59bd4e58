using Yardbird.Dev.Autopilot;
using Yardbird.Dev.Listen;

namespace Yardbird.Tests.Tools;

/// <summary>What a player hears, from the game's own mixer, as the autopilot plays.</summary>
public sealed class ListeningTests
{
    private static readonly string[] Music = ["Menu", "Intro", "Play"];

    [Fact]
    public void With_the_music_off_the_game_is_heard_without_a_gap_and_without_music()
    {
        var heard = Listen("mission-1", save => save.SetInt("music", 1));

        Assert.DoesNotContain(heard.Sounds, sound => sound.IsHeard && Music.Contains(sound.Name));
        Assert.Contains(heard.Sounds, sound => sound.IsHeard && sound.Name.StartsWith("ConcreteSteps"));
        Assert.Equal(0, heard.Summary.SilentSeconds);
    }

    [Fact]
    public void With_the_sound_off_only_the_music_is_heard()
    {
        var heard = Listen("mission-1", save => save.SetInt("sound", 1));

        Assert.All(
            heard.Sounds.Where(sound => sound.IsHeard),
            sound => Assert.Contains(sound.Name, Music.Append("Lose"))
        );
        Assert.Contains(heard.Sounds, sound => sound.IsHeard && sound.Name == "Play");
    }

    private static Recording Listen(string level, Action<KeyValueStore>? choose = null)
    {
        var heard = Listening.Listen(level, new RunOptions(), choose);
        Assert.Equal(Verdict.Won, heard.Report.Ending.Verdict);
        return heard;
    }
}
