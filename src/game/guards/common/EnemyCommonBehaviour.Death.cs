namespace Yardbird.Game.Guards;

// Being hurt, and the ways to die.
public abstract partial class EnemyCommonBehaviour
{
    private const float PatrolOfficerLingers = 2.5f;

    private bool isCleanedUp;

    /// <summary>Takes damage. That alone doesn't alert him.</summary>
    public void Enemy_Heatlh(float damage)
    {
        if (Death_Chk)
            return;
        EnemyHealth -= damage;
        if (EnemyHealth <= 0)
            DieOfWounds();
        else if (isProShooter || isLaserShooter)
            Enemy_Anim.Fire(isProShooter ? GuardParameters.RifleHit : GuardParameters.LaserShooterHit);
        else
        {
            Enemy_Anim.Fire(GuardParameters.Hit);
            Hit();
            Object.Get<EnemyLocator>()?.updateBarValue(EnemyHealth / FullHealth);
        }
    }

    /// <summary>Grunts, bleeds and hits back.</summary>
    public void Hit()
    {
        if (IsHelpless)
            return;
        Play_Sound(GuardSound.Hit, GuardSoundTakes.Hits);
        BloodEffect.Play();
        StartAttacking();
    }

    /// <summary>
    /// Takes him out of play, once. In a mission his object goes too; elsewhere it stays where it fell.
    /// </summary>
    public void EnemyDeadEvent()
    {
        if (isCleanedUp)
            return;
        isCleanedUp = Death_Chk = true;
        Object.SetParent(null);
        GoLimp();
        if (!IsBeingKilled)
            CryOutAndFall();
        Object.Get<EnemyLocator>()?.DestroyHealthBar();
        MinimapIcon.RemoveFrom(Object);
        Fell?.Invoke();
        if (Mission is { } mission)
            Leave(mission);
    }

    /// <summary>A kill that the level has staged.</summary>
    public void Enemy_Death()
    {
        Destroy_This();
        EnemyDeadEvent();
    }

    /// <summary>Ends a stealth kill that the guard's own clip has played out.</summary>
    public void Destroy_Assinated() => Destroy_This();

    /// <summary>A stage's player has reached him with the knife.</summary>
    public void Stealth_Assasinaiton() => Succumb(GuardParameters.StealthAttack);

    /// <summary>He breaks free of that, and fights.</summary>
    public void Stop_Assination()
    {
        IsBeingKilled = false;
        Enemy_Anim.Fire(GuardParameters.StealthAlert);
        EnemyNav.Enabled = true;
        Alert();
    }

    /// <summary>Plays the victim's half of a takedown, in which he can neither strike nor be struck.</summary>
    protected void Succumb(TriggerParameter takedown)
    {
        GoLimpInHisHands();
        Enemy_Anim.Fire(takedown);
    }

    protected void GoLimpInHisHands()
    {
        IsBeingKilled = true;
        GoLimp();
    }

    private void GoLimp()
    {
        DropEverything();
        ShowCones(false);
        bodyCollider.Enabled = EnemyNav.Enabled = false;
    }

    private void DieOfWounds()
    {
        Death_Chk = true;
        Mission?.EnemyKilled(Object);
        EnemyDeadEvent();
        Enemy_Anim.Fire(GuardParameters.RifleDeath);
    }

    private void CryOutAndFall()
    {
        Enemy_Anim.Set(GuardParameters.Death, true);
        Play_Sound(GuardSound.Death, GuardSoundTakes.Deaths);
        BloodEffect.Play();
    }

    private void Destroy_This()
    {
        HeldWeapon?.SetActive(false);
        if (Object.Name == PatrolOfficer)
            Object.Destroy(PatrolOfficerLingers);
        else if (Mission is not null)
            Mission.EnemyKilled(Object);
        else
            EnemyDeadEvent();
    }

    private void Leave(GameManager mission)
    {
        if (mission.mLevelNo == 0)
            mission.secondtutorialPoint.IfExists()?.SetActive(true);
        mission.enemyCount--;
        mission.enemies.Remove(Object);
        Object.Destroy();
    }
}
