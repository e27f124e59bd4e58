using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Tests.Tools;

/// <summary>
/// The autopilot plays each lock's mini-game by its keys, and can lose each as well as win it. At a door it only waits
/// for the key to turn.
/// </summary>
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
    [InlineData(LockTerm.DoorOpen, true, "")]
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
                pilot => Plan(pilot, kind, wins)
            ),
            new()
        );
        var ending = (report.Ending.Verdict, report.Ending.Reason.Split(" [")[0]);
        Assert.True(ending == (wins ? Verdict.Won : Verdict.Lost, reason), $"{report}");
    }

    /// <summary>
    /// To the lock, its game, and on to the exit. At a door the one errand must see the key turned and go on.
    /// </summary>
    private static IEnumerable<Errand> Plan(Pilot pilot, LockTerm kind, bool wins) =>
        kind switch
        {
            LockTerm.DoorOpen => [pilot.FollowObjectives()],
            LockTerm.Passcode =>
            [
                pilot.FollowObjective(),
                pilot.FollowObjective(),
                wins ? pilot.UseKeypad() : pilot.SetOffKeypadAlarm(),
                pilot.FollowObjectives(),
            ],
            _ =>
            [
                pilot.FollowObjective(),
                wins ? (kind == LockTerm.Laptop ? pilot.HackLaptop() : pilot.PickLock()) : pilot.LetTheClockRunOut(),
                pilot.FollowObjectives(),
            ],
        };

    private sealed class Trial(Action<MissionBuilder> build, Func<Pilot, IEnumerable<Errand>> play)
        : MissionWalkthrough(Number)
    {
        private const int Number = 3;

        public override App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose) =>
            TestMission.Start(Number, build);

        public override IEnumerable<Errand> Play(Pilot pilot) => play(pilot);
    }
}
