using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Kit;

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// Shooting as a person does: the weapon is drawn by its number key, the aim is held with the right button, the view
/// is brought onto the target with the mouse until the crosshair rests on it, and the left button fires.
/// </summary>
internal static class GunErrands
{
    private const float Patience = 90;

    /// <summary>The share of the remaining error that each frame's mouse movement takes out.</summary>
    private const float Steadiness = 0.45f;

    /// <summary>
    /// A round goes when the crosshair is this many degrees from the mark, or within the mark itself.
    /// </summary>
    private const float LeastTolerance = 0.25f;
    private const float Settling = 0.35f;
    private const float TriggerSeconds = 0.05f;

    /// <summary>A man is aimed at here, above his feet: his chest.</summary>
    private const float ChestHeight = 1.25f;
    private const float ChestRadius = 0.22f;
    private const float HeadRadius = 0.09f;

    extension(Pilot pilot)
    {
        /// <summary>Takes a weapon that he carries in hand, and waits until it is ready.</summary>
        public Errand Draw(WeaponType weapon) =>
            new(
                $"draw the {weapon}",
                () =>
                {
                    MovingErrands.Settle(pilot);
                    var kit = Kit(pilot).Inventory;
                    pilot.Trouble = $"the {weapon} never came to hand";
                    while (kit.currentWeapon != (int)weapon || !kit.IsReady)
                    {
                        if (kit.currentWeapon != (int)weapon && kit.IsReady)
                            pilot.Hands.Tap(WeaponTiles.KeyOf(pilot.App, weapon));
                        pilot.Tick();
                    }
                }
            );

        /// <summary>
        /// Shoots at someone until he is down: at his chest, or at his head while something stands in front of his
        /// chest, as a man behind a crate is shot.
        /// </summary>
        public Errand ShootDown(SceneObject target) =>
            new(
                $"shoot {target.Name}",
                () => Shoot(pilot, () => ChestOrHead(pilot, target), () => IsDown(target), target),
                Patience
            );

        /// <summary>Shoots at someone's head until he is down.</summary>
        public Errand ShootHead(SceneObject target) =>
            new(
                $"shoot {target.Name} in the head",
                () => Shoot(pilot, () => (Head(target), HeadRadius), () => IsDown(target), target),
                Patience
            );

        /// <summary>Shoots down everyone of those who are after him, nearest first.</summary>
        public Errand ShootPursuers() =>
            new(
                "shoot whoever is after him",
                () =>
                {
                    while (pilot.Mode.Pursuers.MinBy(enemy => enemy.Position.DistanceTo(pilot.Mode.Feet)) is { } enemy)
                        pilot.ShootDown(enemy).Perform();
                },
                Patience * 2
            );

        /// <summary>Fires at a point, with the aim held, so many times.</summary>
        public Errand ShootAt(Vector3 point, int rounds = 1) =>
            new(
                $"shoot at {Report.Describe(point)}",
                () =>
                {
                    var fired = 0;
                    var counter = Kit(pilot).Inventory.Current!;
                    counter.Fired += Count;
                    try
                    {
                        Shoot(pilot, () => (point, LeastTolerance), () => fired >= rounds);
                    }
                    finally
                    {
                        counter.Fired -= Count;
                    }

                    void Count(WeaponBehaviour _) => fired++;
                },
                Patience
            );

        /// <summary>Throws a grenade from the other hand at whatever the crosshair rests on there.</summary>
        public Errand ThrowGrenade(Vector3 at) =>
            new(
                $"throw a grenade at {Report.Describe(at)}",
                () =>
                {
                    MovingErrands.Settle(pilot);
                    pilot.Trouble = "the view won't come round to the throw";
                    while (!Steer(pilot, at, LeastTolerance * 4))
                        pilot.Tick();
                    pilot.Hands.Tap(Key.G);
                    pilot.Idle(WeaponInventory.ThrowReleases + Settling);
                }
            );
    }

