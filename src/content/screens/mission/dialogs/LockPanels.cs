namespace Yardbird.Content.Screens;

/// <summary>The screens that locks and terminals are played on, each over a dimmed view of the world.</summary>
internal static class LockPanels
{
    public static void Add(UiElement canvas, UIManager ui)
    {
        var picking = new LockPickScreen(canvas);
        (ui.lockPickupPanel, ui.lockTimeText) = (picking.Object, picking.LockClock);
        ui.codePanel = new KeypadScreen(canvas, ui).Object;
        ui.laptopHack = new LaptopScreen(canvas, ui).Object;
        ui.databasePanel = canvas.Panel(Plates.Scrim).Named("Database").Modal().Hidden().Object;
    }
}
