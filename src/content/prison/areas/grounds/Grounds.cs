namespace Yardbird.Content.Prison;

internal static class Grounds
{
    public static IEnumerable<Action<Site>> Areas => [Build];

    private static void Build(Site site)
    {
        site.Ground(SitePlan.Perimeter, Surfaces.Paving);
        site.Fence(new(-30, 0, -16), new(-18, 0, -16));
        site.Add(new Doorway(-25, -16, Side.North, Leaf.Mesh, 3));
        site.FloorText("YARD 12", new Place(0, 8), 1);
    }
}
