/*
 * Paints the pictures for monitors in code and lays them on models as unlit faces. Each picture is
 * painted when its material is first asked for and then kept, so all monitors that show it share
 * one material and one texture. A Model method calls Screen with one of these materials, in its
 * own current frame.
 */
namespace Yardbird.Content.Props.Devices;

/// <summary>What glows on the monitors around the prison.</summary>
internal static class Screens
{
    private const int Width = 96;
    private const int Height = 64;

    private static readonly Lazy<Material> LazyConsole = new(() => Glowing(PaintConsole));
    private static readonly Lazy<Material> LazyLogin = new(() => Glowing(PaintLogin));

    public static Material Console => LazyConsole.Value;
    public static Material Login => LazyLogin.Value;

    /// <summary>A lit picture that faces +Z.</summary>
    public static MeshBuilder Screen(this MeshBuilder m, Material picture, Vector3 centre, Vector2 size) =>
        m.At(centre, lit => lit.Use(picture).Paint(Colour.White).Picture(default, size, Vector3.Forward));

    private static Material Glowing(Action<TexturePainter> paint) =>
        new() { Texture = TexturePainter.Picture(Width, Height, paint), Unlit = true };

    private static void PaintConsole(TexturePainter p)
    {
        var green = Colour.Hex(0x62F59A);
        p.Gradient(Colour.Hex(0x0F4430), Colour.Hex(0x08281E)).Rectangle(default, new(Width, 7), green * 0.7f);
        // The hash depends on the line alone, so the bars keep their lengths. A hash of 0.5 gives
        // a bar 48 pixels wide, from x = 6 to 54.
        for (var line = 0; line < 7; line++)
            p.Rectangle(new(6, 12 + line * 7), new(16 + 64 * Noise.Hash(line, 0), 3), green);
    }

    private static void PaintLogin(TexturePainter p)
    {
        p.Gradient(Colour.Hex(0x3F9BEA), Colour.Hex(0x1B4A9C));
        // A padlock: the body is drawn second, to cover the lower half of the ring.
        p.Circle(new(48, 17), 6, 3, Colour.White).Rectangle(new(38, 18), new(20, 16), Colour.White, 2);
        p.Rectangle(new(22, 42), new(52, 11), Colour.Hex(0x102A5C), 3);
        for (var dot = 0; dot < 5; dot++)
            p.Disc(new(32 + dot * 8, 47.5f), 2, Colour.White);
    }
}
