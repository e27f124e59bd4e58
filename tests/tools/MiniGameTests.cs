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
    [InlineData(LockTerm.Passcode, true, "")]
    [InlineData(LockTerm.Passcode, false, "You failed to crack the code")]
    [InlineData(LockTerm.Laptop, true, "")]
    [InlineData(LockTerm.Laptop, false, "You failed to get access")]
    [InlineData(LockTerm.LockPickUp, true, "")]
    [InlineData(LockTerm.LockPickUp, false, "Could not unlock in given time")]
    public void It_plays_a_locks_game_to_win_or_to_lose(LockTerm kind, bool wins, string reason)
    {
        var report = Autoplay.Play(
            new Trial(
                level =>
                {
                    if (kind == LockTerm.Passcode)
                        level.AccessCard(Ahead);
                    level.Lock(kind, Further, "Open", next: level.Exit(TestMission.Yard).Object);
                },
                pilot => [.. ToTheLock(pilot, kind), wins ? Win(pilot, kind) : Lose(pilot, kind)]
            ),
            new()
        );
        var ending = (report.Ending.Verdict, report.Ending.Reason.Split(" [")[0]);
        Assert.True(ending == (wins ? Verdict.Won : Verdict.Lost, reason), $"{report}");
    }

    private static IEnumerable<Errand> ToTheLock(Pilot pilot, LockTerm kind) =>
        kind == LockTerm.Passcode ? [pilot.FollowObjective(), pilot.FollowObjective()] : [pilot.FollowObjective()];

    private static Errand Win(Pilot pilot, LockTerm kind) =>
        kind switch
        {
            LockTerm.Passcode => pilot.UseKeypad(),
            LockTerm.Laptop => pilot.HackLaptop(),
            _ => pilot.PickLock(),
        };

    private static Errand Lose(Pilot pilot, LockTerm kind) =>
        kind == LockTerm.Passcode ? pilot.SetOffKeypadAlarm() : pilot.LetTheClockRunOut();

    private sealed class Trial(Action<MissionBuilder> build, Func<Pilot, IEnumerable<Errand>> play)
        : MissionWalkthrough(Number)
    {
        private const int Number = 3;

        public override App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose) =>
            TestMission.Start(Number, build);

        public override IEnumerable<Errand> Play(Pilot pilot) => [.. play(pilot), pilot.FollowObjectives()];
    }
}
