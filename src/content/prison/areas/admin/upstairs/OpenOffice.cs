namespace Yardbird.Content.Prison;

/// <summary>The clerks' open-plan office.</summary>
public static class OpenOffice
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Open office", new(-18, -34, 2, -27), AdminStyles.Office, Floor);

    public static Doorway WestDoor { get; } = new(-15, -27, Side.North, Leaf.Wood, y: Floor);
    public static Doorway EastDoor { get; } = new(-2, -27, Side.North, Leaf.Wood, y: Floor);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(WestDoor, EastDoor);
    }
}
