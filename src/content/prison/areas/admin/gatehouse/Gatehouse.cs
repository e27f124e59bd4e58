namespace Yardbird.Content.Prison;

/// <summary>The covered way through the south wall, with a gate at each end.</summary>
public static class Gatehouse
{
    internal static Room Interior { get; } =
        new("Gatehouse", new(-3.5f, -56, 3.5f, -46), AdminStyles.Carriageway, Height: 5);

    public static Doorway InnerGate { get; } = new(0, -46, Side.North, Leaf.Bars, 5, 4.2f);
    public static Doorway OuterGate { get; } = new(0, -56, Side.South, Leaf.Bars, 5, 4.2f);

    internal static void Build(Site site)
    {
        site.Building(SitePlan.Gatehouse, 6, Surfaces.Panels);
        site.Add(Interior);
        site.Add(InnerGate, OuterGate);
    }
}
