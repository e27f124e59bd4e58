/*
 * Starts a mission that the test can add to, waits for its guards and switches on the takedown and
 * smoke buttons, then gives short ways to place the player, work the keys and reach the game's
 * objects. Game, and all that is read through it, comes from the static GameManager.Current, so
 * App.Enter is called before its first use. The test that makes it must dispose it, which closes
 * that scope before the app.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Player;

/// <summary>The player in a little mission with its guards already about, worked by the keys.</summary>
internal sealed class Rehearsal : IDisposable
{
    private readonly IDisposable scope;

    public Rehearsal(Action<MissionBuilder>? build = null, int level = 5, int grenades = 0)
    {
        App = TestMission.Start(level, build, store => store.SetInt(StoreKeys.SmokeGrenades, grenades));
        scope = App.Enter();
        // Guard picks the first enemy in the world, so a test may begin only when the level's full
        // number is there.
        App.PlayUntil(() => App.World.All<Enemy_Behaviour>().Count == Game.level.enemyCount);
        Hud.ChangeBtnState(ControlGroups.TakeDown, true);
        Hud.smokeButton.SetActive(true);
        App.Play(10);
    }

    /// <summary>Open ground, with ten metres clear ahead.</summary>
    public static Place Open => LoadingYard.Centre;

    public App App { get; }
    public GameManager Game => GameManager.Current;
    public UIManager Hud => Game.uiManager;
    public PlayerCharacter Player => Game.playerCharacter;
    public Vector3 Position => Player.playerObj.Position;
    public Enemy_Behaviour Guard => App.World.All<Enemy_Behaviour>()[0];

    /// <summary>
    /// The end of an action is not enough: the stick and the buttons have to be back on screen too.
    /// </summary>
    public bool HasControls => !Player.IsActing && Hud.joyStick.IsActive && Hud.playerControls.IsActive;

    public void StandAt(Place place)
    {
        Game.Player.Teleport(place, place.Yaw);
        // Gives the game a few frames at the new place before a test reads anything that depends
        // on it.
        App.Play(5);
    }

    public void Hold(Key key, float seconds) => App.Hold(key, seconds);

    public void Tap(Key key) => App.Tap(key);

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
    }
}
