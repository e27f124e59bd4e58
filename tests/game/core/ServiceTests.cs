/*
 * Checks services that reach across scenes: experience points, the sound and music switches, and
 * singletons. They keep their state in the app's store or in an object that outlives a reload, so
 * the tests enter an app first and then read the store, the clips started or the instance.
 */
using Yardbird.Content.Scenes;
using Yardbird.Content.Sounds;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Core;

public sealed class ServiceTests
{
    /// <summary>
    /// Leaving level 1 costs 224 points: 223 is one short, 300 leaves 76, and 1000 leaves 776
    /// although that would pay for more. At the highest int the level stays put instead of
    /// overflowing, and the points are kept.
    /// </summary>
    [Theory]
    [InlineData(1, 223, 1, 223)]
    [InlineData(1, 300, 2, 76)]
    [InlineData(1, 1000, 2, 776)]
    [InlineData(int.MaxValue, 50, int.MaxValue, 50)]
    public void AnAwardRaisesThePlayerByOneLevelAtMost(int level, int award, int newLevel, int left)
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        app.Store.SetInt("LevelXP", level);

        Constants.AddXP(award);

        Assert.Equal((newLevel, left), (app.Store.GetInt("LevelXP"), app.Store.GetInt("XP")));
    }

    [Theory]
    [InlineData("sound")]
    [InlineData("music")]
    public void EachSwitchSilencesItsOwnClipsAndOnlyTheSoundSwitchThePrison(string switchedOff)
    {
        using var run = new MissionRun(save: store => store.SetInt(switchedOff, 2));
        List<AudioClip> played = [];
        run.App.Audio.Started += sound => played.Add(sound.Clip);

        SoundController.instance!.PlayAlertSound();
        SoundController.instance.GameOverSound();

        // Exactly one of the two clips may start: the alert belongs to the sound switch and the
        // losing tune to the music switch.
        Assert.Equal([switchedOff == "sound" ? Music.Lose : AlarmSounds.Intruder], played);
        Assert.All(
            run.App.World.Find("Ambience")!.Components.OfType<AudioSource>(),
            air => Assert.Equal(switchedOff == "sound", air.Mute)
        );
    }

    [Fact]
    public void ASingletonIsMadeOnFirstUseAndOutlivesItsScene()
    {
        using var app = Hosts.Start(GameScenes.Proving);
        using var scope = app.Enter();
        var hub = Hub.Instance;
        var isDone = false;
        hub.ExecuteAfterCoroutine([Wait.Seconds(1)], () => isDone = true);

        // Reloads while the one-second wait is still pending.
        app.Scenes.Reload();

        // PlayUntil returns frames, and about 60 of them show that the reload neither dropped the
        // wait nor began it again.
        Assert.InRange(app.PlayUntil(() => isDone), 59, 63);
        Assert.Same(hub, Hub.Instance);
    }

    private sealed class Hub : Singleton<Hub>;
}
