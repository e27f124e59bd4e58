namespace Yardbird.Content.Screens;

/// <summary>The screens that locks and terminals are played on, each over a dimmed view of the world.</summary>
internal static class LockPanels
{
    public static void Add(UiElement canvas, UIManager ui)
    {
        var picking = new LockPickScreen(canvas);
        (ui.lockPickupPanel, ui.lockTimeText) = (picking.Object, picking.LockClock);
        var keypad = new KeypadScreen(canvas);
        (ui.codePanel, ui.passCodeRemainingTimeText) = (keypad.Object, keypad.Clock);
        (ui.passCodesPanel, ui.passCodesText) = (keypad.Card, keypad.Codes);
        var laptop = new LaptopScreen(canvas);
        (ui.laptopHack, ui.laptopHackTimeText) = (laptop.Object, laptop.Clock);
        ui.databasePanel = canvas.Panel(Plates.Scrim).Named("Database").Modal().Hidden().Object;
    }
}
