/*
 * Lays out the weights area from fixed coordinates: places for other code to use, and a Build that
 * puts ground, roof, walls and props on the site. Sand gives both the painted ground and its
 * outline, so those two move together. The places and props are separate literals, and a prop that
 * is moved needs its matching place moved by hand.
 */
namespace Yardbird.Content.Prison;

/// <summary>The north-east of the exercise yard: iron on sand, half of it under a tin roof.</summary>
public static class WeightsPit
{
    private static readonly Plot Sand = new(14.5f, 5.5f, 27.5f, 16.5f);

    public static Place Centre { get; } = new(21, 10);
    public static Place EastDoor { get; } = new(27.5f, 2, Side.West);
    public static Place Path { get; } = new(20, 2, Side.West);
    public static Place NorthWestCorner { get; } = new(13.4f, 17.6f, Side.East);
    public static Place NorthEastCorner { get; } = new(28.6f, 17.6f, Side.South);
    public static Place AtPullUpBars { get; } = new(16.6f, 9.6f, Side.West);
    public static Place AtBarbell { get; } = new(22.4f, 8.6f, Side.South);
    public static Place PushUpSpot { get; } = new(19.5f, 10.4f, Side.South);
    public static Place BehindTyres { get; } = new(26.6f, 8.6f, Side.West);
    public static Place BehindWall { get; } = new(17.4f, 6.3f, Side.South);

    /// <summary>
    /// The middle bench of the row: Build starts at x = 17.6 and steps 3.4, which gives 17.6, 21
    /// and 24.4.
    /// </summary>
    public static Perch BenchSeat { get; } = new(new Place(21, 13.8f, Side.South));

    internal static void Build(Site site)
    {
        site.Ground(Sand, Surfaces.Grass.Painted(0xCDB383), grain: 1.5f);
        site.Outline(Sand, 0x8A6B44, 0.25f);
        // Spans 12 to 16 northwards, which takes in the benches at 14.2.
        site.Canopy(new(15.6f, 12, 26.4f, 16), 3.3f, 0xA8553E);
        site.Row(YardProps.BenchPress, new(17.6f, 14.2f, Side.South), 3, stepX: 3.4f);
        site.Put(YardProps.PullUpBars, 16, 9, Side.East);
        site.Scatter(YardProps.Barbell, (22.4f, 7.8f, 8), (24.6f, 11, 70));
        site.Scatter(YardProps.Tyres, (25.4f, 8, 0), (25.3f, 9.15f, 40));
        // Gives walls from 14.5 to 19 and from 23 to 27.5, flush with the sand's two sides, with a
        // way in 4 wide between them.
        foreach (var west in (float[])[14.5f, 23])
            site.LowWall(new(west, 5, west + 4.5f, 5.4f));
        site.Put(YardProps.Bench, 16.4f, -1.2f);
        site.Put(StreetProps.LitterBin, 18.1f, -1.3f);
        site.Put(OutdoorLamps.Post, 19.6f, 4.6f, Side.South);
        site.Stain(Centre, 6, 0x7A6444, 0.6f);
        site.Sign("WEIGHTS STAY IN THE PIT", new Place(25.2f, 5, Side.South), 0.75f, 0.12f);
    }
}
