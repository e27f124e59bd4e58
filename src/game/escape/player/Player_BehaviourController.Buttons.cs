/*
 * Turns the name of a pressed button into an action, and undoes the held part of that action on
 * release. Two flags link the halves: Btn_PressedChk is up while a press holds the stick, and
 * Allow_BtnPress is down for a short rest after each release. An attack goes on through Attack to
 * Strike, which chooses the blow by PlayerState, makes its noise and fires the animation.
 */
namespace Yardbird.Game.Escape;

// The action buttons: a press does its action and holds the stick, and the release lets it go.
public sealed partial class Player_BehaviourController
{
    public const string AttackButton = "Attack";
    public const string CrouchButton = "Crouch";
    public const string ProneDownButton = "Prone_Down";
    public const string ProneUpButton = "Prone_Up";
    public const string ThrowButton = "Throw";
    public const string WallButton = "Wall";
    public const string CallButton = "Call";
    public const string ReloadButton = "Reload";

    private const float ReleaseRests = 0.025f;

    /// <summary>Each rifle's clip runs this many times faster while it fires.</summary>
    private static readonly float[] RiflePaces = [2, 6, 7];

    /// <summary>
    /// A name that matches no case, or a guarded button pressed during the rest, does no action but
    /// still holds the stick until the release.
    /// </summary>
    public void PlayerBehaviour_OnBtn(string Btn)
    {
        if (IsDead)
            return;
        switch (Btn)
        {
            case AttackButton:
                Attack();
                break;
            case CrouchButton:
                ToggleCrouch();
                // Returns instead of breaking, so crouching is a toggle that leaves the stick
                // free.
                return;
            case ProneDownButton:
                Crawl_Check = true;
                Player_Anim.Set(EscapeParameters.Prone_Crouch, false);
                Player_Anim.Set(EscapeParameters.Crouch_Prone, true);
                Player_Anim.Set(EscapeParameters.Blend, Sets.Stealth);
                break;
            case ProneUpButton:
                Crawl_Check = false;
                Player_Anim.Set(EscapeParameters.Crouch_Prone, false);
                Player_Anim.Set(EscapeParameters.Prone_Crouch, true);
                Player_Anim.Set(EscapeParameters.Blend, BlendValue);
                break;
            case ThrowButton when Allow_BtnPress:
                // Only the clip starts here; the rock itself is spawned by Throw_Rock at the
                // clip's moment of release.
                Player_Anim.Fire(EscapeParameters.Throw);
                Unarmed();
                break;
            case WallButton when Allow_BtnPress:
                GrabAtTheWall();
                break;
            case CallButton when Allow_BtnPress:
                Mislead_Enemy(Object);
                break;
            case ReloadButton when Allow_BtnPress:
                if (PlayerState == State.Rifle)
                    Player_Anim.Fire(EscapeParameters.R_Rifle);
                else if (PlayerState == State.Pistol)
                    Player_Anim.Fire(EscapeParameters.R_Pistol);
                break;
        }
        Btn_PressedChk = true;
    }

    /// <summary>
    /// GrabbedGuardFell calls this too, to put him back to idle without a button. A release that
    /// comes during the rest skips the clean-up, but still frees the stick and starts another rest.
    /// </summary>
    public void PlayerBehaviour_OnBtnReleased()
    {
        if (Allow_BtnPress)
        {
            Player_Idle();
            foreach (
                var flag in (BoolParameter[])
                    [
                        EscapeParameters.Crawl,
                        EscapeParameters.Punch,
                        EscapeParameters.Rod_Knife_Attack,
                        EscapeParameters.PistolShoot,
                        EscapeParameters.RifleShoot,
                        EscapeParameters.PunchDog,
                    ]
            )
                Player_Anim.Set(flag, false);
            Player_Anim.Set(EscapeParameters.Blend, BlendValue);
            // Undoes the faster pace that Strike sets for a rifle, which would otherwise carry
            // over into his other clips.
            Player_Anim.Speed = 1;
            Hand1.Enabled = Hand2.Enabled = false;
        }
        (Btn_PressedChk, Allow_BtnPress) = (false, false);
        After(ReleaseRests, () => Allow_BtnPress = true);
    }

    /// <summary>The blow goes for a dog: read after the melee aim, which may just have picked a new one.</summary>
    private bool IsAimedAtDog => Aim_toHit.IfExists()?.Tag == Tags.Dog;

    /// <summary>
    /// The right side reads Crouch_Check before any of the three is assigned, so pose, behaviour
    /// and flag change together.
    /// </summary>
    private void ToggleCrouch()
    {
        (PlayerCurrentState_Var, PlayerBehaviour, Crouch_Check) = Crouch_Check
            ? (Poses.Standing, Behaviour.Idle, false)
            : (Poses.Crouched, Behaviour.Crouch, true);
    }

    private void Attack()
    {
        if (Allow_BtnPress)
            Strike();
        // Set even when the rest has held back the blow itself.
        Fight_AimCheck = true;
    }

    private void Strike()
    {
        switch (PlayerState)
        {
            case State.Unarmed:
                // Must come before IsAimedAtDog is read, or the clip would be chosen for the
                // previous target.
                Aim_Target();
                Hand1.Enabled = true;
                Alert_Enemy(NoiseRadius.Punch);
                Player_Anim.Set(IsAimedAtDog ? EscapeParameters.PunchDog : EscapeParameters.Punch, true);
                break;
            case State.Knife_Or_Rod:
                Aim_Target();
                KnifeStrike.Enabled = true;
                Alert_Enemy(NoiseRadius.Knife);
                Player_Anim.Set(IsAimedAtDog ? EscapeParameters.PunchDog : EscapeParameters.Rod_Knife_Attack, true);
                break;
            case State.Pistol:
                Player_Anim.Set(EscapeParameters.PistolShoot, true);
                Alert_Enemy(NoiseRadius.Pistol);
                break;
            case State.Rifle:
                // WeaponNo indexes RiflePaces, so it must be 0 to 2 while a rifle is held. With
                // WeaponNo 1, the clip runs at 6 times its normal speed.
                Player_Anim.Speed = RiflePaces[WeaponNo];
                Player_Anim.Set(EscapeParameters.RifleShoot, true);
                Alert_Enemy(NoiseRadius.Rifle);
                break;
        }
        // Fired last, so that the flag saying which attack it is has been set by the time the
        // trigger arrives.
        Player_Anim.Fire(EscapeParameters.Attack);
    }
}
