/*
 * Maps the names in ControlGroups to the widgets that they switch. ChangeBtnState handles the
 * names that move several objects or carry a side effect, and leaves the rest to GroupOfOne, which
 * finds a single object. No record is kept of which groups are on, so a widget's state is whatever
 * the latest call left. The tutorial flag lives in an object shared through App.Current, not in a
 * field here.
 */
namespace Yardbird.Game.Core;

public sealed partial class UIManager
{
    /// <summary>The first level's lessons are running.</summary>
    public static bool showingTutorial
    {
        get => App.Current.Shared<Lessons>().AreShowing;
        set => App.Current.Shared<Lessons>().AreShowing = value;
    }

    /// <summary>Switches one of the <see cref="ControlGroups"/>. They overlap, and the last call wins.</summary>
    public void ChangeBtnState(string? btnBehaviour, bool isEnable)
    {
        // Order matters: ThrowRock on and then ShootingControls on leaves the rock button hidden,
        // while the reverse order leaves it showing.
        switch (btnBehaviour)
        {
            case ControlGroups.ShootingControls:
                SwitchWeapons(shootingControls, isEnable);
                break;
            case ControlGroups.ShootingControlTutorial:
                SwitchWeapons(shootingControlTutorial, isEnable);
                break;
            case ControlGroups.BasicControls:
                Switch(isEnable, playerControls, throwRockBtn.Object);
                // These two go the opposite way, so switching the basic controls off brings the
                // takedown and weapon change buttons up.
                Switch(!isEnable, takeDownBtn.Object, weaponChangeBtn.Object);
                break;
            case ControlGroups.CutSceneSituation:
                // Reaches the shooting controls directly, not through SwitchWeapons, so
                // areWeaponsActive and the weapon buttons stay as they were.
                Switch(isEnable, miniMapPanel, playerControls, shootingControls, joyStick);
                break;
            case ControlGroups.LockSituation:
                Switch(isEnable, mouseLook, mainPanel, miniMapPanel, joyStick, playerDamageImage.Object);
                // Puts the stick's image back to its default offset, on locking and unlocking
                // alike.
                joyStickImage.Widget.Offset = default;
                break;
            case ControlGroups.StealthAttack:
                SwitchStealthAttack(isEnable);
                break;
            default:
                // A null or unknown name finds nothing here and is passed over without an error.
                GroupOfOne(btnBehaviour)?.SetActive(isEnable);
                break;
        }
    }

    /// <summary>
    /// Raising the flag makes ActivateShootingControlBtn choose the tutorial's shooting controls
    /// from then on.
    /// </summary>
    public void ShowTutorials()
    {
        tutorialGroup.SetActive(true);
        showingTutorial = true;
    }

    private static void Switch(bool on, params ReadOnlySpan<SceneObject> widgets)
    {
        foreach (var widget in widgets)
            widget.SetActive(on);
    }

    private SceneObject? GroupOfOne(string? name) =>
        name switch
        {
            ControlGroups.PlayerControls => playerControls,
            ControlGroups.JoyStick => joyStick,
            ControlGroups.MouseLook => mouseLook,
            ControlGroups.CoverControls => coverControls,
            ControlGroups.MainPanel => mainPanel,
            ControlGroups.WeaponChange => weaponChangeBtn.Object,
            ControlGroups.HealthBtn => lessHealthBtn.Object,
            ControlGroups.TakeDown => takeDownBtn.Object,
            ControlGroups.StealKeys => stealKeys.Object,
            ControlGroups.CallOutside => callOutsideBtn.Object,
            ControlGroups.CoverBtn => coverBtn.Object,
            ControlGroups.ThrowRock => throwRockBtn.Object,
            ControlGroups.Armor => armorHealthBar,
            _ => null,
        };

    private void SwitchStealthAttack(bool on)
    {
        // The first level points the button out.
        if (Game is { mLevelNo: 0 })
            stealthAttackPointer.IfExists()?.SetActive(true);
        stealthAttackBtn.Object.SetActive(on);
    }

    private void SwitchWeapons(SceneObject controls, bool on)
    {
        controls.SetActive(on);
        // Switching the weapons off shows all three buttons, even one that was hidden before they
        // came on.
        Switch(!on, weaponChangeBtn.Object, throwRockBtn.Object, takeDownBtn.Object);
        Game?.areWeaponsActive = on;
    }

    /// <summary>
    /// Gives the flag a type of its own to be shared under; it starts out false.
    /// </summary>
    private sealed class Lessons
    {
        public bool AreShowing;
    }
}
