/*
 * Gives interface tests an app of their own to drive by pointer and keys. Controls report into a
 * private diary through Note; Heard plays the frames that deliver the input, then returns the
 * diary and empties it, so each assertion sees only what is new. Paint draws the interface into a
 * fresh recorder, to check where things are.
 */
namespace Yardbird.Tests.Platform.Ui;

/// <summary>An app with one canvas, and a diary of what its controls reported.</summary>
public abstract class ScreenTest
{
    private readonly List<string> diary = [];

    /// <summary>
    /// Property initialisers run before this body, so App already exists when the canvas is made.
    /// </summary>
    protected ScreenTest() => Screen = App.World.Canvas("Screen");

    protected static TextStyle Plain => new(20, Colour.White);

    protected App App { get; } = TestApp.Empty();
    protected Canvas Screen { get; }
    protected InputState Input => App.Input;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    protected void Note(string entry) => diary.Add(entry);

    /// <summary>Plays until all input has been seen, and returns what was reported since the last time.</summary>
    protected string Heard()
    {
        App.Play(6);
        var heard = string.Join(", ", diary);
        diary.Clear();
        return heard;
    }

    protected Button NotedButton(UiElement parent, string name, Key key = Key.None) =>
        parent
            .Button(name)
            .Sized(100, 40)
            .Bound(key)
            .OnHold(isDown => Note($"{name} {(isDown ? "down" : "up")}"))
            .OnClick(() => Note($"{name} click"));

    protected void Drag(Vector2 from, Vector2 to, bool letGo = true)
    {
        Input.MovePointerTo(from);
        Input.Press(Key.MouseLeft);
        Input.MovePointerTo(to);
        // With letGo false the button is still held after the frames, which leaves the drag
        // unfinished for the caller.
        if (letGo)
            Input.Release(Key.MouseLeft);
        App.Play(3);
    }

    private protected List<Painted> Paint()
    {
        var painter = new RecordingPainter();
        App.Ui.Paint(painter);
        return painter.Calls;
    }
}
