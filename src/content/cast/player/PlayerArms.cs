/*
 * Builds two upper-body layers that lie over the player's legs and start at weight 0, so they
 * don't show until something outside raises them. On the first, HeldWeapon picks a family of
 * states and ArmsState or the Fire trigger picks one within it. The second waits in an empty state
 * until Pull starts a grenade throw.
 */
using Yardbird.Content.Cast.Motions;
using static Yardbird.Game.Player.ArmsParameters;

namespace Yardbird.Content.Cast;

/// <summary>
/// The player's two arm layers, over whatever his legs are doing: the first holds the weapon in hand as
/// <see cref="ArmsStates"/> says, the second throws a grenade from the other hand.
/// </summary>
internal sealed class PlayerArms
{
    private const float QuickFade = 0.08f;
    private const float EasyFade = 0.2f;

    private readonly AnimationLayer torso;

    private PlayerArms(AnimationLayer torso) => this.torso = torso;

    public static void AddLayers(StateMachine machine)
    {
        machine.Declare(All);
        var arms = new PlayerArms(machine.Layer(BoneMask.UpperBody, weight: 0));
        arms.AddEmptyHands();
        arms.AddGun(
            Weapon.PistolPose,
            Gunplay.PistolCarry,
            Gunplay.PistolAim,
            Gunplay.PistolFire,
            Gunplay.PistolReload
        );
        arms.AddGun(Weapon.LongGunPose, Gunplay.RifleCarry, Gunplay.RifleAim, Gunplay.RifleFire, Gunplay.RifleReload);
        arms.AddHandWeapon(Weapon.BladePose, Blows.BatonIdle, Blows.BatonSwing);
        arms.AddHandWeapon(Weapon.ClubPose, Blows.BatonIdle, Blows.BatonSwing);
        arms.AddHandWeapon(Weapon.ThrownPose, Blows.BatonIdle, Throws.RockThrow);
        AddOffhand(machine.Layer(BoneMask.UpperBody, weight: 0));
    }

    private void AddEmptyHands() =>
        torso.AnyTo(torso.State("Empty hands"), [HeldWeapon.Is(Weapon.EmptyHands)], EasyFade);

    /// <summary>
    /// Fire is tested first, so a shot wins over the aim that is usually in force with it. It then
    /// falls back to the aimed pose, and ArmsState decides what comes next. Switching shares the
    /// lowered pose, which leaves the hands down while weapons change.
    /// </summary>
    private void AddGun(int pose, AnimationClip carry, AnimationClip aim, AnimationClip fire, AnimationClip reload)
    {
        // Only labels the states. Every pose but the pistol's is called a long gun, so a third gun
        // pose would need a name of its own to keep the labels distinct.
        var name = pose == Weapon.PistolPose ? "Pistol" : "Long gun";
        var lowered = torso.State($"{name} lowered", carry);
        var aimed = torso.State($"{name} aimed", aim);
        var fired = torso.State($"{name} fired", fire).Then(aimed, fade: QuickFade);
        var loading = torso.State($"{name} reloading", reload);
        torso.AnyTo(fired, [HeldWeapon.Is(pose), Fire], QuickFade);
        torso.AnyTo(loading, [HeldWeapon.Is(pose), ArmsState.Is(ArmsStates.Reloading)], EasyFade);
        torso.AnyTo(aimed, [HeldWeapon.Is(pose), ArmsState.Is(ArmsStates.Aiming)], QuickFade);
        torso.AnyTo(lowered, [HeldWeapon.Is(pose), ArmsState.Is(ArmsStates.Lowered)], EasyFade);
        torso.AnyTo(lowered, [HeldWeapon.Is(pose), ArmsState.Is(ArmsStates.Switching)], EasyFade);
    }

    /// <summary>
    /// The ready pose is asked for in every arms state except Firing; without that exception it
    /// would pull him out of a swing under way. The pose number in the names keeps blade, club and
    /// thrown weapon apart.
    /// </summary>
    private void AddHandWeapon(int pose, AnimationClip held, AnimationClip swing)
    {
        var ready = torso.State($"Ready {pose}", held);
        var striking = torso.State($"Striking {pose}", swing).Then(ready, after: 0.85f, fade: EasyFade);
        torso.AnyTo(striking, [HeldWeapon.Is(pose), Fire], QuickFade);
        torso.AnyTo(ready, [HeldWeapon.Is(pose), ArmsState.IsNot(ArmsStates.Firing)], EasyFade);
    }

    private static void AddOffhand(AnimationLayer offhand)
    {
        var free = offhand.State("Other hand free");
        // A layer of its own lets this throw run without disturbing the state of the weapon in the
        // first layer.
        var throwing = offhand.State("Grenade from the other hand", Throws.RockThrow).Then(free, after: 0.8f);
        offhand.AnyTo(throwing, [Pull], QuickFade);
    }
}
