namespace Yardbird.Game.Objectives;

/// <summary>A door's lock has no puzzle: it is open when the player has finished turning the key.</summary>
public static class CallDoorOpenEvent
{
    public static void OnStateExit(PlayerCharacter player)
    {
        player.DoorOpened();
        if (GameManager.Instance is { HasEnded: false } game)
            game.FinishLock();
    }
}
