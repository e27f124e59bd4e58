/*
 * Checks when a button goes down, comes up and clicks, whether worked by the pointer or by a key.
 * NotedButton makes buttons that note these events under their name, and Heard returns the notes
 * made since it was last asked, so each assertion covers only the steps just before it. With the
 * pointer the click comes last, after the button is up; with a key it comes right after the press.
 */
namespace Yardbird.Tests.Platform.Ui;

public sealed class ButtonTests : ScreenTest
{
    /// <summary>
    /// Ways to make a button unusable while it is held. Several act on the button's parent, so the
    /// button under test has to sit in a group of its own. The test data carries only the names,
    /// and the test looks the action up.
    /// </summary>
    private static readonly Dictionary<string, Action<Button>> Obstacles = new()
    {
        ["hidden"] = button => button.Object.Parent!.SetActive(false),
        ["greyed out"] = button => button.Interactable = false,
        ["group off"] = button => button.Object.Parent!.Add(new CanvasGroup { Interactable = false }),
        ["faded out"] = button => button.Object.Parent!.Add(new CanvasGroup { Alpha = 0 }),
        ["covered"] = button => button.Object.Root.Require<Canvas>().Group("Panel").Sized(1).Modal(),
        ["covered by a canvas"] = button => button.App.World.Canvas("Dialog").Modal(),
        ["destroyed"] = button => button.Object.Destroy(),
    };

    public static MatrixTheoryData<string, Key> ObstaclesAndKeys => new(Obstacles.Keys, [Key.E, Key.MouseLeft]);

    private static Vector2 Middle => new(640, 360);

    [Fact]
    public void AClickNeedsThePointerToComeUpOverTheButtonInAFocusedWindow()
    {
        var button = NotedButton(Screen, "Go");
        Input.ClickAt(Middle);
        Assert.Equal("Go down, Go up, Go click", Heard());
        Assert.Equal(ControlState.Hovered, button.State);

        // The pointer is let go in the corner, off the button, so there is an up but no click.
        Drag(Middle, Vector2.One);
        Assert.Equal("Go down, Go up", Heard());

        Drag(Middle, Middle, letGo: false);
        Assert.Equal(ControlState.Pressed, button.State);
        // Losing the focus releases a held button, and this must not count as a click either.
        Input.SetFocus(false);
        Assert.Equal("Go down, Go up", Heard());
    }

    [Theory]
    [MemberData(nameof(ObstaclesAndKeys))]
    public void AButtonThatCanNoLongerBeUsedIsReleasedAndStaysSilent(string obstacle, Key key)
    {
        var button = NotedButton(Screen.Group("Hud"), "Go", Key.E);
        Input.MovePointerTo(Middle);
        Input.Press(key);
        Assert.StartsWith("Go down", Heard());

        Obstacles[obstacle](button);
        Assert.Equal("Go up", Heard());

        Input.Release(key);
        // A fresh tap as well as the late release must go unheard, since the obstacle is still in
        // place.
        Input.Tap(key);
        Assert.Equal("", Heard());
    }

    [Fact]
    public void OnePressWorksOnlyTheFrontmostUsableButtonAndNotOneThatItReveals()
    {
        // This group is made first and so lies behind "Front", although its button is added later.
        var back = Screen.Group("Back");
        var front = NotedButton(Screen.Group("Front"), "Front", Key.E);
        NotedButton(back, "Back", Key.E);
        NotedButton(Screen, "Grey", Key.E).Interactable = false;
        // Made last and sharing the key, this button appears in the middle of the press, and must
        // not take that press for its own.
        var next = NotedButton(Screen, "Next", Key.E).Hidden();
        front.OnClick(() => next.Object.SetActive(true));

        Input.Tap(Key.E);

        Assert.Equal("Front down, Front click, Front up", Heard());
    }

    [Fact]
    public void TheLeftButtonFiresWhileTheMouseIsCapturedAndPointsWhileItIsFree()
    {
        Screen.LookPad();
        NotedButton(Screen, "Fire", Key.MouseLeft).At(Anchor.BottomRight);
        NotedButton(Screen, "Map");

        // The pointer is over "Map", but the look pad has captured the mouse, so the left button
        // acts as the key bound to "Fire".
        Input.ClickAt(Middle);
        Assert.Equal("Fire down, Fire click, Fire up", Heard());

        Input.Press(Key.Alt);
        Input.ClickAt(Middle);
        Assert.Equal("Map down, Map up, Map click", Heard());
    }

    [Fact]
    public void OnlyAButtonThatFollowsItsKeyPicksUpAKeyHeldFromBefore()
    {
        var hud = Screen.Group("Hud").Hidden();
        NotedButton(hud, "Run", Key.Shift).FollowsHeldKey = true;
        NotedButton(hud, "Steal", Key.E);
        // Both keys go down while the group is hidden, and two frames pass, so neither press is
        // new when the buttons appear.
        Input.Press(Key.Shift);
        Input.Press(Key.E);
        App.Play(2);

        hud.Object.SetActive(true);

        Assert.Equal("Run down", Heard());
    }
}
