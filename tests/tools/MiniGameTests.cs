using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Tests.Tools;

/// <summary>The autopilot plays each lock's mini-game by its keys, and can lose each as well as win it.</summary>
public class MiniGameTests
{
    private static readonly Place Ahead = TestMission.Yard.Moved(ahead: 4);
    private static readonly Place Further = TestMission.Yard.Moved(ahead: 9);

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "You failed to crack the code")]
    public void It_opens_a_keypad_with_the_cards_codes_or_sets_off_its_alarm(bool wins, string reason)
    {
        var report = Play(
            level =>
            {
                level.AccessCard(Ahead);
                level.Lock(LockTerm.Passcode, Further, "Open", next: level.Exit(TestMission.Yard).Object);
            },
            pilot =>
                [pilot.FollowObjective(), pilot.FollowObjective(), wins ? pilot.UseKeypad() : pilot.SetOffKeypadAlarm()]
        );
        Assert.True(
            (wins ? Verdict.Won : Verdict.Lost, reason) == (report.Ending.Verdict, Reason(report)),
            $"{report}"
        );
    }

    private static string Reason(Report report) => report.Ending.Reason.Split(" [")[0];

    private static Report Play(Action<MissionBuilder> build, Func<Pilot, IEnumerable<Errand>> play) =>
        Autoplay.Play(new Trial(build, play), new());

    private sealed class Trial(Action<MissionBuilder> build, Func<Pilot, IEnumerable<Errand>> play)
        : MissionWalkthrough(Number)
    {
        private const int Number = 3;

        public override App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose) =>
            TestMission.Start(Number, build);

        public override IEnumerable<Errand> Play(Pilot pilot) => [.. play(pilot), pilot.FollowObjectives()];
    }
}