    /// <summary>Brings the crosshair onto a mark and fires whenever it rests there, until the job is done.</summary>
    /// <param name="mark">Where to aim, and how far from there a round may go and still hit.</param>
    /// <param name="target">Whom the mark is on, if anybody: a round goes only when it would strike him.</param>
    private static void Shoot(
        Pilot pilot,
        Func<(Vector3 Point, float Radius)> mark,
        Func<bool> isDone,
        SceneObject? target = null
    )
    {
        MovingErrands.Settle(pilot);
        var kit = Kit(pilot);
        pilot.Trouble = "the crosshair never came to rest on the mark";
        pilot.Legs.Halt();
        pilot.Hands.Hold(Key.MouseRight);
        try
        {
            while (!isDone())
            {
                var weapon = kit.Inventory.Current;
                var (point, markRadius) = mark();
                var tolerance = MathF.Max(LeastTolerance, Angles.ToDegrees * markRadius / Distance(pilot, point));
                var isOnMark = IsOnMark(pilot, point, tolerance, target) && kit.Sights.Zoom > 1 - Settling;
                if (weapon is { IsLoaded: false, IsReloading: false, spare: > 0 })
                    pilot.Hands.Tap(Key.R);
                else if (isOnMark && weapon is { IsLoaded: true, IsReloading: false })
                    PullTheTrigger(pilot);
                pilot.Tick();
            }
        }
        finally
        {
            pilot.Hands.Hold(Key.MouseRight, false);
        }
    }

    /// <summary>
    /// One frame of bringing the crosshair onto a mark; says whether a round may go. Near enough is not enough while
    /// the crosshair rests on something in front of the man, such as the edge of a roof over which his chest shows: a
    /// person sees it there, and brings it in to the middle of the mark.
    /// </summary>
    private static bool IsOnMark(Pilot pilot, Vector3 point, float tolerance, SceneObject? target)
    {
        if (!Steer(pilot, point, tolerance))
            return false;
        if (target is null || Strikes(pilot, ViewWay(pilot), target))
            return true;
        Steer(pilot, point, 0);
        return false;
    }

    /// <summary>One frame of bringing the middle of the view onto a point. Says whether it is there.</summary>
    private static bool Steer(Pilot pilot, Vector3 point, float tolerance)
    {
        var lens = pilot.App.Stage.MainCamera!.Object;
        var way = point - lens.Position;
        var view = pilot.Mode.View;
        var error = new Vector2(Angles.Delta(view.Yaw, Angles.YawOf(way)), Angles.PitchOf(way) - view.Pitch);
        if (error.Length() <= tolerance)
            return true;
        var look = Kit(pilot).Look;
        var degreesPerPixel = LookRig.DegreesPerPixel * look.Sensitivity * look.ViewScale;
        pilot.Hands.MoveMouse(error * Steadiness / degreesPerPixel);
        return false;
    }

    private static void PullTheTrigger(Pilot pilot)
    {
        pilot.Hands.Hold(Key.MouseLeft);
        pilot.Idle(TriggerSeconds);
        pilot.Hands.Hold(Key.MouseLeft, false);
    }

    private static float Distance(Pilot pilot, Vector3 point) =>
        MathF.Max(1, pilot.App.Stage.MainCamera!.Object.Position.DistanceTo(point));

    private static (Vector3, float) ChestOrHead(Pilot pilot, SceneObject target)
    {
        var chest = target.Position + Vector3.Up * ChestHeight;
        var lens = pilot.App.Stage.MainCamera!.Object.Position;
        return Strikes(pilot, (chest - lens).Normalised(), target) ? (chest, ChestRadius) : (Head(target), HeadRadius);
    }

    /// <summary>Whether a round sent from the view along a way would reach someone before anything else.</summary>
    private static bool Strikes(Pilot pilot, Vector3 way, SceneObject target)
    {
        var kit = Kit(pilot);
        if (kit.Inventory.Current is not { } weapon)
            return false;
        var lens = pilot.App.Stage.MainCamera!.Object.Position;
        var (_, struck) = Gunfire.Round(kit, lens, way, weapon.weapon.Range);
        return struck?.Object.IsWithin(target) == true;
    }

    private static Vector3 ViewWay(Pilot pilot) => pilot.App.Stage.MainCamera!.Object.Forward;

    /// <summary>
    /// The middle of his head, where a round counts as one through it; not the joint of that name, at the top of his
    /// neck, which puts the round into the chest of a man who leans into his stride.
    /// </summary>
    private static Vector3 Head(SceneObject target) =>
        target
            .AllInChildren<SphereCollider>()
            .FirstOrDefault(head => head.Object.Name == ObjectNames.Head)
            ?.Object.Position
        ?? target.Position + Vector3.Up * 1.65f;

    private static bool IsDown(SceneObject target) =>
        !target.Exists() || target.Get<EnemyCommonBehaviour>() is { Death_Chk: true };

    private static PlayerBody Kit(Pilot pilot) => pilot.Mode.Kit ?? throw RunEnded.Stuck("the player has no weapons");
}
