/*
 * Checks the stick for moving and the pad for looking around, and the axes and touches that they
 * feed to scripts. The constructor puts both on the screen and plays a frame, after which the pad
 * holds the mouse and offers a touch. Tests then press keys or move the mouse, play frames and
 * compare the Input axes, the touch and the noted events. The last one checks that none of this
 * allocates memory.
 */
namespace Yardbird.Tests.Platform.Ui;

public sealed class MoveAndLookTests : ScreenTest
{
    private readonly LookPad pad;
    private readonly Stick stick;

    public MoveAndLookTests()
    {
        pad = Screen.LookPad();
        stick = Screen.Stick("Stick", 200, default, default).At(Anchor.TopLeft);
        // Without this frame the pad would not yet hold the mouse, and tests that read the first
        // touch straight away rely on it.
        App.Play(1);
    }

    private Vector2 Axes => new(Input.Read(Axis.Horizontal), Input.Read(Axis.Vertical));

    [Fact]
    public void KeysPushTheStickUntilAPanelCoversIt()
    {
        stick.KeyStrength = 0.4f;
        stick.MoveStarted += move => Note($"start {move.Name}");
        stick.MoveEnded += _ => Note("end");
        var moves = 0;
        stick.Moved += _ => moves++;

        Input.Press(Key.W);
        App.Play(3);
        // Moved is raised on every frame while the key is held, not just when the direction
        // changes.
        Assert.Equal((3, new Vector2(0, 0.4f)), (moves, Axes));

        Input.Press(Key.Left);
        Input.Press(Key.Shift);
        App.Play(1);
        // Shift brings the push to full strength, and a diagonal is kept to length 1. The knob's y
        // is the opposite of the axis, because the screen's y grows downwards.
        AssertNear(Vector2.Normalize(new(-1, 1)), Axes);
        AssertNear(Vector2.Normalize(new(-1, -1)) * stick.Reach, stick.Knob!.Offset);

        Screen.Group("Panel").Modal();
        Assert.Equal("start Stick, end", Heard());
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Axes, stick.Knob.Offset));
    }

    [Fact]
    public void TheStickCanBeDraggedButNoFurtherThanItsRim()
    {
        // Alt frees the mouse from the look pad, so that the pointer can take hold of the stick,
        // whose centre is at (100, 100).
        Input.Press(Key.Alt);
        Drag(new(100, 100), new(100 + stick.Reach / 2, 100), letGo: false);
        AssertNear(new(0.5f, 0), Axes);

        // This is 600 pixels below the centre, well past the rim, so the axis must stop at -1.
        Input.MovePointerTo(new(100, 700));
        App.Play(1);
        AssertNear(new(0, -1), Axes);
    }

    [Fact]
    public void TheMouseIsCapturedOnlyWhileThePadIsInPlay()
    {
        var panel = Screen.Group("Panel").Modal().Hidden();
        // Each action frees the mouse when given true and gives it back when given false, so one
        // loop can try them all. That is why three of them turn the flag over.
        Action<bool>[] reasons =
        [
            panel.Object.SetActive,
            isOn => pad.Object.SetActive(!isOn),
            isOn => Input.SetFocus(!isOn),
            isOn => (isOn ? (Action<Key>)Input.Press : Input.Release)(Key.Alt),
        ];
        pad.Pressed += () => Note("down");
        pad.Released += () => Note("up");

        foreach (var setFree in reasons)
        {
            setFree(true);
            Assert.Equal(("up", false, 0), (Heard(), Input.WantsMouseCaptured, Input.Touches.Length));
            setFree(false);
            Assert.Equal(("down", true, 1), (Heard(), Input.WantsMouseCaptured, Input.Touches.Length));
        }
    }

    [Fact]
    public void AScriptThatKeepsTheLastDragTurnsAtOnceAndNeverDrifts()
    {
        ScreenTouch last = default;
        pad.Dragged += touch => last = touch;
        pad.DragBegan += _ => Note("began");
        pad.DragEnded += _ => Note("ended");

        foreach (var move in (Vector2[])[new(30, -5), default, new(-2000, 1), default])
        {
            Input.MoveMouseBy(move);
            App.Play(1);
            // The script keeps only the last drag, so a still frame has to report a delta of zero,
            // or the script would go on turning.
            Assert.Equal(new(move.X, -move.Y), last.Delta);
            AssertNear(last.Delta / 10, new(Input.Read(Axis.MouseX), Input.Read(Axis.MouseY)));
        }
        // The drag lives through a single still frame between moves but ends within these ten, so
        // it begins and ends just once.
        App.Play(10);
        Assert.Equal("began, ended", Heard());
    }

    [Fact]
    public void AScriptThatChasesTouchesAndIgnoresTheLeftEdgeGetsEveryPixelOfALongSweep()
    {
        const float Chase = 0.3f;
        (pad.ChasedAt, pad.Room) = (Chase, (0.1f, 1));
        var chaser = Input.Touches[0].Position;
        var turned = Vector2.Zero;

        for (var frame = 0; frame <= 100; frame++)
        {
            Input.MoveMouseBy(frame < 100 ? new(-100, 2) : default);
            App.Play(1);
            var touch = Input.Touches[0];
            Assert.True(touch.Position.X > Input.WindowSize.X / 12);
            // The sweep is far longer than the window is wide, so the touch has to start again on
            // its way. The script then takes the new place as its own, and the jump adds nothing
            // to the turn.
            if (touch.Phase == FingerPhase.Began)
                chaser = touch.Position;
            // The chaser closes 0.3 of the gap each frame, so a plain move would be counted 1 +
            // 0.7 + 0.49 and so on, over three times. The pad must make up for this, so that 100
            // moves of (-100, 2) add up to (-10,000, -200), with y turned over.
            turned += touch.Position - chaser;
            chaser = Vector2.Lerp(chaser, touch.Position, Chase);
        }

        AssertNear(new(-10_000, -200), turned, within: 0.5f);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var grid = Screen.Grid(columns: 10, 60, 30);
        for (var i = 0; i < 100; i++)
            grid.Button("Go", default, Plain).Bound(Key.E).OnHold(_ => { });
        pad.Dragged += _ => { };

        // Goes through each way of steering and a loss of focus, and returns the bytes allocated
        // on this thread alone.
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.E, Key.Alt, Key.MouseLeft])
            {
                Input.MoveMouseBy(Vector2.One);
                Input.MovePointerTo(new(640 + (int)key, 350));
                Input.Press(key);
                App.Play(20);
            }
            Input.SetFocus(false);
            App.Play(2);
            Input.SetFocus(true);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate, as code runs for the first time and buffers grow; only the
        // second is held to zero.
        Allocated();
        Assert.Equal(0, Allocated());
    }
}
