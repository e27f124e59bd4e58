namespace Yardbird.Content.Scenes;

/// <summary>The map of a walled yard, drawn from its solids, the taller the lighter.</summary>
internal static class YardPlan
{
    private const int Pixels = 256;

    /// <param name="solids">Read when the map is first drawn.</param>
    /// <param name="span">Metres across the map, with the yard in its middle.</param>
    public static Texture Of(Func<IReadOnlyList<OrientedBox>> solids, float span) =>
        TexturePainter.Picture(
            Pixels,
            Pixels,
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
