namespace Yardbird.Content.Stages;

// The doors that a stage opens, at its start or by its terminals.
internal sealed partial class StageBuilder
{
    private const float LeafThickness = 0.1f;

    /// <summary>Doors that swing open as the stage begins.</summary>
    public void OpenAtStart(params Doorway[] doorways) =>
        Record.DoorstoBeOpened = [.. Record.DoorstoBeOpened, .. doorways.Select(door => Opened(door)!)];

    /// <summary>
    /// A door that the stage will open. A leaf that swings back against the wall gets a footprint there, which guards
    /// walk round once it has swung; bars and mesh slide out of the way and need none.
    /// </summary>
    private SceneObject? Opened(Doorway? doorway)
    {
        if (doorway is null)
            return null;
        var frame = Premises[doorway].Object;
        if (doorway.Leaf is not (Leaf.Steel or Leaf.Wood) || frame.GetInChildren<DoorController>() is not null)
            return frame;
        var swing = frame.CreateChild("Swung leaf");
        var size = new Vector3(doorway.Width, doorway.Height, LeafThickness);
        var leaf = swing.CreateChild("Footprint", new(doorway.Width, doorway.Height / 2, Room.HalfWall + 0.11f));
        leaf.Add(new NavigationObstacle { Size = size, Carving = false });
        swing.Add(new DoorController());
        return frame;
    }
}
