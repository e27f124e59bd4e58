namespace Yardbird.Dev.Autopilot;

/// <summary>Dealing with guards at close quarters.</summary>
internal static class Brawl
{
    /// <summary>Where a takedown is made from: this far behind the guard.</summary>
    private const float Behind = 1.1f;
    private const string StealCaption = "Steal keys";

    /// <summary>
    /// The button is pressed this near to the guard, so that the walk up to him is short and straight.
    /// </summary>
    private const float StealFrom = 1.6f;
    private const float StalkWithin = 0.4f;

    private const float FightWithin = 9;
    private const float PunchWithin = 1.25f;
    private const int FramesToAPunch = 14;

    /// <summary>
    /// Comes up on a guard from where he isn't looking, and takes him down. If he notices, fights him.
    /// </summary>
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
    /// Comes up on a guard until his keys are offered and he is near, and holds the button until they are taken. A
    /// theft that gives up, as when the player can't get round to him in time, is let go and tried again from nearer.
    /// </summary>
    /// <param name="isStealing">Whether the player is still at it, as the screen shows his hand reaching.</param>
    public static void StealKeys(Pilot pilot, SceneObject guard, Func<bool> isTaken, Func<bool> isStealing)
    {
        var mode = pilot.Mode;
        while (!isTaken() && mode.Guards.Contains(guard))
        {
            new Journey(pilot, () => UpTo(mode, guard), guard).Travel(() =>
                (IsOffered(pilot) && guard.Position.FlatDistanceTo(mode.Feet) <= StealFrom)
                || !mode.Guards.Contains(guard)
            );
            pilot.Legs.Halt();
            pilot.Hands.Hold(Key.E);
            pilot.Idle(3 * Clock.FrameLength);
            while (!isTaken() && isStealing() && mode.Guards.Contains(guard))
                pilot.Tick();
            pilot.Hands.Hold(Key.E, isDown: false);
            pilot.Idle(3 * Clock.FrameLength);
        }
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

    private static bool IsOffered(Pilot pilot) => pilot.App.Ui.FindButton(StealCaption) is { IsUsable: true };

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

    /// <summary>
    /// Behind a guard who watches nothing yet. One who already knows of the player turns with him, so his back can't be
    /// reached: he is walked straight up to.
    /// </summary>
    private static Goal UpTo(Mode mode, SceneObject guard) =>
        mode.Watchers().Any(watcher => watcher.Object == guard)
            ? BehindHim(mode, guard)
            : new(_ => guard.Position, Behind, Stay: 0);
}
