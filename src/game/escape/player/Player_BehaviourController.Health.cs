/*
 * Decides what touching things does to the player's health, weapons and cash. Contacts and
 * triggers both lead to Touched, which tries the other collider as a striker, then as a dropped
 * item, then as a first-aid box. A strike plays its effect and holds the stick for a recovery
 * second, and then takes health through Damage, which may end in Die. Col_Check keeps one melee
 * touch from hurting repeatedly: a harmful strike lowers it, and parting from a hand, bar or jaw
 * raises it again.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

// Blows, bites and bullets; death and revival; and what he picks up by walking into it.
public sealed partial class Player_BehaviourController : IContactListener, ITriggerListener
{
    private const float RecoverySeconds = 1;
    public const int CashPerBundle = 100;

    /// <summary>
    /// TakeAHit looks strikers up here by name, so each name that it lets through needs an entry or
    /// the lookup throws. The left hand's 0 means that he reacts to the blow but loses no health.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, float> Damages = new Dictionary<string, float>
    {
        [ObjectNames.RightHand] = 5,
        [ObjectNames.LeftHand] = 0,
        [ObjectNames.Bar] = 5.5f,
        [ObjectNames.DogJaw] = 4,
        [ObjectNames.EnemyBullet] = 6,
    };

    /// <summary>He has been hit, and is told of it by name.</summary>
    public void Hit() => Hurt(BloodEffect);

    public void DogBite() => Hurt(DogBite_BloodEffect);

    /// <summary>
    /// Hides nothing: it gives the same held stick and recovery as a hit, without an effect.
    /// </summary>
    public void hideHitEffect() => Hurt(null);

    /// <summary>Takes health. A hit that finds him already at nothing kills him.</summary>
    public void Damage(float D)
    {
        if (IsDead)
            return;
        // Tested before the subtraction, so the hit that empties his health doesn't kill. At 4
        // health a blow of 5 leaves -1, shown as 0, and the next hit kills him.
        if (HealthValue <= 0)
            Die();
        else
        {
            Play_Sound(PlayerSound.Hurt);
            Player_Anim.Fire(EscapeParameters.Hit);
            HealthValue -= D;
            HeartBeat?.Speed += D / FullHealth;
            ShowHealth();
        }
        if (!LookScript.Weapon_Weilded && In_Cover)
            MoveOut_CoverAfterGrab();
        if (Grab_Target is not null)
        {
            // Cleared before the call, because StopStealth_Attack finishes off whoever is still in
            // Grab_Target once the strike has been made. This way the guard survives a spoiled
            // takedown.
            Grab_Target = null;
            StopStealth_Attack();
        }
    }

    /// <summary>Up again with half his health, and the bar and icons showing it.</summary>
    public void Return_Back_toLife()
    {
        (HealthValue, IsDead, Body.Enabled) = (RevivedHealth, false, true);
        Player_Anim.Fire(EscapeParameters.Return);
        HeartBeatIcon?.SetActive(true);
        DeadBeat?.SetActive(false);
        ShowHealth();
    }

    public void OnContactEnter(Contact contact) => Touched(contact.Other);

    public void OnTriggerEnter(Collider other) => Touched(other);

    public void OnContactExit(Contact contact) => Parted(contact.Other);

    public void OnTriggerExit(Collider other) => Parted(other);

    private void Touched(Collider other)
    {
        // Skips his own colliders, since his hands and weapon could otherwise count as something
        // touched.
        if (!other.Exists() || other.Object.IsWithin(Object))
            return;
        TakeAHit(other);
        PickUp(other.Object);
        if (other.Object.Tag == Tags.HealthBox)
            TakeTheFirstAid(other.Object);
    }

    private void Parted(Collider other)
    {
        var name = other.Object.Name;
        if (name is ObjectNames.RightHand or ObjectNames.LeftHand or ObjectNames.Bar or ObjectNames.DogJaw)
            Col_Check = true;
    }

    private void TakeAHit(Collider striker)
    {
        var (name, root) = (striker.Object.Name, striker.Object.Root.Tag);
        // The pattern binds tighter than the &&, so the Enemy root is required for all three
        // names, not just for the bar.
        var isBlow = name is ObjectNames.RightHand or ObjectNames.LeftHand or ObjectNames.Bar && root == Tags.Enemy;
        var isBite = name == ObjectNames.DogJaw && root == Tags.Dog;
        // Blows and bites count only while Col_Check is up; a bullet counts regardless.
        if (!((isBlow || isBite) && Col_Check) && name != ObjectNames.EnemyBullet)
            return;
        // Switched off so that the same swing can't land again while it overlaps him.
        striker.Enabled = false;
        if (isBite)
            DogBite();
        else
            Hit();
        if (Damages[name] > 0)
        {
            Damage(Damages[name]);
            Col_Check = false;
        }
        // Still up if Damage hasn't already called the takedown off, as after a left-hand blow,
        // which never reaches Damage.
        if (Stealth_Chk)
            StopStealth_Attack();
        if (In_Cover)
            Follow.Change_CamPos();
    }

    private void PickUp(SceneObject item)
    {
        if (item.Tag != Tags.DropItem)
            return;
        // Ranks run from 1 for the bar to 3 for the rifle, and a lower weapon never replaces a
        // better one. With 3 saved, a dropped pistol matches no case.
        var best = App.Store.GetInt(StoreKeys.BestWeapon);
        switch (item.Name)
        {
            case ObjectNames.DroppedBar when best <= 1:
                App.Store.SetInt(PlayerKeys.WeaponPicked, 1);
                App.Store.SetInt(StoreKeys.BestWeapon, 1);
                Weapon_Picked(WeaponNames.KnifeOrRod);
                Game_Controller.Instance?.WC_Btn?.SetActive(true);
                break;
            case ObjectNames.DroppedPistol when best <= 2:
                App.Store.SetInt(StoreKeys.BestWeapon, 2);
                Weapon_Picked(WeaponNames.Pistol);
                break;
            case ObjectNames.DroppedRifle:
                App.Store.SetInt(StoreKeys.BestWeapon, 3);
                Weapon_Picked(WeaponNames.Rifle);
                break;
            case ObjectNames.Key:
                Game_Controller.Instance?.Level_Complete();
                break;
            case ObjectNames.Money:
                App.Store.Add(StoreKeys.Cash, CashPerBundle);
                Game_Controller.Instance?.Cash_Picked();
                break;
            case ObjectNames.HealthBox:
                Heal();
                break;
        }
        Play_Sound(PlayerSound.PickUp);
        // Reached whatever the name was, so an item that gave him nothing is used up too.
        item.Destroy();
    }

    private void TakeTheFirstAid(SceneObject box)
    {
        Heal();
        // Hides the box's parent, and so the whole prop, instead of destroying it as PickUp does.
        box.Parent?.SetActive(false);
        SoundController.instance?.PlayHealthPickUPSound();
    }

    public void Heal()
    {
        HealthValue = FullHealth;
        ShowHealth();
    }

    private void ShowHealth()
    {
        LifeBar?.Fill = Scalar.Clamp01(HealthValue / FullHealth);
        // Health can fall below zero, so the count is floored here just as the bar's fill is
        // clamped.
        Game_Controller.Instance?.Count_Health(MathF.Max(0, HealthValue));
    }

    private void Hurt(ParticleEmitter? effect)
    {
        effect?.Play();
        Btn_PressedChk = true;
        // Every caller goes through this routine, as it is what lets the stick go again.
        Run(Recover());
    }

    private IEnumerable<Wait> Recover()
    {
        yield return Wait.Seconds(RecoverySeconds);
        Player_Anim.Fire(EscapeParameters.Go);
        (Btn_PressedChk, Allow_BtnPress) = (false, true);
    }

    private void Die()
    {
        IsDead = true;
        // The killing blow has already started its recovery. Left running, it would fire Go and
        // free the stick a second after his death.
        StopAllRoutines();
        HeartBeatIcon?.SetActive(false);
        DeadBeat?.SetActive(true);
        Body.Enabled = false;
        Play_Sound(PlayerSound.Death);
        Player_Anim.Fire(EscapeParameters.Death);
        Game_Controller.Instance?.Level_GameOver(EscapeFailures.Enemy);
    }
}
