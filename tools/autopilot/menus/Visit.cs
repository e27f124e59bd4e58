using Yardbird.Content.Scenes;

namespace Yardbird.Dev.Autopilot;

/// <summary>One run of the game from its loader, in which the menus are worked by clicks alone.</summary>
internal sealed class Visit(KeyValueStore save, int seed = Hosts.UsualSeed) : IDisposable
{
    /// <summary>Time for a screen to slide into place, and for the next pop-up to come.</summary>
    private const int SettlingFrames = 45;
    private const int LookEveryFrames = 6;
    private const int PatienceFrames = 20 * Clock.FramesPerSecond;

    public App App { get; } = Hosts.Start(GameScenes.First, seed, save);

    public bool Offers(string caption) => App.Ui.FindButton(caption) is { IsUsable: true };

    public bool Sees(string words) =>
        App.Ui.ShownTexts().Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>Clicks each of these buttons in turn, once it is there.</summary>
    public void Click(params string[] captions)
    {
        foreach (var caption in captions)
        {
            WaitUntil($"\"{caption}\" can be clicked", () => Offers(caption));
            Settle();
            var button = App.Ui.FindButton(caption) ?? throw RunEnded.Stuck($"\"{caption}\" went away");
            App.Input.ClickAt(button.Pixel);
            App.Play(LookEveryFrames);
        }
    }

    public void Settle() => App.Play(SettlingFrames);

    /// <exception cref="RunEnded">It never is so.</exception>
    public void WaitUntil(string what, Func<bool> isSo)
    {
        using var scope = App.Enter();
        for (var frames = 0; !isSo(); frames += LookEveryFrames)
        {
            if (frames > PatienceFrames)
                throw RunEnded.Stuck($"waited in vain until {what}; the buttons are: {Captions()}");
            App.Play(LookEveryFrames);
        }
    }

    public void WaitForScene(string name) => WaitUntil($"{name} is loaded", () => App.Scenes.Active?.Name == name);

    /// <summary>
    /// If the way in goes through a film, watches its opening and then skips the rest, as a player may.
    /// </summary>
    public void SkipFilm(string film)
    {
        Settle();
        if (App.Scenes.Active?.Name == film)
            Click("Skip");
    }

    /// <summary>Finds the level in the menus and plays it, and stops at its last screen.</summary>
    public Report Play(Walkthrough walkthrough)
    {
        walkthrough.ChooseIn(this);
        return Autoplay.Play(walkthrough, new RunOptions { Seed = seed, Game = App });
    }

    public void Dispose() => App.Dispose();

    private string Captions() => string.Join(", ", App.Ui.ShownButtons().Select(button => button.Caption));
}
