/*
 * Builds what stands above the rotunda's floor: the gallery round the open well, the trim on the
 * tall walls, and the skylight and lamps. AddGallery works out one ring of rail points from Well
 * and uses it for railing, girder and columns alike, while FillCorner closes the deck behind each
 * cut corner. Build runs these methods after it has added Hall, whose plot they measure from.
 */
namespace Yardbird.Content.Prison;

public static partial class Rotunda
{
    private static void AddGallery(Site site)
    {
        // The north and south strips run the whole length of the hall, and the east and west ones
        // only the depth of the well, so no corner is decked twice.
        foreach (var side in Sides.All)
            site.Deck(
                side.RunsAlongX ? Hall.Plot.Strip(side, -GalleryWidth, 0) : Well.Strip(side, 0, GalleryWidth),
                Upstairs
            );

        List<Vector3> rail = [];
        foreach (var (x, z) in ((int, int)[])[(1, 1), (1, -1), (-1, -1), (-1, 1)])
        {
            var corner = Well.Centre + new Vector3(x * Well.Width / 2, Upstairs, z * Well.Depth / 2);
            var (a, b) = (corner + Vector3.Left * x * Chamfer, corner + Vector3.Back * z * Chamfer);
            // The points are joined in turn, so their order matters. At the north-east corner a
            // lies on the north edge and b on the east; the south-east corner then starts with b,
            // on the same east edge, before a on the south.
            rail.AddRange(x == z ? [a, b] : [b, a]);
            FillCorner(site, corner, a, b);
            site.CeilingLamp(corner + Vector3.Down * 0.2f, Style.Light, 0.6f, 7);
        }
        // Repeating the first point closes the ring. The columns use the list without it, or two
        // would stand in one spot.
        Steelwork.GalleryEdge(site, Navy, [.. rail, rail[0]]);
        foreach (var post in rail)
            site.Put(Steelwork.Column, new Place(post with { Y = 0 }, 0), Style.Wall.Colour);
    }

    private static void FillCorner(Site site, Vector3 corner, Vector3 a, Vector3 b)
    {
        const float Thickness = 0.2f;
        // With a Chamfer of 3.4 the span is about 4.81, and the corner lies half that, 2.4, behind
        // it. The box therefore covers the triangle and spills at most 1.7 over the gallery deck,
        // which is 2.4 wide.
        var (middle, span) = ((a + b) / 2, a.DistanceTo(b));
        var centre = (middle + corner + Vector3.Down * Thickness) / 2;
        site.Block(new(centre, new(span / 2, Thickness, span), Rotations.Looking(b - a)), Layers.Structure);
        site.Draw(m => Surfaces.TreadPlate.ApplyTo(m).Room(Hall.Name).Prism([corner, a, b], Vector3.Down * Thickness));
    }

    /// <summary>Breaks up the tall walls above the gallery, and lights the way round it.</summary>
    private static void AddPilasters(Site site)
    {
        const float Cornice = Height - 0.8f;
        foreach (var side in Sides.All)
        {
            var band = Hall.Plot.Inset(Room.HalfWall).Strip(side, -0.22f, 0);
            site.Slab(band.Between(Cornice, Cornice + 0.35f), Surfaces.Plain.Painted(Navy));
            foreach (
                var along in side.RunsAlongX ? (float[])[-12.6f, -8.5f, -4.7f, 4.7f, 8.5f, 12.6f] : [24.6f, 28, 36.9f]
            )
            {
                var foot = Hall.Wall(side, along);
                site.Draw(
                    foot,
                    m =>
                        m.CastShadows(false)
                            .Subdivide(2)
                            .Paint(0x48699A)
                            .Block(new(-0.3f, Upstairs, 0), new(0.3f, Cornice, 0.14f), BoxFaces.Sides & ~BoxFaces.Back)
                );
            }
            // These repeat pilaster positions, and 0.14 is a pilaster's depth, so each lamp sits
            // on the face of one.
            foreach (var along in side.RunsAlongX ? (float[])[-8.5f, 8.5f] : [28])
                site.Put(Steelwork.Bulkhead, Hall.Wall(side, along).Moved(0.14f).Raised(Upstairs));
        }
    }

    /// <summary>The round skylight over the booth, with ribs that run out from it like spokes.</summary>
    private static void AddLantern(Site site)
    {
        const float Radius = 4.4f;
        const int Spokes = 16;
        site.Draw(
            new Place(Centre.Position + Vector3.Up * Height, 0),
            m =>
            {
                m.CastShadows(false).Paint(Navy);
                foreach (var ring in (float[])[1.2f, Radius, 7])
                    m.Torus(new(0, -0.15f, 0), Vector3.Up, ring, 0.17f, Spokes, 4);
                for (var i = 0; i < Spokes; i++)
                    m.At(
                        default,
                        i * 360f / Spokes,
                        rib => rib.Beam(new(0, -0.14f, 1.2f), new(0, -0.14f, 7), 0.14f, 0.22f)
                    );
                m.Use(Glazing.Skylight).Paint(Colour.White).Disc(new(0, -0.03f, 0), Vector3.Down, Radius, Spokes);
            }
        );
        site.Light(new(Centre.Position + Vector3.Up * (Height - 2), Colour.Hex(0xD4E6FF), 16, 0.7f));
        foreach (var x in (float[])[-8, 8])
            Steelwork.Pendant(site, Centre.Position + new Vector3(x, Height, 0), 4.2f, Style.Light);
        foreach (var z in (float[])[24.2f, 36.8f])
            site.CeilingLamp(new(0, Upstairs - 0.2f, z), Style.Light, 0.6f, 7);
    }
}
