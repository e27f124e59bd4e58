/*
 * Dresses the lane south of the shops with walls, lamps, skips, crates and weeds, and names the
 * places along it. Middle is the z that several of the places share, while the walls, lamps and
 * weeds are measured from the edges of Outside.Town.
 */
namespace Yardbird.Content.Prison;

/// <summary>Behind the shops: the quiet way from the street to the depot's side gate.</summary>
public static class BackLane
{
    private const float Middle = -86.2f;

    public static Place WestAlley { get; } = new(-57, -77, Side.South);
    public static Place EastAlley { get; } = new(-26, -77, Side.South);
    public static Place WestCorner { get; } = new(-57, Middle, Side.East);
    public static Place EastCorner { get; } = new(-26, Middle, Side.East);
    public static Place DeadEnd { get; } = new(-76, Middle, Side.East);
    public static Place BehindSkip { get; } = new(-10.2f, -88, Side.East);
    public static Place DepotEnd { get; } = new(10.5f, Middle, Side.East);

    internal static void Build(Site site)
    {
        const float WallHeight = 3;
        var (west, south, _, _) = Outside.Town;
        site.LowWall(new(west, south - 0.4f, SitePlan.Depot.West, south), WallHeight);
        site.LowWall(new(west - 0.4f, south, west, -84), WallHeight);
        site.Scatter(Freight.Skip, (-8, -88.2f, 0), (-46, -88.2f, 0), (-70, -88.2f, 0));
        site.Scatter(Freight.Barrels, (-21, -84.9f, 0), (-58.1f, -81, 90));
        site.Scatter(Freight.Crate, (-24.9f, -80.5f, 0), (-38, -84.9f, 4), (3, -88.2f, 8));
        // Posts fall at -57, -26 and 5; the first two are in line with the alleys.
        site.Row(OutdoorLamps.Post, new(-57, south + 0.3f), 3, stepX: 31);
        // Turning each clump by x * 17 varies them without a random source.
        for (var x = west + 6; x < 10; x += 11)
        {
            site.Stain(new(x, Middle), 4);
            site.Put(Greenery.Weeds, x, south + 0.2f, x * 17);
        }
    }
}
