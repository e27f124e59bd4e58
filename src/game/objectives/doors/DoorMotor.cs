namespace Yardbird.Game.Objectives;

/// <summary>Opens a door when it is switched on, which is how locks and the door button work one.</summary>
public sealed class DoorMotor : Component
{
    public Gate door = null!;

    protected override void OnEnabled() => door.Open();
}
