using Yardbird.Content.Scenes;

namespace Yardbird.Dev.Monkey;

/// <summary>
/// A player who presses anything: keys held and tapped, the mouse swung, buttons and empty places clicked, the game
/// paused, the window left and resized, and now and then another scene opened, or the game quit, in the middle of
/// it all.
/// </summary>
internal sealed class Mischief(App app, RandomSource random, IReadOnlyList<string> destinations)
{
    /// <summary>On average, something new is done this often.</summary>
    private const float ActsPerSecond = 4;

    private static readonly Key[] Walking = [Key.W, Key.A, Key.S, Key.D];
    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    private static readonly (int Width, int Height)[] WindowSizes =
    [
        (1280, 720),
        (1920, 1080),
        (1024, 768),
        (800, 600),
        (640, 360),
        (2560, 1080),
    ];

    private readonly Dictionary<Key, float> heldUntil = [];
    private bool hasQuit;
    private float awayUntil;
    private float now;

    private InputState Input => app.Input;

    /// <summary>The game was closed while a level was under way.</summary>
    public bool QuitInALevel { get; private set; }

    /// <summary>Plays one frame's worth of mischief, and says whether the game is still running.</summary>
    public bool Act(float seconds)
    {
        now = seconds;
        ReleaseWhatIsDue();
        if (awayUntil > 0 && now >= awayUntil)
        {
            Input.SetFocus(true);
            awayUntil = 0;
        }
        if (awayUntil == 0 && random.Chance(ActsPerSecond * Clock.FrameLength))
            DoSomething();
        return !hasQuit;
    }

    private void DoSomething()
    {
        var roll = random.Value();
        if (roll < 0.30f)
            Hold(random.Pick(Walking), random.Range(0.3f, 2.5f));
        else if (roll < 0.45f)
            Hold(random.Pick(AnyKey), random.Range(0.05f, 0.6f));
        else if (roll < 0.60f)
            Input.MoveMouseBy(new(random.Range(-300f, 300f), random.Range(-120f, 120f)));
        else if (roll < 0.85f)
            Click();
        else if (roll < 0.90f)
            Input.Tap(Key.Escape);
        else if (roll < 0.93f)
            Input.Scroll(random.Range(-3, 4));
        else if (roll < 0.96f)
            LeaveTheWindow();
        else if (roll < 0.99f)
            Resize();
        else if (roll < 0.995f)
            OpenAnotherPlace();
        else if (roll < 0.997f)
            Quit();
    }

    private void Hold(Key key, float seconds)
    {
        Input.Press(key);
        heldUntil[key] = now + seconds;
    }

    private void ReleaseWhatIsDue()
    {
        foreach (var (key, until) in heldUntil.Where(held => held.Value <= now).ToList())
        {
            Input.Release(key);
            heldUntil.Remove(key);
        }
    }

    /// <summary>Mostly a button that is there to be pressed; otherwise anywhere at all.</summary>
    private void Click()
    {
        var buttons = app.Ui.ShownButtons();
        if (buttons.Count > 0 && random.Chance(0.8f))
            Input.ClickAt(random.Pick(buttons).Pixel);
        else
            Input.ClickAt(new(random.Range(0f, Input.WindowSize.X), random.Range(0f, Input.WindowSize.Y)));
    }

    private void LeaveTheWindow()
    {
        Input.SetFocus(false);
        heldUntil.Clear();
        awayUntil = now + random.Range(0.5f, 4f);
    }

    private void Resize()
    {
        var (width, height) = random.Pick(WindowSizes);
        Input.Resize(width, height);
    }

    /// <summary>Closes the window, wherever the player is: most often in the middle of a level.</summary>
    private void Quit()
    {
        hasQuit = true;
        QuitInALevel = GameScenes.Levels.Any(level => level.Scene == app.Scenes.Active?.Name);
    }

    /// <summary>
    /// As a menu would, but from anywhere. The scene that is left still plays out its frame, and a stage's may read the
    /// choice then, as no menu would let it: so the choice is stored only once that scene has gone.
    /// </summary>
    private void OpenAnotherPlace()
    {
        var destination = random.Pick(destinations);
        var level = GameScenes.Levels.FirstOrDefault(entry => entry.Id == destination);
        app.Scenes.Load(level?.Scene ?? destination);
        if (level is null)
            return;
        app.Scenes.Unloaded += Choose;

        void Choose()
        {
            app.Scenes.Unloaded -= Choose;
            level.Choose(app.Store);
        }
    }
}
