namespace Yardbird.Content.Prison;

/// <summary>Racks of computers in cold blue light.</summary>
public static class ServerRoom
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Server room", new(5, -23, 13, -16), AdminStyles.Machines, Floor);

    public static Doorway Door { get; } = new(11, -23, Side.South, Leaf.Steel, y: Floor);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door);
    }
}
