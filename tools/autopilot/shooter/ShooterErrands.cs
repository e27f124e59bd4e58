using Yardbird.Game.Kit;
using Yardbird.Game.Modes.Soldiers;
using Yardbird.Game.Player;

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// The cover path, played as a person plays it: the next-cover key, a pop up from behind cover when the soldiers are
/// reloading, a few aimed shots, and down again before they fire.
/// </summary>
internal static class ShooterErrands
{
    /// <summary>Soldiers further off than this are left for the next cover.</summary>
    private const float Reach = 45;

    private const float Patience = 120;

    extension(Pilot pilot)
    {
        /// <summary>Waits for the briefing's end and the first run into cover.</summary>
        public Errand TakeFirstCover() => new("take the first cover", () => WaitInCover(pilot), Patience);

        /// <summary>Runs on to the next cover point, or past the last one.</summary>
        public Errand NextCover() =>
            new(
                "run to the next cover",
                () =>
                {
                    var path = Shooter(pilot).Path;
                    var from = path.CurrentPoint;
                    pilot.Trouble = "the path would not move on";
                    while (path.CurrentPoint == from && !path.IsPathComplete)
                    {
                        pilot.Hands.Tap(Key.Space);
                        pilot.Idle(0.2f);
                    }
                    if (!path.IsPathComplete)
                        WaitInCover(pilot);
                },
                Patience
            );

        /// <summary>Steps to one of the point's side spots, or back to the middle.</summary>
        public Errand Step(Key side) =>
            new(
                $"step aside with {side}",
                () =>
                {
                    pilot.Hands.Tap(side);
                    pilot.Idle(0.3f);
                    WaitInCover(pilot);
                }
            );

        /// <summary>
        /// Shoots down every soldier awake within reach, rising from cover only while none of them fires.
        /// </summary>
        public Errand ClearTheWave() =>
            new(
                "shoot down the soldiers in reach",
                () =>
                {
                    while (Target(pilot) is { } soldier)
                    {
                        WaitForALull(pilot);
                        Rise(pilot);
                        pilot.ShootDown(soldier.Object).Perform();
                        Duck(pilot);
                    }
                },
                Patience * 2
            );

        /// <summary>
        /// Rises between volleys and fires the rocket launcher at the nearest soldier, then takes the rifle again.
        /// </summary>
        public Errand RocketTheNearest() =>
            new(
                "fire a rocket at the nearest soldier",
                () =>
                {
                    if (Target(pilot) is not { } soldier)
                        return;
                    WaitForALull(pilot);
                    pilot.Draw(WeaponType.RocketLauncher).Perform();
                    Rise(pilot);
                    pilot.ShootAt(soldier.Object.Position + Vector3.Up).Perform();
                    Duck(pilot);
                    pilot.Draw(WeaponType.Ak47).Perform();
                },
                Patience
            );

        /// <summary>Rises between volleys and lobs a grenade at the feet of the nearest soldier.</summary>
        public Errand GrenadeTheNearest() =>
            new(
                "throw a grenade at the nearest soldier",
                () =>
                {
                    if (Target(pilot) is not { } soldier)
                        return;
                    WaitForALull(pilot);
                    Rise(pilot);
                    pilot.ThrowGrenade(soldier.Object.Position).Perform();
                    Duck(pilot);
                },
                Patience
            );

        /// <summary>Waits until the last soldier of the level is down, holding the last cover.</summary>
        public Errand Finish() => pilot.WaitUntil("the level is won", () => false, Patience);
    }

    private static ShooterMode Shooter(Pilot pilot) => (ShooterMode)pilot.Mode;

    private static AIController? Target(Pilot pilot) =>
        Shooter(pilot).Awake.FirstOrDefault(soldier => soldier.Object.DistanceTo(pilot.Mode.Kit!.Object) < Reach);

    private static void WaitInCover(Pilot pilot)
    {
        var path = Shooter(pilot).Path;
        pilot.Trouble = "he never got into cover";
        while (path.playerState != PlayerState.Cover || !pilot.Mode.IsCrouched)
            if (!pilot.HandleInterruption())
                pilot.Tick();
    }

    /// <summary>
    /// Stays down while any soldier in reach has a round to fire, or runs for his spot; the reckless don't.
    /// </summary>
    private static void WaitForALull(Pilot pilot)
    {
        pilot.Trouble = "the soldiers never stopped firing";
        if (pilot.IsReckless)
            return;
        while (Shooter(pilot).Awake.Any(soldier => soldier.state is State.FIRE or State.RUN && InReach(pilot, soldier)))
            pilot.Tick();
    }

    private static bool InReach(Pilot pilot, AIController soldier) =>
        soldier.Object.DistanceTo(pilot.Mode.Kit!.Object) < Reach;

    /// <summary>The cover key: from a crouch he stands with his gun raised.</summary>
    private static void Rise(Pilot pilot)
    {
        if (pilot.Mode.IsCrouched)
            pilot.Hands.Tap(Key.Q);
        pilot.Idle(0.3f);
    }

    /// <summary>
    /// Letting go of the aim already takes him down behind his cover; the cover key is for when it didn't.
    /// </summary>
    private static void Duck(Pilot pilot)
    {
        pilot.Idle(0.3f);
        if (pilot.Mode.IsCrouched || pilot.IsReckless)
            return;
        pilot.Hands.Tap(Key.Q);
        pilot.Idle(0.3f);
    }
}
