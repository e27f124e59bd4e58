/*
 * Draws the scenery beyond the walls: ground, trees, hills and a skyline, none of it casting
 * shadows. Build passes one source with a fixed seed through the four steps, so the land comes out
 * the same each time. Near groups what is drawn into four quarters, by the signs of x and z. Built
 * lists the plots that the fields are cut round and the trees kept off.
 */
namespace Yardbird.Content.Prison;

/// <summary>Fields, woods, hills and a far city: seen over the fences and from the towers, and never reached.</summary>
internal static class Countryside
{
    private const float Reach = 360;
    private const float FieldSize = 60;
    private const float HillDistance = 270;
    private const int Seed = 7;

    private static readonly int[] Crops = [0x74924C, 0x86A055, 0x68884A, 0xB5A860, 0x7C9650];
    /// <summary>
    /// These carry the street on from its two ends to the edge of the land. They must stay above
    /// Built, which reads them as the class is set up.
    /// </summary>
    private static readonly Plot[] Roads =
    [
        new(-Reach, Street.SouthKerb, SitePlan.Street.West, Street.NorthKerb),
        new(SitePlan.Street.East, Street.SouthKerb, Reach, Street.NorthKerb),
    ];

    private static readonly Plot[] Built = [SitePlan.Perimeter, Outside.Town, SitePlan.Depot, .. Roads];

    public static void Build(Site site) =>
        site.Draw(model =>
        {
            var random = new RandomSource(Seed);
            model.CastShadows(false).Faceted();
            model.At(default, fields => DrawFields(fields, random));
            DrawWoods(model, random);
            DrawHills(model, random);
            DrawCity(model, random);
        });

    /// <summary>So little stands out here that it is merged by quarters, and costs few draws.</summary>
    private static MeshBuilder Near(MeshBuilder model, Vector3 point) =>
        model.Room($"Countryside {point.X < 0} {point.Z < 0}");

    private static void DrawFields(MeshBuilder model, RandomSource random)
    {
        foreach (var road in Roads.Select(road => road.Between(-1, 0)))
            Surfaces
                .Asphalt.ApplyTo(Near(model, road.Centre))
                .Subdivide(FieldSize)
                .Block(road.Min, road.Max, BoxFaces.Top);
        for (var x = -Reach; x < Reach; x += FieldSize)
        for (var z = -Reach; z < Reach; z += FieldSize)
        {
            var field = new Plot(x, z, x + FieldSize, z + FieldSize).Between(-1, 0);
            Surfaces.Grass.Painted(random.Pick(Crops)).ApplyTo(Near(model, field.Centre));
            // Near the walls it is cut finer, or their shade would be smeared over a whole field.
            model.Subdivide(field.Centre.Length() < 2 * FieldSize ? 10 : FieldSize);
            // The cutters reach from -2 to 1, past the field's -1 to 0, so no thin layer is left
            // above or below. Roads are among them, so grass does not lie in the same plane as
            // asphalt.
            foreach (var piece in Carving.Cut(field, Built.Select(plot => plot.Between(-2, 1)), joined: false))
                model.Block(piece.Min, piece.Max, BoxFaces.Top);
        }
    }

    private static void DrawWoods(MeshBuilder model, RandomSource random)
    {
        for (var copse = 0; copse < 44; copse++)
        {
            // Steps of 137.5 degrees spread the copses all round: 0, 137.5, 275, then 412.5, which
            // is 52.5.
            var middle = Angles.Heading(copse * 137.5f) * random.Range(90f, 190f);
            for (var tree = 0; tree < 5; tree++)
            {
                var foot = middle + random.InsideSphere() with { Y = 0 } * 16;
                // The negative inset widens each plot by 5. A rejected tree is not replaced, so a
                // copse near the walls may have fewer than five.
                if (Built.Any(plot => plot.Inset(-5).Between(-1, 1).Contains(foot)))
                    continue;
                Near(model, foot)
                    .At(foot, tree * 50, one => DrawFarTree(one.Scale(random.Range(1f, 1.7f)), copse % 2 == 0));
            }
        }
    }

    private static void DrawFarTree(MeshBuilder model, bool isPine)
    {
        model.Paint(0x5E4634).Cylinder(default, new(0, 2.4f, 0), 0.3f, 3, capped: false);
        if (isPine)
            model.Paint(0x39684A).Lathe(default, [new(0, 1.6f), new(2.3f, 1.6f), new(0, 9)], 5);
        else
            model.Paint(0x56863F).Lathe(default, [new(0, 2), new(2.7f, 3.4f), new(2.2f, 5.8f), new(0, 7)], 5);
    }

    private static void DrawHills(MeshBuilder model, RandomSource random)
    {
        // The gap in the south is for the city, and those to east and west let the road out.
        foreach (var bearing in (float[])[-72, -52, -34, -15, 4, 24, 44, 64, 80, 128, 146, 214, 232])
        {
            // Bearing 0 is north and 90 east, so the gap from 146 to 214 lies about the south. A
            // foot of radius 84 reaches 270 + 84 = 354, just inside Reach.
            var (foot, height) = (Angles.Heading(bearing) * HillDistance, random.Range(28f, 58f));
            Near(model, foot)
                .Paint(Colour.Hex(0x5F8458) * random.Range(0.9f, 1.1f))
                .At(
                    foot,
                    bearing * 3,
                    hill =>
                        hill.Lathe(
                            default,
                            [new(84, -1), new(52, height * 0.5f), new(22, height * 0.9f), new(0, height)],
                            9
                        )
                );
        }
    }

    private static void DrawCity(MeshBuilder model, RandomSource random)
    {
        // Towers stand 10 apart and are at least 11 wide, so neighbours overlap along x.
        for (var x = -110f; x < 110; x += 10)
        {
            var foot = new Vector3(x, 0, -random.Range(230f, 290f));
            // The upper limit of the height falls from 78 in the middle to 34 at x -110, so it
            // stays above the lower limit of 20.
            var size = new Vector3(random.Range(11f, 18f), random.Range(20f, 78f - MathF.Abs(x) * 0.4f), 14);
            Near(model, foot)
                .Use(Material.Plain)
                .Paint(Colour.Hex(0x8C98A8) * random.Range(0.8f, 1.15f))
                .Box(foot + Vector3.Up * size.Y / 2, size);
            model.Use(Glazing.LitPlate).Paint(Colour.White);
            // A tower 20 high gets two rows, at 10 and 14.5, since the next would pass its limit
            // of 18.
            for (var y = 10f; y < size.Y - 2; y += 4.5f)
                model.Picture(
                    foot + new Vector3(random.Range(-2f, 2f), y, size.Z / 2 + 0.5f),
                    new(size.X * random.Range(0.25f, 0.6f), 1.4f),
                    Vector3.Forward
                );
        }
    }
}
