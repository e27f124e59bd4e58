namespace Yardbird.Content.Prison;

/// <summary>Barred windows of frosted glass. Their panes are tinted by the time of day.</summary>
internal static class Glazing
{
    private static readonly Texture Pane = TexturePainter.Picture(64, 64, PaintPane);

    // Materials are told apart by value, so each has a tint of its own.
    public static Material FromInside { get; } = new() { Texture = Pane, Unlit = true };
    public static Material Lit { get; } =
        new()
        {
            Texture = Pane,
            Unlit = true,
            Tint = Colour.Hex(0xFFFFF0),
        };
    public static Material Skylight { get; } = new() { Unlit = true, Tint = Colour.Hex(0xE0ECF4) };
    public static Material Dark { get; } = new() { Texture = Pane, Tint = Colour.Hex(0x5F7C94) };

    /// <summary>Glass without bars, for the town, lit after dark.</summary>
    public static Material LitPlate { get; } = Lit with { Texture = null };

    /// <summary>On a wall at the origin, sill first, facing +Z.</summary>
    public static void Draw(MeshBuilder model, Vector2 size, Material glass)
    {
        const BoxFaces Seen = BoxFaces.All & ~BoxFaces.Back;
        model.CastShadows(false).Paint(0xCFC8B8);
        model.Box(new(0, -0.06f, 0.06f), new(size.X + 0.24f, 0.12f, 0.12f), Seen);
        model.Box(new(0, size.Y + 0.08f, 0.035f), new(size.X + 0.24f, 0.16f, 0.07f), Seen);
        model.Use(glass).Paint(Colour.White).Picture(new(0, size.Y / 2, 0.02f), size, Vector3.Forward);
    }

    private static void PaintPane(TexturePainter painter)
    {
        var iron = Colour.Hex(0x262C34);
        painter.Gradient(Colour.White, Colour.Hex(0xC4C4C4));
        for (var bar = 0; bar <= 6; bar++)
            painter.Rectangle(new(bar * 10.2f, 0), new(3, 64), iron);
        foreach (var y in (float[])[0, 20, 41, 61])
            painter.Rectangle(new(0, y), new(64, y is 0 or 61 ? 3 : 2), iron);
    }
}
