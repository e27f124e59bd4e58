namespace Yardbird.Game.Guards;

// Getting ready, and deciding what each frame is spent on.
public sealed partial class Enemy_Behaviour
{
    private const float CalledOfficerDelay = 0.25f;
    private const int TailingLevel = 2;
    private const int FirstSmokersLevel = 20;

    /// <summary>The level whose third guard is already dealt with when it is resumed after its second task.</summary>
    private const int ThinnedLevel = 10;
    private const int ThinnedGuard = 2;

    private bool isSetUp;

    /// <summary>The mission's number, or 0 outside the missions.</summary>
    private static int Level => Mission is { } mission ? (int)mission.currentLevel : 0;

    /// <summary>An officer whom a camera has called knows where to look.</summary>
    public IEnumerable<Wait> Alert_Me()
    {
        yield return Wait.Seconds(CalledOfficerDelay);
        Alert();
    }

    protected override void OnStarted() => SetUp();

    protected override void SetUp()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        Player = Mission?.Player.Object ?? Player;
        (post, postHeading) = (Object.Position, Object.Yaw);
        EnemyNav.Enabled = true;
        TakeUpArms();
        // A rifleman sees along his sight or his beam alone, and a cone would only mislead.
        if (IsMarksman)
            ShowCones(false);
        if (isProShooter)
            SetUpProShooter();
        else if (isLaserShooter)
            SetUpLaserShooter();
        else
            TakeUpRole();
        if (warden)
            Fell += WhenTheWardenFalls;
        if (!IsMarksman && Level == ThinnedLevel && index == ThinnedGuard && IsResumedAfterSecondTask())
            Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (DeltaTime == 0 || IsHelpless || IsPlayerDead || IsMarksman)
            return;
        if (Player.Exists())
            MindThePlayer(Player);
        if (stealthScenario)
            PeerAtTheNoise();
        else if (!Alert_Chk)
            GoAboutHisBusiness();
        else if (Player.Exists())
            Chase(Player.Position);
    }

    protected override void DropEverything()
    {
        base.DropEverything();
        (errand, changepos, Attacking) = (Errand.None, false, true);
    }

    private void TakeUpArms()
    {
        if (smokingGuard || escortGuard || isProShooter || isLaserShooter || (followGuard && Level == TailingLevel))
            EnemyType = State.Unarmed;
        else if (!isPointToPointMovement && Mission is not null)
            EnemyType = State.Knife_Or_Rod;
        Weapon_Disactive();
        HeldWeapon?.SetActive(true);
        Enemy_Anim.Set(GuardParameters.Blend, Weapon.Stance);
    }

    private void TakeUpRole()
    {
        prisonKeys.SetActive(hasPrisonKeys);
        if (smokingGuard && Level >= FirstSmokersLevel)
            Enemy_Anim.Set(GuardParameters.Smoking, true);
        if (Object.Name == PatrolOfficer && Object.Get<MinimapIcon>() is { } icon)
            icon.Sprite = Map_Marker;
        if (StartState == Enemy_StartState.Walk2D)
            HeadForDestination();
        FirstPoint();
        Run(CheckPlayerType());
    }

    private static bool IsResumedAfterSecondTask() =>
        Mission?.Checkpoints is { IsReached: true } saved && saved.IsTaskDone(2);
}
