namespace Yardbird.Content.Screens;

/// <summary>The frames that locks and terminals are played in: a dimmed screen, and the lock's clock at its top.</summary>
internal static class LockPanels
{
    public static void Add(UiElement canvas, UIManager ui)
    {
        var picking = new LockPickScreen(canvas);
        (ui.lockPickupPanel, ui.lockTimeText) = (picking.Object, picking.LockClock);
        ui.codePanel = new KeypadScreen(canvas, ui).Object;
        (ui.laptopHack, ui.laptopHackTimeText) = Timed(canvas, "LaptopHack");
        ui.databasePanel = Frame(canvas, "Database").Object;
    }

    private static Panel Frame(UiElement canvas, string name) =>
        canvas.Panel(Plates.Scrim).Named(name).Modal().Hidden();

    private static (SceneObject Panel, Label Clock) Timed(UiElement canvas, string name)
    {
        var frame = Frame(canvas, name);
        return (frame.Object, frame.Row().Sized(0, 40).At(Anchor.Top, y: Plates.Margin).Chip(Icons.Clock, "", 240));
    }
}
