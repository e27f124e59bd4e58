/*
 * Checks where widgets end up, in what order they are painted and what a host is told about them.
 * Most tests build a small tree on the shared screen and compare its bounds in window pixels, with
 * y growing downwards. The painting tests read the draw calls that Paint returns, and the last
 * test reads the texts and buttons that the Ui reports. The numbers assume a design of 1280 by
 * 720, scaled by whichever side of the window has less room.
 */
namespace Yardbird.Tests.Platform.Ui;

public sealed class LayoutTests : ScreenTest
{
    /// <summary>
    /// The scale is the smaller ratio: 2560 by 1080 gives 2 and 1.5, so 1.5, and 640 by 900 gives
    /// 0.5 and 1.25, so 0.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(640, 900, 0.5f)]
    public void WidgetsKeepTheirShapeAndTheirCornerInAnyWindow(int width, int height, float scale)
    {
        var corner = Screen.Group("Corner").Sized(200, 100).At(Anchor.BottomRight, 20, 10);
        var band = Screen.Group("Band").At(Anchor.Top).Tall(50);
        // The insets are left, top, right and bottom. In a band 50 tall, a bottom inset of 20
        // leaves the lower edge at 30 before scaling.
        var inner = band.Group("Inner").Inset(10, 0, 30, 20);

        Input.Resize(width, height);

        AssertNear(new Vector2(width, height) - new Vector2(20, 10) * scale, corner.Placement.Bounds.Max);
        AssertNear(new Vector2(200, 100) * scale, corner.Placement.Bounds.Size);
        AssertNear(new(10 * scale, 0), inner.Placement.Bounds.Min);
        AssertNear(new(width - 30 * scale, 30 * scale), inner.Placement.Bounds.Max);
    }

    [Fact]
    public void ScaleAndRollCarryTheChildrenAndTheirClicks()
    {
        var dial = Screen.Group("Dial").Sized(400);
        var button = NotedButton(dial, "Go").At(Anchor.Right);
        dial.Object.LocalScale = new(0.5f);
        dial.Object.Turn(0, 0, 90);

        // Against the dial's right edge the button's centre is 150 from the middle; half scale
        // makes that 75, and the roll turns it from right to up.
        AssertNear(new(640, 360 - 75), button.Placement.Centre);
        // The button's long side now stands upright, so 20 pixels sideways misses it while 20
        // pixels upwards still hits.
        Input.ClickAt(new(640 + 20, 360 - 75));
        Assert.Equal("", Heard());
        Input.ClickAt(new(640, 360 - 95));
        Assert.Contains("Go click", Heard());
    }

    [Fact]
    public void StripsAndGridsCloseUpAroundHiddenChildrenAndGrowToHoldTheRest()
    {
        var column = Screen.Column(spacing: 10).Sized(0).At(Anchor.TopLeft);
        var title = column.Group("Title").Tall(30);
        // A shortcut takes no room in the column and adds no spacing, and neither does the hidden
        // child below.
        column.Shortcut(Key.Escape);
        column.Group("Gone").Tall(500).Hidden();
        var grid = column.Grid(columns: 2, 100, 50, spacing: 4).Sized(0);
        var cells = Enumerable.Range(0, 4).Select(i => grid.Group($"{i}")).ToList();
        cells[1].Hidden();

        // The title is as wide as the column, which has grown from 0 to the grid's 100 + 4 + 100 =
        // 204.
        Assert.Equal(new Rect(default, new(204, 30)), title.Placement.Bounds);
        // With cell 1 hidden, cell 2 moves up into its place, at y 30 + 10 = 40. Cell 3 starts the
        // next row at 40 + 50 + 4 = 94, and the column ends at 144.
        Assert.Equal(new Rect(new(104, 40), new(100, 50)), cells[2].Placement.Bounds);
        Assert.Equal(new Rect(new(0, 94), new(100, 50)), cells[3].Placement.Bounds);
        AssertNear(new(204, 144), column.Placement.Size);
    }

    [Fact]
    public void PaintingGoesByCanvasThenByTreeAndGroupsFadeTheirChildren()
    {
        // The red channel carries a number, so each draw call can be told apart by its colour.
        static BoxStyle Numbered(int number) => new(new Colour(number, 0, 0));
        var front = App.World.Canvas("Front", sortOrder: 5);
        front.Panel(Numbered(4));
        App.World.Canvas("Back", sortOrder: -1).Panel(Numbered(1));
        var faded = Screen.Panel(Numbered(2)).With(new CanvasGroup { Alpha = 0.5f });
        faded.Panel(Numbered(3)).With(new CanvasGroup { Alpha = 0.5f });
        faded.Panel(Numbered(9)).Hidden();

        // Opacities multiply down the tree, so panel 3 gets 0.5 * 0.5. The hidden 9 is not painted
        // at all.
        Assert.Equal([(1, 1), (2, 0.5f), (3, 0.25f), (4, 1)], Paint().Select(call => (call.Colour.R, call.At.Opacity)));
        front.SortOrder = -2;
        Assert.Equal([4, 1, 2, 3], Paint().Select(call => call.Colour.R));
    }

    [Fact]
    public void AnImageShowsOnlyItsFilledPart()
    {
        var image = Screen.Image(new Texture(1, 1, () => [0])).Sized(200, 100).At(Anchor.TopLeft);

        image.Fill = 0.25f;
        Assert.Equal(new Rect(default, new(50, 100)), Paint().Single().At.Seen);
        image.FillDirection = FillDirection.Upwards;
        // A quarter of the height is 25, and filling upwards leaves it at the bottom, from y 75 to
        // 100.
        Assert.Equal(new Rect(new(0, 75), new(200, 25)), Paint().Single().At.Seen);
        image.FillDirection = FillDirection.Clockwise;
        // A quarter turn from the top, as a shape: the centre, the middle of the top edge, the
        // corner and the middle of the right edge.
        Vector2[] quarter = [new(100, 50), new(100, 0), new(200, 0), new(200, 50)];
        Assert.Equal(quarter, Paint().Single().Points!.Select(point => Vector2.Round(point)));
        image.Fill = 0;
        Assert.Empty(Paint());
    }

    [Fact]
    public void HostsReadOnlyWhatAPlayerSees()
    {
        Screen.Label("Behind", Plain);
        Screen.Button("Pause").Sized(40);
        var panel = Screen.Group("Panel").Modal();
        panel.Button("Resume", default, Plain).Sized(100).Bound(Key.Enter);
        panel.Shortcut(Key.Escape);
        panel.Label("Hidden", Plain).Hidden();
        panel.Label("Faded", Plain).With(new CanvasGroup { Alpha = 0 });
        // The label is 50 wide and starts at -60, so it ends 10 pixels short of the screen's left
        // edge.
        panel.Label("Off the screen", Plain).Sized(50).At(Anchor.Left, -60);

        Assert.Equal(["Resume"], App.Ui.ShownTexts());
        Assert.Equal([new ShownButton("Resume", new(640, 360), Key.Enter, IsUsable: true)], App.Ui.ShownButtons());
    }
}
