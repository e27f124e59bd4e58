/*
 * Puts a gun into the player's hands, then takes it away, in each of four modes, and looks for the
 * aim mark on screen after each change. Open hides how the modes differ by returning the running
 * app with one action to arm and one to disarm. Three modes change the weapon through the
 * inventory, while the stage has to press its weapon button.
 */
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Kit;
using Yardbird.Tests.Game.Modes;

namespace Yardbird.Tests.Content.Scenes;

/// <summary>
/// Whatever the mode, the player who holds a gun sees where it points, and with empty hands sees nothing.
/// </summary>
public sealed class AimMarkTests
{
    /// <summary>
    /// These are names of scene objects, matched exactly against a panel's ancestors, so renaming a
    /// mark in a scene means changing it here too.
    /// </summary>
    private static readonly string[] MarkNames = ["Reticle", "Aim mark"];

    [Theory]
    [InlineData("mission")]
    [InlineData("task")]
    [InlineData("shooter")]
    [InlineData("stage")]
    public void TheAimMarkShowsWhileAGunIsInHandAndNotWithEmptyHands(string mode)
    {
        var (app, arm, disarm) = Open(mode);
        using var scope = app.Enter();
        app.PlaySeconds(1);
        arm();
        app.PlaySeconds(1);
        Assert.True(IsAimMarkShown(app), "No aim mark with a gun in hand.");
        disarm();
        app.PlaySeconds(1);
        Assert.False(IsAimMarkShown(app), "An aim mark with empty hands.");
    }

    /// <summary>
    /// The actions are returned without being run, so that the caller can let the scene play for a
    /// second first.
    /// </summary>
    private static (App App, Action Arm, Action Disarm) Open(string mode)
    {
        switch (mode)
        {
            case "mission":
                var mission = TestMission.Start(1);
                return (mission, () => Hold(mission, WeaponType.M1911), () => Hold(mission, WeaponType.None));
            case "task":
                var task = TestTask.Start(_ => { });
                return (task, () => Hold(task, WeaponType.M1911), () => Hold(task, WeaponType.None));
            case "shooter":
                var shooter = TestShooter.Start(_ => { });
                return (shooter, () => Hold(shooter, WeaponType.Ak47), () => Hold(shooter, WeaponType.None));
            default:
                // The best weapon is written into the save before the stage starts. The player is
                // looked up at each press, not when the stage is opened. Of the button's three
                // places, two presses go from fists to pistol and one more comes round to fists.
                var stage = TestStage.Start(save: store => store.SetInt(StoreKeys.BestWeapon, 2));
                var escaper = () => stage.World.First<Player_BehaviourController>()!;
                return (stage, () => ChangeEscapeWeapon(escaper(), 2), () => ChangeEscapeWeapon(escaper(), 1));
        }
    }

    /// <summary>
    /// Weapons are changed by number, so the enum value is cast; an app without an aimed player
    /// would throw here.
    /// </summary>
    private static void Hold(App app, WeaponType weapon) =>
        app.World.First<IAimedPlayer>()!.AimingBody.Inventory.ChangeWeapon((int)weapon);

    /// <summary>
    /// The escape's weapon button goes round fists, baton and pistol: from fists, two presses bring the gun.
    /// </summary>
    private static void ChangeEscapeWeapon(Player_BehaviourController player, int presses)
    {
        for (var press = 0; press < presses; press++)
            player.WeaponChange_Btn();
    }

    private static bool IsAimMarkShown(App app) =>
        app.Ui.Shown<Panel>().Any(shown => IsPartOfAMark(shown.Element.Object));

    /// <summary>
    /// The climb starts at the parent, so a panel counts for the mark it sits in and not for its
    /// own name; it ends at the root, whose parent is null.
    /// </summary>
    private static bool IsPartOfAMark(SceneObject item)
    {
        for (var at = item.Parent; at is not null; at = at.Parent)
            if (MarkNames.Contains(at.Name))
                return true;
        return false;
    }
}
