/*
 * Takes notices from the app's store and paints them at the top centre of the window. Tick counts
 * a notice's frames down and asks for another only at zero; Paint derives the opacity from that
 * same count. The game loop ticks this after each app tick, so a notice lasts a number of played
 * frames, not of pictures.
 */
namespace Yardbird.Desktop.Windowing;

/// <summary>
/// Shows what the store has to say about the save, one notice at a time, over whatever scene is playing.
/// </summary>
internal sealed class NoticeBanner(App app)
{
    private const int FramesShown = 8 * Clock.FramesPerSecond;
    private const float FramesFading = 15;

    private static readonly Vector2 Layout = new(1280, 720);
    /// <summary>
    /// Measured from the top centre, so x runs from -370 to 370.
    /// </summary>
    private static readonly Rect Panel = new(new(-370, 20), new(740, 56));
    private static readonly Rect IconArea = new(new(20, 16), new(24, 24));
    private static readonly Rect TextArea = new(new(60, 6), new(660, 44));
    private static readonly Icon Disk = new(0xF0C7);
    private static readonly Colour Amber = Colour.Hex(0xFFB02E);
    private static readonly TextStyle Lettering = new(18, Colour.White, Weight.SemiBold)
    {
        Align = new(0, 0.5f),
        Wraps = false,
    };
    private static readonly BoxStyle Backing = new(Colour.Hex(0x151A22), Radius: 10)
    {
        Border = new(Amber, 2),
        Shadow = new(Colour.Black.WithAlpha(0.45f), new(0, 4), Blur: 14),
    };

    private string? notice;
    private int framesLeft;

    public void Tick()
    {
        if (framesLeft > 0)
            framesLeft--;
        else if (app.Store.TryTakeNotice(out notice))
            framesLeft = FramesShown;
    }

    public void Paint(IPainter painter)
    {
        if (notice is null)
            return;
        var window = app.Input.WindowSize;
        // The tighter side decides, so the panel keeps its shape: 1920 by 1080 gives 1.5, 1280 by
        // 1440 gives 1.
        var scale = MathF.Min(window.X / Layout.X, window.Y / Layout.Y);
        var fromTopCentre = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(window.X / 2, 0);
        // Fades in and out over 15 frames at each end: with 6 frames left it is 0.4, and at zero
        // nothing shows.
        var opacity = Scalar.Clamp01(Math.Min(framesLeft, FramesShown - framesLeft) / FramesFading);
        var panel = new Placement(default, fromTopCentre, new Rect(default, window), opacity).Part(Panel);

        painter.Box(panel, Backing);
        painter.Icon(panel.Part(IconArea), Disk, Amber, default);
        painter.Text(panel.Part(TextArea), notice, Lettering);
    }
}
