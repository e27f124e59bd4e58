namespace Yardbird.Content.Prison;

/// <summary>A small office with a terminal and a safe, and a back way into the server room.</summary>
public static class AccountsOffice
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Accounts office", new(-1, -23, 5, -16), AdminStyles.Study, Floor);

    public static Doorway Door { get; } = new(2, -23, Side.South, Leaf.Wood, y: Floor);
    public static Doorway ServerDoor { get; } = new(5, -20.3f, Side.West, Leaf.Steel, y: Floor);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, ServerDoor);
    }
}
