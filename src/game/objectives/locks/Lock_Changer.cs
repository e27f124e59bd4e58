using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Game.Objectives;

/// <summary>The lock point. When the player walks in, it opens the mini-game that its object is named after.</summary>
public sealed class Lock_Changer : PlayerTrigger
{
    private const string IndicatorKey = "indi";
    private const float OpeningSeconds = 1.5f;

    /// <summary>Time for the physics to report someone who is already standing here.</summary>
    private const float SettlingSeconds = 0.1f;

    /// <summary>Explains lock points, the first time that the player meets one.</summary>
    public SceneObject Indi = null!;

    /// <summary>What is seen of it while it waits.</summary>
    public SceneObject Star = null!;

    private bool hasErasedTips;
    private bool isWaiting;

    /// <summary>Comes back under a player who has given the lock up, and waits until he steps in afresh.</summary>
    public void Rearm()
    {
        Object.SetActive(true);
        isWaiting = false;
        After(SettlingSeconds, () => isWaiting = true);
    }

    protected override void OnStarted()
    {
        Indi.SetActive(App.Store.GetInt(IndicatorKey) != 1);
        App.Store.SetInt(IndicatorKey, 1);
    }

    protected override void OnEnabled()
    {
        isWaiting = true;
        Star.SetActive(true);
    }

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (!isWaiting || GameManager.Instance is not { HasEnded: false } game)
            return;
        if (!hasErasedTips)
            game.EraseTutorial();
        hasErasedTips = true;
        if (!game.CheckForLockSituation())
            return;
        isWaiting = false;
        Run(Open_locks());
        Star.SetActive(false);
        Indi.SetActive(false);
        game.Player.Teleport(player.Position, Object.Yaw);
        game.HaltGuards();
    }

    private IEnumerable<Wait> Open_locks()
    {
        Hud.ChangeBtnState(ControlGroups.LockSituation, false);
        yield return Wait.Seconds(OpeningSeconds);
        Object.SetActive(false);
        switch (Object.Name)
        {
            case nameof(LockTerm.LockPickUp):
                Hud.lockPickupPanel.SetActive(true);
                break;
            case nameof(LockTerm.Passcode):
                Hud.codePanel.SetActive(true);
                break;
            case nameof(LockTerm.Laptop):
                Hud.laptopHack.SetActive(true);
                break;
            case nameof(LockTerm.DoorOpen):
                Manager.playerCharacter.OpeningDoor(Manager.lockToLookAt);
                break;
        }
    }
}
