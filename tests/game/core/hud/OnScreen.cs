using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Core;

/// <summary>Works a mission's screens as a player does.</summary>
internal static class OnScreen
{
    extension(App app)
    {
        public UIManager Hud => app.World.First<UIManager>()!;
        public GameManager Controller => app.World.First<GameManager>()!;

        public bool Offers(string caption) => app.Ui.FindButton(caption) is { IsUsable: true };

        public void Strike(Key key)
        {
            app.Input.Tap(key);
            app.Play(3);
        }

        /// <summary>Takes a step of the mission from outside, and lets the screen follow.</summary>
        public void Step(Action step)
        {
            using (app.Enter())
                step();
            app.Play(3);
        }

        public void PlayUntilReloaded()
        {
            var old = app.Hud;
            app.PlayUntil(() => app.Hud != old, withinSeconds: 1);
            app.Tick();
        }
    }
}
