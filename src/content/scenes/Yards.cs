namespace Yardbird.Content.Scenes;

/// <summary>What the walled yards of the proving ground and the test ground have in common.</summary>
internal static class Yards
{
    private const int MapPixels = 256;
    private const int TilePixels = 256;

    /// <summary>A texture that repeats, worn a little.</summary>
    public static Material Tiled(Func<TexturePainter, TexturePainter> paint) =>
        new() { Texture = TexturePainter.Tile(TilePixels, TilePixels, p => paint(p).Mottle(0.08f, 6).Grain(0.03f)) };

    /// <summary>Stands the yard in the scene, solid and walkable.</summary>
    public static void Place(
        App app,
        StaticGeometry geometry,
        IEnumerable<OrientedBox> solids,
        NavigationMesh navigation
    )
    {
        var scenery = geometry.Place(app);
        foreach (var solid in solids)
            scenery.Add(BoxCollider.Of(solid));
        app.Navigation.Mesh = navigation;
    }

    /// <summary>The map of a yard, drawn from its solids, the taller the lighter.</summary>
    /// <param name="solids">Read when the map is first drawn.</param>
    /// <param name="span">Metres across the map, with the yard in its middle.</param>
    public static Texture Plan(Func<IReadOnlyList<OrientedBox>> solids, float span) =>
        TexturePainter.Picture(
            MapPixels,
            MapPixels,
            painter =>
            {
                var scale = painter.Width / span;
                painter.Fill(Colour.Hex(0x1C232E));
                foreach (var box in solids().Select(solid => solid.Bounds).OrderBy(box => box.Max.Y))
                {
                    var shade = Colour.Hex(0x394555).BlendedTo(Colour.Hex(0xAAB6C6), box.Max.Y / 5);
                    painter.Rectangle(
                        painter.Centre + new Vector2(box.Min.X, -box.Max.Z) * scale,
                        new Vector2(box.Size.X, box.Size.Z) * scale,
                        shade
                    );
                }
            }
        );
}
