/*
 * Turns the player's entry into a trigger volume into one call, chosen by detectionType, on the
 * stage handler registered with the hub or on that handler's game controller.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// A volume of a second-mission stage that the player walks into: the level clear, the hand-over or the checkpoint.
/// </summary>
public sealed class LevelCompleteDetector : Component, ITriggerListener
{
    public enum DetectionType
    {
        levelClear,
        reachedAtPoint,
        checkPoint,
    }

    public DetectionType detectionType;

    private static GameController Hub => GameController.Instance;

    public void OnTriggerEnter(Collider other)
    {
        // With no handler registered, the entry is dropped and the volume stays, so a later entry
        // can still count.
        if (other.Object.Tag != Tags.Player || Hub.levelHandler is not { } handler)
            return;
        switch (detectionType)
        {
            case DetectionType.levelClear:
                handler.GameCompleted();
                Hub.soundController?.PlayGameCompleteSound();
                break;
            case DetectionType.reachedAtPoint:
                // Repeat entries do nothing here: the handler keeps its own flag.
                handler.PlayerReachedAtPoint();
                break;
            case DetectionType.checkPoint:
                handler.gameControllerOrrin.ReachedAtCheckPoint();
                // Hidden so that walking back through does not report the checkpoint again.
                Object.SetActive(false);
                Hub.soundController?.PlayCheckPointSound();
                break;
        }
        other.Object.Get<Player_BehaviourController>()?.PlayerIdle_Aiming();
    }
}
