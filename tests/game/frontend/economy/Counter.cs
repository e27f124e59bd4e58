using Yardbird.Content.Scenes;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Game.Frontend.Economy;

/// <summary>
/// One of the economy's screens by itself, worked by clicks, with a save and a calendar that outlast a restart.
/// </summary>
internal sealed class Counter(Action<App> build) : IDisposable
{
    private App.Scope scope;

    public KeyValueStore Save { get; } = new();
    public ManualCalendar Calendar { get; } = new();
    public App App { get; private set; } = null!;

    public int Coins
    {
        get => Save.GetInt(StoreManager.CoinsKey);
        set => Save.SetInt(StoreManager.CoinsKey, value);
    }

    public List<string> Texts => App.Ui.ShownTexts();

    public Counter Start(double hoursLater = 0)
    {
        Dispose();
        Calendar.Now += TimeSpan.FromHours(hoursLater);
        App = new(
            new AppOptions
            {
                Store = Save,
                Calendar = Calendar,
                Scenes = [.. GameScenes.All, new("Counter", build)],
            }
        );
        scope = App.Enter();
        App.Scenes.Load("Counter");
        App.PlaySeconds(1.5f);
        return this;
    }

    public bool Offers(string caption) => App.Ui.FindButton(caption) is { IsUsable: true };

    public void Click(params string[] captions)
    {
        foreach (var caption in captions)
        {
            App.PlayUntil(() => Offers(caption), withinSeconds: 10);
            App.Input.ClickAt(App.Ui.FindButton(caption)!.Pixel);
            App.PlaySeconds(0.4f);
        }
    }

    public void Press(Key key)
    {
        App.Input.Tap(key);
        App.PlaySeconds(0.4f);
    }

    /// <summary>Gives an advert time to load, asks for it and sits through it.</summary>
    public void WatchVideo()
    {
        App.PlaySeconds(6);
        Click("Watch video");
        App.PlaySeconds(6);
        Click("Collect");
    }

    public void Dispose()
    {
        if (App is null)
            return;
        scope.Dispose();
        App.Dispose();
    }
}
