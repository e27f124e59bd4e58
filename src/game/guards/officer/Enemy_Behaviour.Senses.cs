namespace Yardbird.Game.Guards;

// What he makes of a player who is close by: the stealth window, a brush of the sleeve, and his cones. A prisoner
// walking with his escort gets neither window nor brush: nobody stops a guard with his prisoner.
public sealed partial class Enemy_Behaviour
{
    /// <summary>A player who gets this near unseen is offered the silent kill.</summary>
    public const float ArmsLength = 1.5f;

    /// <summary>Between the middles of two people who are touching.</summary>
    private const float Touching = 0.65f;

    private const float WalkerCalmsWithin = 8;
    private const float CalmPerFrame = 0.002f;

    private bool playerDetected;

    /// <summary>Whether his cones would detect someone who stood, or crouched, there.</summary>
    public bool Sees(Vector3 feet, bool crouched) => Sees(Enemy_E, feet, crouched) || Sees(FC, feet, crouched);

    private static bool Sees(SceneObject? cone, Vector3 feet, bool crouched) =>
        cone.Exists() && cone.Require<Enemy_FrontView>().Sees(feet, crouched);

    private void MindThePlayer(SceneObject player)
    {
        var distance = Object.DistanceTo(player);
        if (IsWatching && distance < ArmsLength && Mission is not { isUnderEscort: true } && HasClearView(player))
            NoticeSomeoneClose(player, distance);
        if (isPointToPointMovement && Mission is { } mission)
            CalmTheDetectionBar(mission, distance);
    }

    private void NoticeSomeoneClose(SceneObject player, float distance)
    {
        if (Mission is { HasEnded: true })
            return;
        if (!smokingGuard && Mission is { isStealthSituation: false, isStealthAttack: false } mission)
            OpenStealthWindow(mission);
        else if (distance < Touching && !First_Enemy && !EnemyBeingGrabbed && EnemyNav.CanReach(player.Position))
            Alert();
    }

    private static void OpenStealthWindow(GameManager mission)
    {
        mission.CallEnemy();
        if (!mission.isStealthSituation)
            return;
        mission.uiManager.ChangeBtnState(ControlGroups.StealthAttack, true);
        mission.uiManager.ChangeBtnState(ControlGroups.PlayerControls, false);
        mission.uiManager.ChangeBtnState(ControlGroups.JoyStick, false);
    }

    private void CalmTheDetectionBar(GameManager mission, float distance)
    {
        if (distance <= WalkerCalmsWithin)
            playerDetected = mission.ShowPlayerDetectedBar(CalmPerFrame, false);
        else if (playerDetected)
            Alert();
    }

    private bool HasClearView(SceneObject player)
    {
        var eyes = Vector3.Up * WatchedGround.StandingHeight;
        return !App.Physics.Linecast(Object.Position + eyes, player.Position + eyes, out _, Layers.BlocksSight);
    }
}
