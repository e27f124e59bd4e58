namespace Yardbird.Content.Prison;

/// <summary>The secretary's room, through which callers reach the warden.</summary>
public static class Anteroom
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Anteroom", new(2, -34, 8, -27), AdminStyles.Panelled, Floor);

    public static Doorway Door { get; } = new(4.5f, -27, Side.North, Leaf.Wood, y: Floor);
    public static Doorway OfficeDoor { get; } = new(2, -30.5f, Side.West, Leaf.Wood, y: Floor);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, OfficeDoor);
    }
}
