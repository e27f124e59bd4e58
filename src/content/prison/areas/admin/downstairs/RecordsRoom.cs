namespace Yardbird.Content.Prison;

/// <summary>Every inmate's file, in aisles of cabinets.</summary>
public static class RecordsRoom
{
    internal static Room Interior { get; } = new("Records room", new(6, -34, 18, -27), AdminStyles.Archive);

    public static Doorway Door { get; } = new(15, -27, Side.North, Leaf.Steel);
    public static Doorway LobbyDoor { get; } = new(6, -31.5f, Side.West, Leaf.Wood);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, LobbyDoor);
    }
}
