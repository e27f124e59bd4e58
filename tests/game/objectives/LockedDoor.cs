using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Objectives;
using Yardbird.Tests.Game.Core;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Tests.Game.Objectives;

/// <summary>A test mission of one lock, which opens the office block's door behind the player.</summary>
internal static class LockedDoor
{
    /// <param name="before">Writes what comes before the lock.</param>
    public static MissionRun Start(
        LockTerm kind,
        Place at,
        string success,
        float seconds,
        out Gate door,
        int level = 3,
        int cash = 0,
        Action<MissionBuilder>? before = null,
        Action<KeyValueStore>? save = null
    )
    {
        Gate? opens = null;
        var run = new MissionRun(
            level,
            builder =>
            {
                before?.Invoke(builder);
                opens = builder.Premises[SitePlan.AdminToCourtyard];
                builder.Lock(kind, at, success, seconds, opens: opens);
            },
            store =>
            {
                store.SetInt(StoreKeys.Cash, cash);
                save?.Invoke(store);
            }
        );
        door = opens!;
        return run;
    }

    extension(MissionRun run)
    {
        /// <summary>Walks up to the lock, and waits for its screen to open.</summary>
        public T OpenLock<T>(Place at, SceneObject screen)
            where T : LockGame
        {
            run.GoTo(at);
            run.App.PlayUntil(() => screen.IsActive);
            return screen.Require<T>();
        }

        /// <summary>Pays twice in quick succession, as an impatient player might.</summary>
        public void SkipTwice()
        {
            var skip = run.App.Ui.FindButton($"Skip for {LockGame.SkipPrice}")!;
            for (var press = 0; press < 2; press++)
            {
                run.App.Input.ClickAt(skip.Pixel);
                run.App.Play(2);
            }
        }
    }
}
