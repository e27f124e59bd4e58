namespace Yardbird.Dev.Autopilot;

/// <summary>Dealing with guards at close quarters.</summary>
internal static class Brawl
{
    /// <summary>Where a takedown is made from: this far behind the guard.</summary>
    private const float Behind = 1.1f;
    private const string StealCaption = "Steal keys";
    private const float StalkWithin = 0.4f;

    private const float FightWithin = 9;
    private const float PunchWithin = 1.25f;
    private const int FramesToAPunch = 14;

    /// <summary>Comes up on a guard from where he isn't looking, and takes him down. If he notices, fights him.</summary>
    public static void TakeDown(Pilot pilot, SceneObject guard)
    {
        var mode = pilot.Mode;
        while (mode.Guards.Contains(guard))
        {
            new Journey(pilot, () => BehindHim(mode, guard), guard).Travel(() =>
                mode.TakedownOnOffer == guard || !mode.Guards.Contains(guard)
            );
            if (mode.TakedownOnOffer == guard)
                pilot.Hands.Tap(Key.E);
            pilot.Idle(3 * Clock.FrameLength);
        }
        pilot.Trouble = "the takedown never ended";
        while (pilot.HandleInterruption() || !mode.CanMove)
            pilot.Tick();
    }

    /// <summary>
    /// Comes up behind a guard until his keys are offered, and holds the button until they are taken. Keys that never
    /// come off leave the pilot holding on until the errand gives up.
    /// </summary>
    public static void StealKeys(Pilot pilot, SceneObject guard, Func<bool> isTaken)
    {
        var mode = pilot.Mode;
        new Journey(pilot, () => BehindHim(mode, guard), guard).Travel(() =>
            pilot.App.Ui.FindButton(StealCaption) is { IsUsable: true } || !mode.Guards.Contains(guard)
        );
        pilot.Legs.Halt();
        pilot.Hands.Hold(Key.E);
        while (!isTaken() && mode.Guards.Contains(guard))
            pilot.Tick();
        pilot.Hands.Hold(Key.E, isDown: false);
    }

    /// <summary>Fights until nobody nearby is after the player, and says whether anybody was.</summary>
    public static bool FightBack(Pilot pilot)
    {
        var frame = 0;
        for (; pilot.Mode.CanMove && NearestPursuer(pilot.Mode) is { } enemy; frame++)
        {
            pilot.Trouble = $"the fight with {enemy.Name} never ended";
            if (enemy.Position.FlatDistanceTo(pilot.Mode.Feet) > PunchWithin)
                pilot.Legs.GoTowards(enemy.Position, run: true);
            else
                Punch(pilot, enemy, frame);
            pilot.Tick();
        }
        return frame > 0;
    }

    private static void Punch(Pilot pilot, SceneObject enemy, int frame)
    {
        pilot.Legs.Halt();
        pilot.Legs.LookTowards(enemy.Position);
        if (frame % FramesToAPunch == 0)
            pilot.Hands.Tap(Key.MouseLeft);
    }

    /// <summary>One who is behind a fence is left to find his own way round.</summary>
    private static SceneObject? NearestPursuer(Mode mode) =>
        mode
            .Pursuers.Where(enemy => enemy.Position.DistanceTo(mode.Feet) < FightWithin)
            .Where(enemy => enemy.App.Navigation.CanWalkStraight(mode.Feet, enemy.Position))
            .MinBy(enemy => enemy.Position.DistanceTo(mode.Feet));

    private static Goal BehindHim(Mode mode, SceneObject guard)
    {
        var gazeIn =
            mode.Watchers().FirstOrDefault(watcher => watcher.Object == guard)?.GazeIn
            ?? (_ => new Gaze(guard.Position, guard.Yaw, 0, 0));
        return new(time => gazeIn(time).Origin - Angles.Heading(gazeIn(time).Yaw) * Behind, StalkWithin, Stay: 0);
    }
}
