namespace Yardbird.Game.Guards;

// Running the player down, and taking his blows.
public sealed partial class Enemy_Behaviour : IContactListener
{
    public const float RunSpeed = 3;

    private const float FightingTurnSpeed = 540;
    private const float RunningGait = 1;

    /// <summary>A blow that he has begun is seen through before he runs on.</summary>
    private const float SwingSeconds = 0.6f;

    /// <summary>
    /// What a gunman takes off his range in each frame that he spends out of it, unable to see the player.
    /// </summary>
    private const float CreepPerFrame = 0.02f;
    private const float ShortestRange = 1;

    private const float LimbDamage = 20;
    private const float WeaponDamage = 25;
    private const float SecondsBetweenBlows = 0.15f;

    /// <summary>He will attack as soon as he is within reach: once for each approach.</summary>
    private bool Attacking = true;

    private double swingEnds;
    private double nextBlowCounts;
    private double staggerEnds;

    private double Now => App.Clock.Time;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Own != bodyCollider)
            return;
        if (contact.Object.Name == ObjectNames.PlayerBullet)
        {
            staggerEnds = Now + SecondsBetweenBlows;
            TakeBlow(WeaponDamage);
        }
        else if (Now >= nextBlowCounts && contact.Object.Root.Tag == Tags.Player)
            TakeBlowFrom(contact.Other);
    }

    private void TakeBlowFrom(Collider striker)
    {
        var name = striker.Object.Name;
        if (name is ObjectNames.RightHand or ObjectNames.LeftHand or ObjectNames.RightFoot)
        {
            TakeBlow(LimbDamage);
            SoundController.instance?.PlayPunchSound();
        }
        else if (name == ObjectNames.Bar)
            TakeBlow(WeaponDamage);

        // One blow to a swing.
        if (name is ObjectNames.RightHand or ObjectNames.Bar)
            striker.Enabled = false;
    }

    private void TakeBlow(float damage)
    {
        nextBlowCounts = Now + SecondsBetweenBlows;
        Enemy_Heatlh(damage);
    }

    private void Chase(Vector3 player)
    {
        if (!EnemyNav.Enabled)
            return;
        EnemyNav.SetDestination(player);
        EnemyNav.TurnSpeed = FightingTurnSpeed;

        // A path that ends short of the player is soon walked, but brings him no nearer.
        var distance = MathF.Max(EnemyNav.RemainingDistance, Object.Position.DistanceTo(player));
        var isInReach = distance < Enemys_Distance;
        var standsHisGround = isInReach || Now < swingEnds;
        EnemyNav.Speed = standsHisGround || Now < staggerEnds ? 0 : RunSpeed;
        EnemyNav.FacesForward = !standsHisGround;
        if (standsHisGround)
            TurnTowards(Angles.YawOf(player - Object.Position), FightingTurnSpeed);
        if (isInReach)
            EnemyAttack();
        else if (!standsHisGround)
            Run_Behind_Player();
    }

    private void EnemyAttack()
    {
        (EnemyNav.StoppingDistance, Enemys_Distance) = (Weapon.StopsAt, Weapon.Reach);
        Enemy_CurrentState = Enemy_Behavior.Attacking;
        if (!Attacking)
            return;
        Attacking = false;
        swingEnds = Now + SwingSeconds;
        StartAttacking();
    }

    private void Run_Behind_Player()
    {
        if (Enemy_CurrentState != Enemy_Behavior.Running || Enemy_Anim.Get(Weapon.Flag))
            DropEverything();
        Enemy_CurrentState = Enemy_Behavior.Running;
        EnemyCurrentState_Var = RunningGait;
        if (EnemyType is State.Pistol or State.Rifle)
            MindTheLineOfFire();
    }

    /// <summary>
    /// A gunman who can see the player shoots from his weapon's range; only while something stands in the way does
    /// he creep closer, so that he never walks into the player's face.
    /// </summary>
    private void MindTheLineOfFire()
    {
        if (Player.Exists() && HasClearView(Player))
            (EnemyNav.StoppingDistance, Enemys_Distance) = (Weapon.StopsAt, Weapon.Reach);
        else if (EnemyNav.StoppingDistance > ShortestRange)
            Enemys_Distance = EnemyNav.StoppingDistance -= CreepPerFrame;
    }
}
