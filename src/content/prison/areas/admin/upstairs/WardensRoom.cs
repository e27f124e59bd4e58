namespace Yardbird.Content.Prison;

/// <summary>The one handsome room in the prison. It has a private door to the corridor.</summary>
public static class WardensRoom
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Warden's room", new(8, -34, 18, -27), AdminStyles.Panelled, Floor);

    public static Doorway Door { get; } = new(8, -30.5f, Side.West, Leaf.Wood, y: Floor);
    public static Doorway PrivateDoor { get; } = new(15, -27, Side.North, Leaf.Wood, y: Floor);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, PrivateDoor);
    }
}
