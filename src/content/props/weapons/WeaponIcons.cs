namespace Yardbird.Content.Props.Weapons;

/// <summary>Each weapon's icon: its own model seen from the side, in white, for the screen to tint.</summary>
public static class WeaponIcons
{
    private const int Width = 128;
    private const int Height = 64;
    private const float Margin = 4;

    private static readonly Dictionary<WeaponType, Sprite> Made = [];

    /// <summary>By <see cref="WeaponType"/>, the places with no weapon left empty.</summary>
    public static IReadOnlyList<Sprite?> All { get; } =
    [.. Enum.GetValues<WeaponType>().Select(type => WeaponModel.Of(type) is null ? null : Of(type))];

    public static Sprite Of(WeaponType type)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(type, out var icon))
                Made[type] = icon = Paint(WeaponModel.Of(type)!);
            return icon;
        }
    }

    /// <summary>
    /// Barrels point right. A blade, which stands up out of the fist, is laid on its side to point right too.
    /// </summary>
    private static Sprite Paint(WeaponModel model)
    {
        var triangles = new List<Vector2[]>();
        foreach (var part in model.Prop.Parts)
        {
            var vertices = part.Mesh.Vertices;
            var indices = part.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
                triangles.Add([
                    Side(vertices[indices[i]]),
                    Side(vertices[indices[i + 1]]),
                    Side(vertices[indices[i + 2]]),
                ]);
        }
        var all = triangles.SelectMany(corners => corners).ToArray();
        var (least, most) = (all.Aggregate(Vector2.Min), all.Aggregate(Vector2.Max));
        var room = new Vector2(Width, Height) - new Vector2(2 * Margin);
        var scale = MathF.Min(room.X / (most.X - least.X), room.Y / (most.Y - least.Y));
        var middle = (least + most) / 2;
        return TexturePainter.Picture(
            Width,
            Height,
            painter =>
            {
                painter.Fill(Colour.Clear);
                foreach (var corners in triangles)
                    painter.Polygon(
                        Array.ConvertAll(corners, at => new Vector2(Width, Height) / 2 + (at - middle) * scale),
                        Colour.White
                    );
            }
        );

        Vector2 Side(Vertex vertex) =>
            model.IsHandHeld ? new(vertex.Position.Y, -vertex.Position.Z) : new(vertex.Position.Z, -vertex.Position.Y);
    }
}
