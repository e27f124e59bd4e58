namespace Yardbird.Content.Prison;

public sealed partial class Site
{
    private const float RailHeight = 1.05f;
    private const float GrilleThickness = 0.1f;
    private const float StepRise = 0.19f;

    /// <summary>A wall of bars between two points of one floor, square to the axes. Doorways cut through it.</summary>
    public void Bars(Vector3 from, Vector3 to, float height) =>
        Grille(from, to, height, (model, size) => Ironwork.Bars(model, size));

    /// <summary>Chain-link with barbed wire along its top, square to the axes. Doorways cut through it.</summary>
    public void Fence(Vector3 from, Vector3 to, float height = 3.4f)
    {
        Grille(from, to, height, Ironwork.Fence);
        Draw(model => Ironwork.BarbedWire(model, from + Vector3.Up * height, to + Vector3.Up * height));
    }

    /// <summary>A handrail through points on the floor, level or sloping.</summary>
    public void Railing(params Vector3[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var middle = (from + to) / 2;
            Draw(model => Ironwork.Railing(model.Room(ChunkAt(middle)), from, to, RailHeight));
            var size = new Vector3(GrilleThickness, RailHeight, from.DistanceTo(to));
            // Leaning, a full-height box would jut out past the foot of the stairs.
            size.Y /= from.Y == to.Y ? 1 : 2;
            Block(
                new(middle + Vector3.Up * (RailHeight - size.Y / 2), size, Rotations.Looking(to - from)),
                Layers.Grille
            );
        }
    }

    /// <summary>A steel floor in the air: a gallery or a landing. It has no railing of its own.</summary>
    public void Deck(Plot plot, float height) =>
        Slab(plot.Between(height - FloorThickness, height), Surfaces.TreadPlate);

    /// <summary>
    /// A straight steel flight with handrails, climbing the way that its foot faces. Keep it under 40 degrees.
    /// </summary>
    public void Stairs(Place foot, float rise, float run, float width = 1.8f)
    {
        var climb = new Vector3(0, rise, run);
        var slope = Rotations.Looking(climb);
        var steps = (int)MathF.Round(rise / StepRise);
        Draw(foot, model => Ironwork.Stairs(model, climb, width, steps));
        // People walk on a smooth ramp through the treads, which is what keeps the camera steady.
        Block(
            foot,
            new(
                climb / 2 + slope.Rotate(Vector3.Down * FloorThickness / 2),
                new(width, FloorThickness, climb.Length()),
                slope
            ),
            Layers.Structure
        );
        foreach (var edge in (float[])[-width / 2, width / 2])
            Railing(foot.Moved(right: edge), foot.Moved(run, edge).Position + Vector3.Up * rise);
    }

    private void Grille(Vector3 from, Vector3 to, float height, Action<MeshBuilder, Vector2> draw)
    {
        var alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Z - from.Z);
        var half = (alongX ? Vector3.Forward : Vector3.Right) * GrilleThickness / 2;
        var whole = new Bounds(Vector3.Min(from, to) - half, Vector3.Max(from, to) + half + Vector3.Up * height);
        Mass(whole, () => survey.Openings, Layers.Grille);
        Draw(model =>
        {
            model.Room(ChunkAt(whole.Centre));
            foreach (var piece in Carving.Cut(whole, survey.Openings, joined: true))
                model.At(
                    piece.Centre with
                    {
                        Y = piece.Min.Y,
                    },
                    alongX ? 0 : 90,
                    m => draw(m, new(alongX ? piece.Size.X : piece.Size.Z, piece.Size.Y))
                );
        });
    }
}
