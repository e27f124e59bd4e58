/*
 * Starts a test mission, stays inside its app until disposed, and gives tests short ways to wait
 * and click. The waits play the app on until a condition holds, so tests need not know exact
 * times.
 */
using Yardbird.Content.Missions;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Core;

/// <summary>A test mission in play, with its app entered so that the test can reach into it.</summary>
internal sealed class MissionRun : IDisposable
{
    private readonly App.Scope scope;

    public MissionRun(int number = 2, Action<MissionBuilder>? build = null, Action<KeyValueStore>? save = null)
    {
        App = TestMission.Start(number, build, save);
        scope = App.Enter();
    }

    public App App { get; }
    /// <summary>
    /// Looked up on each read, so it gives the new manager after a scene reload.
    /// </summary>
    public GameManager Game => GameManager.Current;
    public UIManager Ui => Game.uiManager;

    /// <summary>
    /// Allows 0.1 seconds a guard and 0.1 to spare, so three guards take 0.4.
    /// </summary>
    public void AwaitGuards() => App.PlaySeconds(0.1f * Game.level.enemyPositions.Length + 0.1f);

    public void AwaitText(string text) => App.PlayUntil(() => App.Ui.ShownTexts().Contains(text));

    public void Click(string caption)
    {
        App.PlayUntil(() => App.Ui.FindButton(caption) is { IsUsable: true });
        App.PlaySeconds(0.5f);
        // The button is looked up again because it may have moved during the wait.
        App.Input.ClickAt(App.Ui.FindButton(caption)!.Pixel);
        App.Play(2);
    }

    public void AwaitFailScreen(string message)
    {
        App.PlayUntil(() => Ui.levelFailedPanel.IsActive, withinSeconds: 90);
        AwaitText(message);
    }

    public void Dispose()
    {
        // Leaves the app before disposing of it, the reverse of the constructor.
        scope.Dispose();
        App.Dispose();
    }
}
