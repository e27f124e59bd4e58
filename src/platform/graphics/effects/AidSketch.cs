using System.Runtime.InteropServices;

namespace Yardbird.Platform.Graphics;

/// <summary>
/// Draws in lines, over the world, the aids of every <see cref="IEditorAid"/> on an active object: wire spheres, paths
/// and arrows. Its object should stand at the origin. Like every quad renderer it costs nothing until it is seen.
/// </summary>
public sealed class AidSketch() : QuadRenderer(EffectMaterials.Flat)
{
    /// <summary>Segments to a circle: round enough at a few metres.</summary>
    private const int CircleSegments = 32;

    public static readonly Colour Red = Colour.Hex(0xFF453A);
    public static readonly Colour Green = Colour.Hex(0x32D74B);
    public static readonly Colour Blue = Colour.Hex(0x0A84FF);

    private readonly List<(Vector3 Point, Colour Colour, bool Joined)> points = [];

    public float Width { get; set; } = 0.035f;

    public void Line(Vector3 from, Vector3 to, Colour colour)
    {
        points.Add((from, colour, false));
        points.Add((to, colour, true));
    }

    /// <summary>A line through each point in turn.</summary>
    public void Path(ReadOnlySpan<Vector3> corners, Colour colour)
    {
        for (var i = 0; i < corners.Length; i++)
            points.Add((corners[i], colour, i > 0));
    }

    /// <summary>Its equator and two meridians.</summary>
    public void WireSphere(Vector3 centre, float radius, Colour colour)
    {
        Circle(centre, Vector3.Right * radius, Vector3.Forward * radius, colour);
        Circle(centre, Vector3.Right * radius, Vector3.Up * radius, colour);
        Circle(centre, Vector3.Forward * radius, Vector3.Up * radius, colour);
    }

    protected override void LayOut(in Viewer viewer)
    {
        points.Clear();
        foreach (var aid in App.World.All<IEditorAid>())
            aid.DrawAid(this);
        var all = CollectionsMarshal.AsSpan(points);
        for (var i = 0; i < all.Length && i < MostQuads; i++)
        {
            var (point, colour, joined) = all[i];
            var before = joined ? all[i - 1].Point : point;
            var after = i + 1 < all.Length && all[i + 1].Joined ? all[i + 1].Point : point;
            var side = viewer.Across(point, after - before) * (Width / 2);
            AddEdge(point, side, 0.5f, colour, joined);
        }
    }

    private void Circle(Vector3 centre, Vector3 across, Vector3 up, Colour colour)
    {
        for (var i = 0; i <= CircleSegments; i++)
        {
            var turn = 360f * i / CircleSegments;
            points.Add((centre + across * Angles.Cos(turn) + up * Angles.Sin(turn), colour, i > 0));
        }
    }
}
