using Raylib_cs;
using Yardbird.Content.Scenes;
using Yardbird.Desktop.Input;
using Yardbird.Desktop.Sound;

namespace Yardbird.Desktop.Windowing;

/// <summary>
/// Plays an app in the window in real time: reads input, plays the frames that are due, draws one picture.
/// </summary>
internal sealed class GameLoop(GameWindow window, App app) : IDisposable
{
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(2);

    private readonly Keyboard keyboard = new();
    private readonly Mouse mouse = new();
    private readonly Speakers speakers = new(app);
    private readonly NoticeBanner banner = new(app);
    private readonly FramePacer pacer = new();

    /// <param name="afterPicture">Asked after each picture whether to stop.</param>
    public void Run(string firstScene, Func<bool>? afterPicture = null)
    {
        window.Overlay = banner.Paint;
        window.Fit(app);
        app.Start(firstScene);
        // The loader is gone after one frame, so it is drawn before any is played.
        if (firstScene == GameScenes.First)
            window.Draw(app);
        window.WarmUp();

        var before = Raylib.GetTime();
        while (!window.WasClosed && !app.WantsToQuit)
        {
            ReadInput();
            var now = Raylib.GetTime();
            var due = pacer.FramesFor(now - before);
            before = now;
            if (due > 0)
                Play(due);
            else
                Idle();
            if (afterPicture?.Invoke() == true)
                return;
        }
    }

    /// <summary>For a timed launch: whether a menu that answers a click is up, and if so, says so.</summary>
    public bool SayWhenMenuAnswers()
    {
        if (!app.Ui.ShownButtons().Any(button => button.IsUsable))
            return false;
        Console.WriteLine(TimedStart.ReadyLine);
        return true;
    }

    public void Dispose() => speakers.Dispose();

    /// <summary>Without vsync, or on a fast display, there is time to spare before the next frame.</summary>
    private static void Idle()
    {
        Thread.Sleep(Nap);
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// Raylib forgets old input whenever it polls, as it does after each picture, so this follows every poll.
    /// </summary>
    private void ReadInput()
    {
        keyboard.Report(app.Input);
        mouse.Report(app.Input);
        app.Input.SetFocus(Raylib.IsWindowFocused());
        if (keyboard.AskedForFullScreen)
            window.ToggleFullScreen();
        window.Fit(app);
    }

    private void Play(int frames)
    {
        for (var i = 0; i < frames && !app.WantsToQuit; i++)
        {
            app.Tick();
            banner.Tick();
        }
        mouse.SetCaptured(app.Input.WantsMouseCaptured && app.Input.HasFocus);
        mouse.ShowHand(app.Ui.IsPointingAtControl);
        speakers.Update();
        window.Draw(app);
    }
}
