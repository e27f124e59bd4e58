using Raylib_cs;

namespace Yardbird.Desktop.Painting;

/// <summary>A corner of a quad, in the placement's units.</summary>
internal readonly record struct Corner(Vector2 Point, Colour Colour, Vector2 Uv = default);

/// <summary>Puts quads into Raylib's batch, carried, clipped and faded as their placement says.</summary>
internal sealed class Brush
{
    private const float NearlyZero = 1e-4f;

    private Placement at;
    private Rect? clip;
    private uint texture;

    /// <summary>The length of one pixel in the placement's units.</summary>
    public float Pixel { get; private set; }

    /// <summary>Readies the brush for untextured quads. False if nothing there would be seen.</summary>
    public bool MoveTo(in Placement placement)
    {
        if (placement.Opacity <= 0 || placement.Clip.IsEmpty || !(placement.Scale > NearlyZero))
            return false;
        at = placement;
        Pixel = 1 / at.Scale;
        Use(Rlgl.GetTextureIdDefault());
        if (clip != at.Clip)
            ClipTo(at.Clip);
        return true;
    }

    public void Use(uint textureId) => texture = textureId;

    /// <summary>
    /// The nearest corner between pixels, so that upright edges are crisp. Turned things stay where they are.
    /// </summary>
    public Vector2 Snapped(Vector2 point)
    {
        var upright = MathF.Abs(at.ToWindow.M12) < NearlyZero && MathF.Abs(at.ToWindow.M11) > NearlyZero;
        return upright ? at.FromPixel(Vector2.Round(at.ToPixel(point))) : point;
    }

    public void Quad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Add(a);
        Add(b);
        Add(c);
        Add(d);
        Rlgl.End();
    }

    /// <summary>Joins two rows of as many corners each.</summary>
    public void Strip(ReadOnlySpan<Corner> a, ReadOnlySpan<Corner> b, bool closed)
    {
        for (var i = 1; i < a.Length; i++)
            Quad(a[i - 1], a[i], b[i], b[i - 1]);
        if (closed)
            Quad(a[^1], a[0], b[0], b[^1]);
    }

    /// <summary>Draws what is waiting and stops clipping.</summary>
    public void Lift()
    {
        Raylib.EndScissorMode();
        clip = null;
    }

    private void ClipTo(Rect pixels)
    {
        clip = pixels;
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void Add(in Corner corner)
    {
        var rgba = corner.Colour.WithAlpha(corner.Colour.A * at.Opacity).Packed;
        var pixel = at.ToPixel(corner.Point);
        Rlgl.Color4ub((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }
}
