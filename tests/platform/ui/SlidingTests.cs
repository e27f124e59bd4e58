/*
 * Checks how a slider and a scrolling list answer dragging and the wheel. The controls sit at the
 * top left, so pointer positions read as positions within them. Each test feeds input, then
 * compares the reports from Heard, in order.
 */
namespace Yardbird.Tests.Platform.Ui;

public sealed class SlidingTests : ScreenTest
{
    [Fact]
    public void ASliderFollowsThePointerAndItsKeysAndStopsAtItsEnds()
    {
        var slider = Screen.Slider(Colour.Black, Colour.White, min: 10, max: 20).Sized(200, 30).At(Anchor.TopLeft);
        (slider.LessKey, slider.MoreKey) = (Key.WheelDown, Key.WheelUp);
        slider.Changed += value => Note($"{value:0.#}");

        // The slider is 200 wide for 10 to 20, so x 50 is a quarter along, 12.5, and x 900 is held
        // to 20. The scroll up changes nothing at that end and so reports nothing.
        Drag(new(50, 15), new(900, 400));
        Input.Scroll(1);
        Assert.Equal("12.5, 20", Heard());

        Input.Scroll(-1);
        Assert.Equal("19", Heard());
        AssertNear(new(180, 15), slider.Handle!.Placement.Centre);
        Assert.Equal(0.9f, slider.Bar!.Fill, 0.001f);
    }

    [Fact]
    public void TheWheelScrollsTheListUnderThePointerAndOtherwiseWorksItsShortcut()
    {
        var view = List();
        Screen.Shortcut(Key.WheelDown).OnClick(() => Note("next weapon"));

        Input.MovePointerTo(new(50, 20));
        // Ten buttons of 40 make 400 in a view of 100, so this stops at the end, showing 300 to
        // 400. Button 7 spans 280 to 320 and still counts as shown.
        Input.Scroll(-50);
        Assert.Equal("", Heard());
        Assert.Equal(1, view.Position);
        Assert.Equal(["7", "8", "9"], App.Ui.ShownButtons().Select(button => button.Caption));

        Input.MovePointerTo(new(900, 20));
        Input.Scroll(-1);
        Assert.Equal("next weapon", Heard());
    }

    [Fact]
    public void DraggingAnItemScrollsInsteadOfClickingAndWhatIsScrolledAwayIsOutOfReach()
    {
        List();

        Drag(new(50, 90), new(50, 10));
        Assert.Equal("2 down, 2 up", Heard());

        // The list has moved up by 80. Here y 130 is below the view and hits nothing, while y 10
        // is 90 within the list, on item 2.
        Input.ClickAt(new(50, 130));
        Input.ClickAt(new(50, 10));
        Assert.Equal("2 down, 2 up, 2 click", Heard());
    }

    private ScrollView List()
    {
        var items = new Strip();
        var view = Screen.Scrolling(items).Sized(100, 100).At(Anchor.TopLeft);
        for (var i = 0; i < 10; i++)
            NotedButton(items, $"{i}");
        return view;
    }
}
