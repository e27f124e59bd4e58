namespace Yardbird.Game.Guards;

// The steps of a mission that a contact guard's clips bring about.
public sealed partial class Enemy_Behaviour
{
    private const int FollowBackLevel = 4;
    private const float ResultDelay = 3;

    /// <summary>He has had his say: on to the next objective.</summary>
    public void TalkingNext()
    {
        Enemy_Anim.Set(GuardParameters.Talking, false);
        Enemy_Anim.Set(GuardParameters.GiveItem, false);
        if (Mission is not { } mission)
            return;
        mission.uiManager.nextDetailsPanel.SetActive(true);
        if (Level == FollowBackLevel)
            HandOverToTheNextGuard(mission);
        else
            PointTo(mission, mission.level.levelCompleteTrigger, "Report back to the Inmate");
    }

    /// <summary>The player reaches for what is being handed over.</summary>
    public void PlayerAnim() => Mission?.playerCharacter.anim.Set(PlayerParameters.TakeItem, true);

    public void PlayerAnimBack() => Mission?.playerCharacter.anim.Fire(PlayerParameters.Back);

    /// <summary>The right man ends the level; the wrong one raises the alarm.</summary>
    public void GivePackage()
    {
        Enemy_Anim.Set(GuardParameters.GiveItem, false);
        if (hasPackage)
        {
            Mission?.LevelComplete(ResultDelay);
            return;
        }
        Mission?.uiManager.mainPanel.SetActive(true);
        Enabled = true;
        Alert();
        AlertOtherEnemies();
    }

    public void PasscodesMission()
    {
        if (Mission is { passcodeMission: true })
            MinimapIcon.RemoveFrom(Object);
    }

    private static void HandOverToTheNextGuard(GameManager mission)
    {
        var level = mission.level;
        PointTo(mission, level.nextGuard, "Follow The Guard Back");
        mission.uiManager.mainPanel.SetActive(true);
        level.warden?.SetActive(false);
        if (level.nextGuard?.GetInChildren<EnemyDetect>() is { } talk)
            talk.moveToPoint = true;
    }

    private static void PointTo(GameManager mission, SceneObject? target, string objective)
    {
        mission.level.startingTarget = target;
        mission.uiManager.SetLevelDetails(objective, false);
        target?.SetActive(true);
    }
}
