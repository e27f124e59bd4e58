namespace Yardbird.Game.Objectives;

/// <summary>The ground before a door, where the door button is on offer.</summary>
public sealed class DoorOpen : PlayerTrigger
{
    /// <summary>Which of the controller's <see cref="GameManager.animatedDoors"/> it is.</summary>
    public int doorNo;

    protected override void OnPlayerEnter(SceneObject player)
    {
        Manager.doorNumber = doorNo;
        Manager.doorBtn?.SetActive(true);
    }

    protected override void OnPlayerExit() => Manager.doorBtn?.SetActive(false);
}
