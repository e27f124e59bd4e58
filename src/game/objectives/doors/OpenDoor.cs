namespace Yardbird.Game.Objectives;

/// <summary>A door that opens by itself as certain levels begin, and in one is out of order.</summary>
public sealed class OpenDoor : MissionComponent
{
    protected override void OnStarted()
    {
        var door = Object.Require<Gate>();
        if (LevelNumber is 5 or (>= 9 and <= 12) or 14 or 19)
            door.Open();
        else if (LevelNumber == 17)
            Object.GetInChildren<Animator>()!.Enabled = false;
    }
}
