/*
 * Checks the shots that take the view from the player: the takedown camera, which hands it back,
 * and the ending shot, which finishes the level.
 */
using Yardbird.Content.Cast;
using Yardbird.Game.Core;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Player;

public sealed class CutAwayTests
{
    [Fact]
    public void A_takedown_is_seen_from_the_side_that_has_room_and_the_view_comes_back()
    {
        var yard = new PlayerYard();
        // A thin wall one unit to his right leaves room only on the left, so the shot must come
        // from negative X.
        yard.Block(new(1, 2, 0), new(0.2f, 4, 10));
        yard.Player.Character.anim.Fire(PlayerParameters.TakeDown);
        yard.App.PlayUntil(() => yard.App.Stage.MainCamera != yard.Player.Lens, withinSeconds: 0.2f);
        Assert.True(yard.App.Stage.MainCamera!.Object.Position.X < -1);
        yard.App.PlayUntil(() => yard.App.Stage.MainCamera == yard.Player.Lens, withinSeconds: 6);
    }

    [Fact]
    public void The_ending_shot_takes_the_view_and_wins_the_level()
    {
        CameraManager shot = null!;
        // The shot is built with the level but begins only when its object is switched on.
        var app = TestMission.Start(2, level => shot = EndingShot.Create(level.Player, TestMission.Yard));
        using var scope = app.Enter();
        shot.Object.SetActive(true);
        app.PlaySeconds(3);
        Assert.True(app.Stage.MainCamera!.Object.IsWithin(shot.Object));
        // Three seconds in, the shot has the view but the level is not yet won.
        Assert.False(GameManager.Current.HasEnded);
        app.PlayUntil(() => GameManager.Current.uiManager.levelCompletedPanel.IsActive, withinSeconds: 5);
    }
}
