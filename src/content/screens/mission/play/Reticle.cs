namespace Yardbird.Content.Screens;

/// <summary>
/// The middle of the screen, where every shot goes: ticks that spread as the aim does, a cross when a round draws
/// blood, and the black of a telescopic sight round its circle. Nothing shows there without a weapon. It follows
/// whichever player the scene's <see cref="IAimedPlayer"/> names, so every mode whose player carries a gun shows it.
/// </summary>
internal static class Reticle
{
    private const float Tick = 9;
    private const float Thickness = 2;

    /// <summary>The dark rim round each tick, so that the white reads on sky, grey road and snow alike.</summary>
    private const float Outline = 1.5f;
    private const float LeastGap = 5;
    private const float MarkerSeconds = 0.25f;
    private const float ReferenceHeight = 720;
    private const float BeyondAnyWindow = 4000;
    private const float UsualFieldOfView = 60;

    private static readonly Colour Ink = Colour.White.WithAlpha(0.9f);
    private static readonly Colour Rim = Colour.Black.WithAlpha(0.75f);

    private static Texture ScopePicture => field ??= TexturePainter.Picture(512, 512, PaintScope);

    public static void Add(UiElement view)
    {
        var aimer = new Aimer(view);
        AddScope(view, aimer);
        var middle = view.Group("Reticle").Sized(0).At(Anchor.Centre);
        var ticks = new[] { Bar(middle, true), Bar(middle, true), Bar(middle, false), Bar(middle, false) };
        var dot = Outlined(middle, Thickness * 2, Thickness * 2, pill: true);
        var marker = AddMarker(middle);
        middle.ShownWhile(() => aimer.Weapon is not null && !aimer.Body!.Sights.IsScoped && aimer.IsLooking);
        middle.EachFrame(() =>
        {
            var weapon = aimer.Weapon!;
            var isGun = weapon.weapon.Delivery is Delivery.Bullets;
            foreach (var tick in ticks)
                tick.Object.SetActive(isGun);
            var gap = LeastGap + Pixels(weapon.Spread, aimer.Body!);
            ticks[0].At(Anchor.Centre, 0, -gap - Tick / 2);
            ticks[1].At(Anchor.Centre, 0, gap + Tick / 2);
            ticks[2].At(Anchor.Centre, -gap - Tick / 2);
            ticks[3].At(Anchor.Centre, gap + Tick / 2);
            dot.Object.SetActive(!isGun || weapon.Spread < 1);
            marker.Object.SetActive(weapon.App.Clock.Time < weapon.LastWoundTime + MarkerSeconds);
        });
    }

    private static Panel Bar(UiElement middle, bool upright) =>
        Outlined(middle, upright ? Thickness : Tick, upright ? Tick : Thickness, pill: false);

    /// <summary>A white mark of that size on a dark one a little larger, which is what gets placed.</summary>
    private static Panel Outlined(UiElement middle, float width, float height, bool pill)
    {
        var (ink, rim) = (new BoxStyle(Ink), new BoxStyle(Rim));
        var outer = middle.Panel(pill ? rim.Pill : rim).Sized(width + 2 * Outline, height + 2 * Outline);
        outer.Panel(pill ? ink.Pill : ink).Sized(width, height).At(Anchor.Centre);
        return outer;
    }

    private static Widget AddMarker(UiElement middle)
    {
        var marker = middle.Group("Hit").Sized(28).At(Anchor.Centre);
        foreach (var (x, y) in new[] { (-1, -1), (1, 1), (-1, 1), (1, -1) })
            for (var step = 0; step < 3; step++)
                marker
                    .Panel(new BoxStyle(Palette.Danger))
                    .Sized(3)
                    .At(Anchor.Centre, (7 + 3 * step) * x, (7 + 3 * step) * y);
        return marker;
    }

    /// <summary>The round picture of a scope, with black to either side of it.</summary>
    private static void AddScope(UiElement view, Aimer aimer)
    {
        var scope = view.Group("Scope").ShownWhile(() => aimer.Body?.Sights is { IsScoped: true } && aimer.IsLooking);
        var black = new BoxStyle(Colour.Black);
        scope.Image(ScopePicture).Sized(ReferenceHeight).At(Anchor.Centre);
        foreach (var side in (float[])[-1, 1])
            scope
                .Panel(black)
                .Sized(BeyondAnyWindow)
                .At(Anchor.Centre, side * (ReferenceHeight + BeyondAnyWindow) / 2 - side);
    }

    private static void PaintScope(TexturePainter painter)
    {
        var centre = painter.Centre;
        var radius = painter.Width * 0.47f;
        painter.Shade(
            (at, _) =>
            {
                var distance = Vector2.Distance(at * painter.Size, centre);
                var edge = Scalar.Clamp01((distance - radius) / 3);
                var rim = Scalar.Clamp01(1 - MathF.Abs(distance - radius * 0.985f) / 4) * 0.6f;
                return Colour.Black.WithAlpha(MathF.Max(edge, rim));
            }
        );
        var line = Colour.Black.WithAlpha(0.85f);
        painter.Line(centre - new Vector2(radius, 0), centre - new Vector2(14, 0), 2, line);
        painter.Line(centre + new Vector2(14, 0), centre + new Vector2(radius, 0), 2, line);
        painter.Line(centre - new Vector2(0, radius), centre - new Vector2(0, 14), 2, line);
        painter.Line(centre + new Vector2(0, 14), centre + new Vector2(0, radius), 2, line);
        painter.Line(centre - new Vector2(radius, 0), centre - new Vector2(radius * 0.55f, 0), 6, line);
        painter.Line(centre + new Vector2(radius * 0.55f, 0), centre + new Vector2(radius, 0), 6, line);
        painter.Line(centre + new Vector2(0, radius * 0.55f), centre + new Vector2(0, radius), 6, line);
        painter.Disc(centre, 1.5f, Palette.Danger);
        for (var mark = 1; mark <= 4; mark++)
        {
            painter.Disc(centre + new Vector2(0, mark * 26), 2.5f, line);
            painter.Disc(centre + new Vector2(mark * 26, 0), 2.5f, line);
            painter.Disc(centre - new Vector2(mark * 26, 0), 2.5f, line);
        }
    }

    /// <summary>How far a spread of so many degrees reaches across the screen, in the HUD's pixels.</summary>
    private static float Pixels(float degrees, PlayerBody body)
    {
        var fov = body.Camera.Object.Get<Camera>()?.FieldOfView ?? UsualFieldOfView;
        return ReferenceHeight / 2 * Angles.Sin(degrees) / Angles.Sin(fov / 2);
    }

    /// <summary>The scene's word on whose gun to follow, found once it is there, and again should it go.</summary>
    private sealed class Aimer(UiElement view)
    {
        private IAimedPlayer? source;

        public PlayerBody? Body => Source?.AimingBody;

        public WeaponBehaviour? Weapon => Body?.Inventory.Current;

        /// <summary>He is in play, and the screen shows what he sees.</summary>
        public bool IsLooking =>
            Source is { IsInPlay: true } aimed && view.App.Stage.MainCamera?.Object == aimed.AimingBody.Camera.Object;

        private IAimedPlayer? Source =>
            source is SceneElement element && element.Exists() ? source : source = view.App.World.First<IAimedPlayer>();
    }
}
