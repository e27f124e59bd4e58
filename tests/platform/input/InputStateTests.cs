/*
 * Checks how input that arrives between frames is dealt out frame by frame. Events go in through
 * calls such as Press and ClickAt, and BeginFrame brings them into the state that the tests then
 * read.
 */
namespace Yardbird.Tests.Platform.Input;

public sealed class InputStateTests
{
    private readonly InputState input = new();

    [Fact]
    public void TapsBetweenTwoFramesAreEachHeldForAFrameAndKeepTheirOrder()
    {
        foreach (var digit in "1121")
        {
            input.Type(digit);
            input.Tap(Keys.For(digit));
        }

        var (pressed, typed) = ("", "");
        // Four taps need eight frames, one down and one up for each, or the two 1s in a row would
        // merge into one press.
        for (var frame = 0; frame < 8; frame++)
        {
            input.BeginFrame();
            typed += input.Typed.ToString();
            foreach (var key in input.Pressed)
                pressed += input.IsHeld(key) && input.WentDown(key) ? key.Legend() : "?";
        }

        Assert.Equal(("1121", "1121"), (pressed, typed));
        Assert.False(input.IsHeld(Key.Digit1));
    }

    [Fact]
    public void AClickHappensWhereItWasMadeThoughThePointerHasMovedOn()
    {
        // The press and the release each take a frame at the place of the click, so the later move
        // shows only in the third.
        input.ClickAt(new(10, 10));
        input.MovePointerTo(new(500, 500));

        input.BeginFrame();
        Assert.Equal((true, new Vector2(10)), (input.WentDown(Key.MouseLeft), input.Pointer));
        input.BeginFrame();
        Assert.Equal((true, new Vector2(10)), (input.WentUp(Key.MouseLeft), input.Pointer));
        input.BeginFrame();
        Assert.Equal(new Vector2(500), input.Pointer);
    }

    [Fact]
    public void LosingFocusReleasesEverythingEvenPressesThatWereStillWaiting()
    {
        input.Press(Key.W);
        input.BeginFrame();
        input.Press(Key.MouseRight);
        input.SetFocus(false);

        // The second frame would bring out a right button press that had stayed in the queue.
        input.BeginFrame();
        input.BeginFrame();

        Assert.DoesNotContain(Enum.GetValues<Key>(), input.IsHeld);
    }
}
