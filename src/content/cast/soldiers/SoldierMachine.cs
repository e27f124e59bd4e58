using Yardbird.Game.Modes.Soldiers;
using static Yardbird.Game.Modes.Soldiers.SoldierParameters;

namespace Yardbird.Content.Cast;

/// <summary>
/// A soldier's state machine: his legs stand, run or kneel to reload; his arms carry, aim or reload the rifle and
/// flinch when he is hit; and a last layer holds him in the air while a commando drops in.
/// </summary>
internal static class SoldierMachine
{
    private const float Fade = 0.2f;
    private const float Snap = 0.08f;

    public static StateMachine Shared => field ??= new("Soldier", Define);

    private static void Define(StateMachine machine)
    {
        machine.Declare(All);
        AddLegs(machine.Layer());
        AddArms(machine.Layer(BoneMask.UpperBody));
        AddFall(machine.Layer(weight: 0));
    }

    private static void AddLegs(AnimationLayer legs)
    {
        var standing = legs.State("Standing", Idles.OnDuty);
        var running = legs.State("Running", Locomotion.Run);
        var firing = legs.State("Firing", Gunplay.RifleAim);
        var loading = legs.State("Kneeling to reload", Gunplay.RifleCrouched);
        legs.AnyTo(running, [Run], Fade);
        legs.AnyTo(firing, [Shoot, !Run], Fade);
        legs.AnyTo(loading, [Reload, !Run], Fade);
        standing.To(running, [Run], Fade);
        foreach (var busy in new[] { running, firing, loading })
            busy.To(standing, [!Run, !Shoot, !Reload], Fade);
    }

    private static void AddArms(AnimationLayer arms)
    {
        var carrying = arms.State("Carrying", Gunplay.RifleCarry);
        var aiming = arms.State("Aiming", Gunplay.RifleFire.Looping());
        var loading = arms.State("Reloading", Gunplay.RifleReload.Looping());
        var flinching = arms.State("Flinching", Reactions.Hit).Then(carrying, after: 0.6f, fade: Fade);
        arms.AnyTo(flinching, [SoldierParameters.Hit], Snap);
        arms.AnyTo(aiming, [Shoot, !Run], Fade);
        arms.AnyTo(loading, [Reload, !Run], Fade);
        arms.AnyTo(carrying, [Run], Fade);
        foreach (var busy in new[] { aiming, loading })
            busy.To(carrying, [!Shoot, !Reload], Fade);
    }

    /// <summary>Weighed in by <see cref="AIController"/> while he drops, and out again once he is down.</summary>
    private static void AddFall(AnimationLayer fall)
    {
        var dropping = fall.State("Dropping", Leaps.Falling);
        var landing = fall.State("Landing", Leaps.Landing);
        dropping.To(landing, [Ground], Snap);
        landing.To(dropping, [!Ground], Snap);
    }
}
