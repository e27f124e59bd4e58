namespace Yardbird.Dev.Autopilot;

/// <summary>Getting about. All of these dismiss notices on the way, and fight back when caught.</summary>
internal static class MovingErrands
{
    private const float Patience = 180;
    private const float Near = 0.5f;

    /// <summary>A screen that opens this near to the goal was opened by the goal.</summary>
    private const float TriggerReach = 3.5f;

    /// <summary>An objective may be a person or a desk, so it is reached by its edge.</summary>
    private const float ObjectiveReach = 0.9f;
    private const float SafeForAWhile = 1.5f;

    extension(Pilot pilot)
    {
        /// <summary>
        /// Gets there unseen: waits for gaps, goes round, and takes down a guard who blocks the only way. It also ends
        /// when coming near the place opens a screen, or when something else that it is told of has happened.
        /// </summary>
        /// <param name="stay">Arrives when it will be safe to stand there for this many seconds, if it ever is.</param>
        public Errand SneakTo(
            Vector3 place,
            float within = Near,
            float stay = SafeForAWhile,
            Func<bool>? until = null
        ) => new($"sneak to {Report.Describe(place)}", () => Go(pilot, place, within, stay, until), Patience);

        /// <summary>Goes to what the marker points at, until the game moves it on or opens a screen there.</summary>
        public Errand FollowObjective() => new("follow the objective", () => FollowOne(pilot), Patience);

        /// <summary>Goes from one objective to the next until the level is won, or a screen wants an answer.</summary>
        public Errand FollowObjectives() =>
            new(
                "follow the objectives",
                () =>
                {
                    do FollowOne(pilot);
                    while (Settle(pilot));
                },
                Patience * 4
            );

        /// <summary>
        /// Keeps within some metres of somebody on the move, unseen, until something has happened. It makes for where
        /// he is going, not for where he stood when the way was planned.
        /// </summary>
        public Errand Shadow(Func<SceneObject> leader, float distance, Func<bool> until) =>
            new(
                "shadow somebody",
                () =>
                {
                    var navigation = pilot.App.Navigation;
                    new Journey(pilot, () => new(Course.Of(navigation, leader()), distance, Stay: 0)).Travel(until);
                },
                Patience * 2
            );

        /// <summary>Gets to a place, and stays out of sight there or thereabouts for a while.</summary>
        public Errand Hide(Vector3 place, float seconds) =>
            new(
                $"hide at {Report.Describe(place)}",
                () =>
                {
                    Go(pilot, place, Near, seconds);
                    var until = pilot.Seconds + seconds;
                    new Journey(pilot, () => new(_ => place, Near, SafeForAWhile)).Travel(() => pilot.Seconds >= until);
                },
                Patience + seconds
            );

        /// <summary>Takes down the guard who is nearest to a place now. A reckless pilot pays him no heed.</summary>
        public Errand TakeDown(Vector3 guardNear) =>
            new(
                $"take down the guard near {Report.Describe(guardNear)}",
                () =>
                {
                    Settle(pilot);
                    if (
                        !pilot.IsReckless
                        && pilot.Mode.Guards.MinBy(guard => guard.Position.DistanceTo(guardNear)) is { } nearest
                    )
                        Brawl.TakeDown(pilot, nearest);
                },
                Patience
            );

        /// <summary>Follows the markers until one is on a guard, and takes him down.</summary>
        public Errand TakeDownTheMarked() =>
            new(
                "take down the marked guard",
                () =>
                {
                    while (Settle(pilot) && !pilot.Mode.Guards.Contains(pilot.Mode.Objective))
                        FollowOne(pilot);
                    if (!pilot.IsReckless && pilot.Mode.Objective is { } guard)
                        Brawl.TakeDown(pilot, guard);
                },
                Patience
            );

        public Errand Crouch(bool down = true) =>
            new(
                down ? "crouch" : "stand up",
                () =>
                {
                    if (pilot.Mode.IsCrouched == (down && !pilot.IsReckless))
                        return;
                    pilot.Hands.Tap(Key.C);
                    pilot.Idle(4 * Clock.FrameLength);
                }
            );

        /// <summary>Turns the view so that the middle of the screen is on a point.</summary>
        public Errand AimAt(Vector3 point) =>
            new(
                $"aim at {Report.Describe(point)}",
                () =>
                {
                    Settle(pilot);
                    pilot.Trouble = "the view won't turn there";
                    while (Way() is var way && !pilot.Legs.Look(Angles.YawOf(way), Angles.PitchOf(way)))
                        pilot.Tick();

                    Vector3 Way() => point - pilot.App.Stage.MainCamera!.Object.Position;
                }
            );
    }

    /// <summary>
    /// Sits through notices and films. True once the player can move, false if a screen wants an answer.
    /// </summary>
    public static bool Settle(Pilot pilot)
    {
        pilot.Trouble = "the player has no controls";
        while (pilot.HandleInterruption() || !(pilot.Mode.CanMove || pilot.Mode.IsAsking))
            pilot.Tick();
        return !pilot.Mode.IsAsking;
    }

    private static void Go(Pilot pilot, Vector3 place, float within, float stay, Func<bool>? until = null)
    {
        Settle(pilot);
        var goal = new Goal(_ => place, within, stay);
        var journey = new Journey(pilot, () => goal);
        journey.Travel(() =>
            (journey.IsDue && pilot.Mode.Feet.DistanceTo(place) <= within + Clearance.Radius)
            || OpenedAScreen(pilot.Mode, place)
            || until?.Invoke() == true
        );
    }

    private static void FollowOne(Pilot pilot)
    {
        var mode = pilot.Mode;
        pilot.Trouble = "nothing is marked as the objective";
        while (pilot.HandleInterruption() || mode.Objective is null || !mode.CanMove)
            pilot.Tick();
        var target = mode.Objective;
        new Journey(pilot, () => GoalAt(pilot, target.Position)).Travel(() =>
            mode.Objective != target || OpenedAScreen(mode, target.Position)
        );
    }

    private static Goal GoalAt(Pilot pilot, Vector3 point)
    {
        var floor = pilot.App.Navigation.NearestPoint(point) ?? point;
        return new(_ => floor, ObjectiveReach - Clearance.Radius, SafeForAWhile);
    }

    /// <summary>
    /// A laptop opens as he comes up to it, and leaves the stick to him, so what it asks counts as well. A punch or a
    /// blow also takes the stick for a moment, and opens nothing.
    /// </summary>
    private static bool OpenedAScreen(Mode mode, Vector3 place) =>
        (mode.IsAsking || (!mode.CanMove && !mode.IsBusy))
        && !mode.MustTakeDown
        && mode.Feet.DistanceTo(place) < TriggerReach;
}
