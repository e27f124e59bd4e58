namespace Yardbird.Game.Objectives;

/// <summary>A door that swings to a state as the level begins. Two levels have all of these open.</summary>
public sealed class DoorAnim : MissionComponent
{
    public DoorState doorState;

    public enum DoorState
    {
        Open,
        Close,
    }

    protected override void OnStarted()
    {
        if (LevelNumber is 8 or 17)
            doorState = DoorState.Open;
        var door = Object.Require<Gate>();
        if (doorState == DoorState.Open)
            door.Open();
        else
            door.Shut();
    }
}
