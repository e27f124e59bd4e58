/*
 * Reacts to a contact by the Usable tag first and then by the other object's name. Blows go
 * through Hurt, which passes the damage to Manager, while money and health boxes pay out and are
 * destroyed. Separately, OnLateFrame turns the guide arrow towards the level record's
 * startingTarget, which the mission steps set or clear.
 */
namespace Yardbird.Game.Player;

/// <summary>
/// Turns what the player touches into what happens: hurts, pickups, cover on offer and a mission's steps.
/// </summary>
public sealed partial class PlayerController : MissionComponent, IContactListener
{
    private const int CashPerBundle = 100;
    private const float HealthPerBox = 100;

    /// <summary>This near the objective, the arrow would only spin.</summary>
    private const float ArrivedWithin = 1.6f;

    /// <summary>The guide arrow.</summary>
    public SceneObject? arrowParent;
    /// <summary>
    /// At these starting values a fist costs 2, a bar 2 × 0.5 = 1 and a bullet 2 × 0.6 = 1.2, so
    /// changing this one scales all three.
    /// </summary>
    public float receiveDamageValue = 2;
    public float barDamageMultiplier = 0.5f;
    public float bulletDamageMultiplier = 0.6f;
    public ParticleEmitter hitEffect = null!;
    public PlayerCharacter character = null!;

    /// <summary>His cry as a blow lands, and as the last one does.</summary>
    public AudioClip? hurtSound;
    public AudioClip? deathSound;

    public void PlayHitEffect() => hitEffect.Play();

    public void OnContactEnter(Contact contact)
    {
        var other = contact.Object;
        var guard = other.GetInParents<Enemy_Behaviour>();
        // Nothing under a guard with either shooter flag has any effect here, his fists included.
        if (character.isPlayerDead || guard is { isProShooter: true } or { isLaserShooter: true })
            return;
        if (other.Tag == Tags.Usable)
            PickUp(other);

        switch (other.Name)
        {
            case ObjectNames.RightHand or ObjectNames.LeftHand:
                if (!Manager.enemyToPunch.Exists())
                    Manager.enemyToPunch = guard?.Object;
                Hurt(receiveDamageValue);
                SoundController.instance?.PlayPunchSound();
                character.ReceivePunchAnim();
                break;
            case ObjectNames.Bar:
                Hurt(receiveDamageValue * barDamageMultiplier);
                SoundController.instance?.PlayPunchSound();
                break;
            case ObjectNames.HarmlessBar:
                PlayHitEffect();
                break;
            case ObjectNames.EnemyBullet:
                Hurt(receiveDamageValue * bulletDamageMultiplier);
                break;
            case ObjectNames.Money:
                Pocket(other);
                break;
            case ObjectNames.HealthBox:
                Manager.IncreasePlayerHealth(HealthPerBox);
                other.Destroy();
                break;
        }
    }

    protected override void OnLateFrame()
    {
        if (arrowParent is null)
            return;
        var target = Record.startingTarget.IfExists();
        // A missing target makes the distance null and the comparison false, so the arrow hides,
        // and target is known to exist where it is faced below.
        var isWanted = target?.Position.DistanceTo(Object.Position) > ArrivedWithin && !character.IsCommitted;
        arrowParent.SetActive(isWanted);
        if (isWanted)
            arrowParent.Face(target!.Position);
    }

    /// <summary>A weapon arms him; anything else usable is simply taken away.</summary>
    private void PickUp(SceneObject usable)
    {
        if (usable.Get<WeaponPickup>() is { } pickup)
        {
            Manager.isPunching = false;
            pickup.PickUp(Manager.Player);
        }
        usable.Destroy();
    }

    private void Hurt(float damage)
    {
        // Read before the damage, which may kill him: the blow that does so plays deathSound, and
        // one on a player already dead plays neither.
        var wasAlive = !character.isPlayerDead;
        Manager.ReceiveDamage(damage);
        PlayHitEffect();
        if (wasAlive && Constants.isSoundOn())
            character.footstepSuound.PlayOneShot(character.isPlayerDead ? deathSound : hurtSound);
    }

    private void Pocket(SceneObject money)
    {
        // Capped before adding, so that the sum can't overflow: 2,147,483,600 is cut to
        // 2,147,483,547, and the bundle brings it to int.MaxValue.
        var cash = Math.Min(App.Store.GetInt(StoreKeys.Cash), int.MaxValue - CashPerBundle);
        App.Store.SetInt(StoreKeys.Cash, cash + CashPerBundle);
        Manager.Cash_Picked();
        money.Destroy();
    }
}
