namespace Yardbird.Content.Prison;

/// <summary>Where the prison's cameras are watched, on a wall of monitors.</summary>
public static class CameraRoom
{
    internal static Room Interior { get; } = new("Camera room", new(-13, -23, -2, -16), AdminStyles.Darkened);

    public static Doorway Door { get; } = new(-10, -23, Side.South, Leaf.Steel);
    public static Doorway HallDoor { get; } = new(-2, -20.3f, Side.East, Leaf.Steel);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, HallDoor);
    }
}
