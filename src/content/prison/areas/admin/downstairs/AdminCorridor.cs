namespace Yardbird.Content.Prison;

/// <summary>The ground floor's corridor from the west door to the east, and the hall that leads back to the courtyard.</summary>
public static class AdminCorridor
{
    internal static Room Interior { get; } = new("Admin corridor", new(-18, -27, 18, -23), AdminStyles.Hallway);
    internal static Room BackHall { get; } = new("Admin back hall", new(-2, -23, 2, -16), AdminStyles.Hallway);

    public static Doorway BackHallGate { get; } = new(0, -23, Side.South, Leaf.Bars, 2);

    internal static void Build(Site site)
    {
        site.Add(Interior, BackHall);
        site.Add(BackHallGate);
    }
}
