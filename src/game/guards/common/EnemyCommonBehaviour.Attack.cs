namespace Yardbird.Game.Guards;

// The rhythm of his attacks, and the blows and shots that their clips deal.
public abstract partial class EnemyCommonBehaviour
{
    private const float PauseBetweenAttacks = 2.5f;

    /// <summary>By <see cref="Weapon_No"/>: what each rifle fires, and how much faster than its clip.</summary>
    private static readonly (Bullet_Move.BulletType Round, float Pace)[] Rifles =
    [
        (Bullet_Move.BulletType.RifleBullet, 1.25f),
        (Bullet_Move.BulletType.SMGBullet, 6),
        (Bullet_Move.BulletType.MachineGunBullet, 7),
    ];

    private Routine? attacks;

    private ParticleEmitter? Muzzle =>
        EnemyType switch
        {
            State.Pistol => PistolMuzzle,
            State.Rifle => Muzzles[Weapon_No],
            _ => null,
        };

    /// <summary>The weapon that is seen in his hand.</summary>
    protected SceneObject? HeldWeapon =>
        EnemyType switch
        {
            State.Knife_Or_Rod => Knife_Bat,
            State.Pistol => Pistol,
            State.Rifle => Rifle[Weapon_No],
            _ => null,
        };

    /// <summary>From this moment of a swing, his fists or his baton hurt.</summary>
    public void Weapon_Active()
    {
        if (IsHelpless || Muzzle is not null)
            return;
        var isUnarmed = EnemyType == State.Unarmed;
        Hand1.Enabled = Hand2.Enabled = isUnarmed;
        batStrike.Enabled = !isUnarmed;
        Play_Sound(isUnarmed ? GuardSound.FistSwing : GuardSound.KnifeSwing);
    }

    public void Weapon_Disactive() => Hand1.Enabled = Hand2.Enabled = batStrike.Enabled = false;

    /// <summary>Fires one round the way that he faces.</summary>
    public void StartFlash()
    {
        Play_Sound(GuardSound.Shot);
        if (Muzzle is not { } muzzle || Bullet is null)
            return;
        muzzle.Play();
        var bullet = App.World.Spawn(Bullet, muzzle.Object.Position, Object.Rotation);
        bullet.Name = ObjectNames.EnemyBullet;
        bullet.Require<Bullet_Move>().BT =
            EnemyType == State.Pistol ? Bullet_Move.BulletType.PistolBullet : Rifles[Weapon_No].Round;
    }

    public void EndFlash() => Muzzle?.Stop();

    /// <summary>Attacks at once, and again after every pause, in place of any run of attacks under way.</summary>
    protected void StartAttacking() => Restart(ref attacks, Attack());

    protected void LowerWeapon()
    {
        Enemy_Anim.Set(Weapon.Flag, false);
        Enemy_Anim.Speed = 1;
        EnemyCurrentState_Var = 0;
    }

    private IEnumerable<Wait> Attack()
    {
        while (!IsPlayerDead)
        {
            Enemy_Anim.Set(Weapon.Flag, true);
            if (EnemyType == State.Rifle)
                Enemy_Anim.Speed = Rifles[Weapon_No].Pace;
            yield return Wait.Seconds(Weapon.Seconds);
            LowerWeapon();
            yield return Wait.Seconds(PauseBetweenAttacks);
        }
    }
}
