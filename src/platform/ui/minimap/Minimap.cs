namespace Yardbird.Platform.Ui;

/// <summary>The ground around an object from above, with every <see cref="MinimapIcon"/> in range.</summary>
public sealed class Minimap : Graphic
{
    private static readonly Stroke IconEdge = new(Colour.Black.WithAlpha(0.7f), 1.5f);

    /// <summary>The plan of <see cref="Area"/>, with +Z at its top. It should not repeat.</summary>
    public Texture? Map { get; set; }

    /// <summary>The ground that the plan shows, as world X and Z.</summary>
    public Rect Area { get; set; }

    /// <summary>What stays in the middle. Without one, the main camera does.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Metres from the middle to the rim.</summary>
    public float Range { get; set; } = 25;
    public bool IsRound { get; set; } = true;

    /// <summary>Up is where the main camera looks, rather than +Z.</summary>
    public bool Rotates { get; set; } = true;

    internal override float CornerRadius => IsRound ? BoxStyle.Round : 0;

    protected internal override void Paint(IPainter painter, in Placement at)
    {
        var camera = App.Stage.MainCamera?.Object;
        if ((Target.IfExists() ?? camera) is not { } middle)
            return;
        var heading = Rotates ? (camera ?? middle).Yaw : 0;
        var view = new View(GroundToWidget(middle, heading, at.Size), heading, at);

        PaintPlan(painter, view);
        // Ordinary icons, then objectives, then whoever is in the middle.
        for (var layer = 0; layer < 3; layer++)
            foreach (var icon in App.Ui.MinimapIcons)
                if (
                    layer
                    == (
                        icon.Object == middle ? 2
                        : icon.StaysOnMap ? 1
                        : 0
                    )
                )
                    PaintIcon(painter, view, icon);
    }

    private static Vector2 Ground(SceneObject item) => new(item.Position.X, item.Position.Z);

    private Matrix3x2 GroundToWidget(SceneObject middle, float heading, Vector2 size)
    {
        var unitsPerMetre = MathF.Min(size.X, size.Y) / 2 / Range;
        return Matrix3x2.CreateTranslation(-Ground(middle))
            * Matrix3x2.CreateRotation(heading * Angles.ToRadians)
            * Matrix3x2.CreateScale(unitsPerMetre, -unitsPerMetre)
            * Matrix3x2.CreateTranslation(size / 2);
    }

    private void PaintPlan(IPainter painter, in View view)
    {
        if (Map is null || Area.IsEmpty || !Matrix3x2.Invert(view.FromGround, out var toGround))
            return;
        var toTexture =
            toGround
            * Matrix3x2.CreateTranslation(-Area.Min.X, -Area.Max.Y)
            * Matrix3x2.CreateScale(1 / Area.Size.X, -1 / Area.Size.Y);
        var rim = Fans.Rounded(stackalloc Vector2[Fans.MostPoints], view.At.Size, CornerRadius);
        painter.Picture(view.At, rim, Map, toTexture, Colour);
    }

    private void PaintIcon(IPainter painter, in View view, MinimapIcon icon)
    {
        var centre = view.At.Size / 2;
        var size = new Vector2(icon.Size);
        var away = Vector2.Transform(Ground(icon.Object), view.FromGround) - centre;
        var share = Vector2.Abs(away) / (centre - size / 2);
        var excess = IsRound ? share.Length() : MathF.Max(share.X, share.Y);
        if (excess > 1 && !icon.StaysOnMap)
            return;

        var place = view.At.Part(Rect.CentredOn(centre + away / MathF.Max(1, excess), size));
        if (icon.ShowsHeading)
            place = place.Turned(icon.Object.Yaw - view.Heading, Vector2.One, size / 2);
        if (icon.Sprite is { } sprite)
            sprite.Paint(painter, place, icon.Colour, outline: IconEdge);
        else
            painter.Box(place, new(icon.Colour, BoxStyle.Round) { Border = IconEdge });
    }

    private readonly record struct View(Matrix3x2 FromGround, float Heading, Placement At);
}
