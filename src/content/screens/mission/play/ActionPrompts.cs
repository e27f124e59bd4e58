namespace Yardbird.Content.Screens;

/// <summary>
/// What the player can do right now, at the bottom of the screen. Only one action has the E key at a time.
/// </summary>
internal sealed class ActionPrompts
{
    private const float Bottom = 112;
    private const float Height = 48;
    private const float Width = 200;

    private readonly Strip row;
    private readonly List<(Button Button, Func<bool> IsPossible)> offers = [];

    public ActionPrompts(UiElement main, UIManager ui)
    {
        row = main.Row(10).Sized(0, Height).At(Anchor.Bottom, y: Bottom);
        ui.coverBtn = Slot(() => ui.coverBtn.Object.IsActiveSelf && ui.playerControls.IsActiveSelf)
            .Prompt("Take cover", Icons.Cover, Key.Q)
            .Wide(Width)
            .OnClick(ui.TakeCoverBtn)
            .Hidden();

        // Later offers come before earlier ones.
        ui.takeDownBtn = Offer("Take down", Icons.Fist, () => ui.CanTakeDown).OnClick(ui.TakeDownBtnClick);
        ui.takeDownBtn.Object.SetActive(true);
        ui.stealKeys = Offer("Steal keys", Icons.Key).OnHold(ui.StealKeysClick);
        ui.stashButton = Offer("Stash drugs", Icons.Hand).Object;
        ui.cameraButton = Offer("Take a photo", Icons.Camera).Object;
        ui.terminalButton = WithSecondIcon(Offer("Use terminal", Icons.Laptop), Icons.Search).Object;
        ui.lockDoorBtn = Offer("Pick the lock", Icons.Lock).Object;
        ui.stealthAttackBtn = Offer("Silence", Icons.Skull).OnClick(ui.StealthAssassinationBtn);
        ui.stealthAttackPointer = AddPointer(ui.stealthAttackBtn);
    }

    public Button Offer(string caption, Icon icon, Func<bool>? isPossible = null)
    {
        var index = offers.Count;
        var button = Slot(() => FirstOnOffer() == index).Prompt(caption, icon, Key.E).Wide(Width).Hidden();
        offers.Add((button, isPossible ?? (() => true)));
        return button;
    }

    /// <summary>A ring, beneath the button's face, that the first level switches on to draw the eye to it.</summary>
    private static SceneObject AddPointer(Button button)
    {
        var ring = new BoxStyle(Palette.Amber.WithAlpha(0.25f), 14) { Border = new(Palette.Amber, 2) };
        var pointer = button.Panel(ring).Inset(-5).With(new WarningAnimationController()).Hidden().Object;
        pointer.SiblingIndex = 0;
        return pointer;
    }

    /// <summary>For the mission in which the button is there to look someone up.</summary>
    private static Button WithSecondIcon(Button button, Icon second)
    {
        var first = button.Object.GetInChildren<Image>()!.Hidden();
        var looks = button.Group("Looks").Sized(first.Widget.Size.X).At(Anchor.Left, first.Widget.Offset.X);
        var firstLook = looks.Image(first.Sprite, first.Colour).Object;
        var secondLook = looks.Image(second, first.Colour).Object;
        looks.With(new Game.Frontend.ButtonChange { firstLook = firstLook, secondLook = secondLook });
        return button;
    }

    private Widget Slot(Func<bool> isShown) =>
        row.Group("Slot").Sized(Width, Height).With(new PopIn()).ShownWhile(isShown);

    private int FirstOnOffer()
    {
        var index = offers.Count - 1;
        while (index >= 0 && !(offers[index].Button.Object.IsActiveSelf && offers[index].IsPossible()))
            index--;
        return index;
    }
}
