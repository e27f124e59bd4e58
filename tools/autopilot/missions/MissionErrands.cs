using Yardbird.Game.Core;
using Yardbird.Game.Player;

namespace Yardbird.Dev.Autopilot;

/// <summary>The tricks that only the missions' player knows. </summary>
internal static class MissionErrands
{
    private const float ThrowSeconds = 2;
    private const float Gravity = 9.81f;

    /// <summary>The grenade leaves the hand this far above where it lands.</summary>
    private const float HandHeight = 1.6f;
    private const float PowerTolerance = 0.3f;

    extension(Pilot pilot)
    {
        /// <summary>Throws a rock at a point, from where the player stands.</summary>
        public Errand Lure(Vector3 to) =>
            new(
                $"throw a rock at {Report.Describe(to)}",
                () =>
                {
                    pilot.AimAt(to).Perform();
                    pilot.Press("Rock").Perform();
                    pilot.Idle(ThrowSeconds);
                }
            );

        /// <summary>Lands a smoke grenade on a point. Routes planned afterwards make use of its cloud.</summary>
        public Errand ThrowSmoke(Vector3 at) => new($"throw smoke at {Report.Describe(at)}", () => Lob(pilot, at));

        /// <summary>Steals the keys from behind the guard nearest a place, in a level that breaks out.</summary>
        public Errand StealKeys(Vector3 guardNear) =>
            new(
                $"steal the keys from the guard near {Report.Describe(guardNear)}",
                () =>
                {
                    MovingErrands.Settle(pilot);
                    var character = GameManager.Current.playerCharacter;
                    if (pilot.Mode.Guards.MinBy(guard => guard.Position.DistanceTo(guardNear)) is { } holder)
                        Brawl.StealKeys(pilot, holder, () => character.hasGotKeys, () => character.isStealingKeys);
                },
                Patience: 120
            );

        /// <summary>Walks up to what is marked until its button is offered, and presses that.</summary>
        public Errand Use(string caption) =>
            new(
                $"use \"{caption}\"",
                () =>
                {
                    MovingErrands.Settle(pilot);
                    if (pilot.App.Ui.FindButton(caption) is null)
                        pilot.SneakTo(pilot.Mode.Objective!.Position).Perform();
                    pilot.Press(caption).Perform();
                },
                Patience: 180
            );

        /// <summary>Keeps some metres behind whoever is marked, unseen, until the marker moves on.</summary>
        public Errand Tail(float distance) =>
            new(
                "tail the marked man",
                () =>
                {
                    MovingErrands.Settle(pilot);
                    pilot.Trouble = "nobody is marked to be tailed";
                    while (pilot.Mode.Objective is null)
                        pilot.Tick();
                    var leader = pilot.Mode.Objective;
                    pilot.Shadow(() => leader, distance, until: () => pilot.Mode.Objective != leader).Perform();
                },
                Patience: 240
            );

        /// <summary>Presses against the cover that is on offer, for a while.</summary>
        public Errand TakeCover(float seconds) =>
            new(
                "take cover",
                () =>
                {
                    pilot.Press("Take cover").Perform();
                    pilot.Idle(seconds);
                    pilot.Press("Leave cover").Perform();
                }
            );
    }

    private static void Lob(Pilot pilot, Vector3 target)
    {
        MovingErrands.Settle(pilot);
        if (pilot.App.Ui.FindButton("Smoke") is not { IsUsable: true })
            return;
        while (!pilot.Legs.LookTowards(target))
            pilot.Tick();
        var aimer = pilot.App.World.First<SmokeGrenade>()!;
        pilot.Hands.Hold(Key.G);
        pilot.Idle(0.3f);
        SetPower(pilot, aimer, target.FlatDistanceTo(aimer.ShotPoint.Position));
        pilot.Hands.Hold(Key.G, false);

        // The very first throw is a lesson, which waits for the mouse to move.
        pilot.Trouble = "the grenade was never thrown";
        while (aimer.IsAiming)
        {
            if (aimer.canThrow)
                pilot.Hands.MoveMouse(Vector2.UnitY * 4);
            pilot.Tick();
        }
        pilot.Idle(ThrowSeconds);
    }

    /// <summary>Turns the wheel, always at least once, until the arc ends that far off.</summary>
    private static void SetPower(Pilot pilot, SmokeGrenade aimer, float distance)
    {
        const int MostNotches = 20;
        var wanted = distance * MathF.Sqrt(Gravity / (distance + HandHeight));
        for (var notch = 0; notch < MostNotches; notch++)
        {
            pilot.Hands.Scroll(wanted > aimer.BlastPower ? 1 : -1);
            pilot.Idle(0.1f);
            if (MathF.Abs(wanted - aimer.BlastPower) < PowerTolerance)
                return;
        }
    }
}
