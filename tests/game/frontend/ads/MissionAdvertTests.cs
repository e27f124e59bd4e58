using Yardbird.Content.Scenes;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;
using Yardbird.Game.Frontend;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Frontend;

public class MissionAdvertTests
{
    private const float UntilLoaded = 6;

    [Fact]
    public void Play_stands_still_beneath_a_card_and_goes_on_as_it_was()
    {
        Assert.Equal(StateAfterAWhile(withAdvert: false), StateAfterAWhile(withAdvert: true));

        static object StateAfterAWhile(bool withAdvert)
        {
            using var run = new MissionRun(build: level =>
                level.Patrol(TestMission.Yard.Moved(ahead: 10), TestMission.Yard.Moved(ahead: 16))
            );
            run.App.PlaySeconds(UntilLoaded);
            if (withAdvert)
            {
                AdmobAdsManager.Instance!.ShowRewardedVideo();
                run.App.Input.Tap(Key.W);
                run.App.PlaySeconds(3);
                run.App.Input.Tap(Key.Escape);
                run.App.PlayUntil(() => run.App.Interlude is null);
            }
            run.App.PlaySeconds(1);
            var guard = run.App.World.First<Yardbird.Game.Guards.Enemy_Behaviour>()!;
            return (run.App.Clock.Time, run.Game.totalTime, run.Game.Player.Object.Position, guard.Object.Position);
        }
    }

    [Fact]
    public void An_advert_continues_from_the_checkpoint_without_a_pass()
    {
        using var run = new MissionRun(save: store => store.SetInt(StoreKeys.ContinuePasses, 2));
        var beaten = run.Game;
        beaten.level.isCheckpointLevel = true;
        beaten.Checkpoints.IsReached = true;
        run.App.PlaySeconds(UntilLoaded);
        beaten.ReceiveDamage(GameManager.FullHealth);

        run.Click("Watch an advert");
        run.App.PlaySeconds(30);
        run.Click("Collect");
        run.App.PlayUntil(() => !beaten.Exists(), withinSeconds: 1);
        Assert.True(run.Game.Checkpoints.IsReached);
        Assert.Equal(2, run.Ui.Passes);
    }

    [Fact]
    public void First_aid_heals_for_its_own_advert_only()
    {
        using var run = new MissionRun();
        run.App.PlaySeconds(UntilLoaded);
        run.Game.ReceiveDamage(80);
        run.App.Input.Tap(Key.Escape);
        run.Click("First aid");
        run.Click("Watch an advert");
        run.Click("Close");
        Assert.Equal((20, 0), (run.Game.playerHealth, run.App.Clock.TimeScale));

        run.Click("Watch an advert");
        run.Click("Collect");
        run.App.Play(2);
        Assert.Equal((70, 1), (run.Game.playerHealth, run.App.Clock.TimeScale));

        AdmobAdsManager.Instance!.ShowRewardedVideo();
        run.Click("Collect");
        Assert.Equal(70, run.Game.playerHealth);
    }

    [Fact]
    public void With_all_formats_on_a_mission_is_still_won()
    {
        var walkthrough = new AmongAdverts(Walkthrough.Of("mission-1")!);
        var report = Autoplay.Play(walkthrough, new());
        Assert.True(report.IsWon, $"{report}");
        Assert.Contains("Closed app open ad", walkthrough.Log);
        Assert.Contains("HandleAdClosed event received", walkthrough.Log);
    }

    private sealed class AmongAdverts(Walkthrough usual) : Walkthrough(usual.Level)
    {
        public List<string> Log { get; } = [];

        public override App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose)
        {
            var app = new App(
                new AppOptions
                {
                    Scenes = GameScenes.All,
                    Seed = seed,
                    Store = save,
                    Settings = HouseAdvertTests.AllFormats,
                    LogLine = Log.Add,
                }
            );
            var level = GameScenes.Levels.First(entry => entry.Id == Level);
            level.Choose(save);
            app.Start(level.Scene);
            return app;
        }

        public override void ChooseIn(Visit visit) => usual.ChooseIn(visit);

        public override void ReturnToMenu(Visit visit) => usual.ReturnToMenu(visit);

        public override Mode ModeOf(App app) => usual.ModeOf(app);

        public override IEnumerable<Errand> Play(Pilot pilot) => usual.Play(pilot);
    }
}
