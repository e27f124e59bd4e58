/*
 * Walks the player into cut scenes and checks what they take away, what they give back and when.
 * Levels are built with films that do nothing but last a set time, so the seconds measured belong
 * to the game and not to a film. WalkInto returns as soon as the scene index rises, which makes
 * that moment the zero point for the times played afterwards. Controls gathers the stick, the map
 * and the player's buttons, which go and come back together.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Core.Cutscenes;

public sealed class CutSceneTests
{
    private const float Seconds = 4;

    private static Place Ahead(float metres) => TestMission.Yard.Moved(ahead: metres);

    [Fact]
    public void ACutSceneTakesTheControlsAwayAndHandsThemBackWhereTheStoryGoesOn()
    {
        using var run = new MissionRun(build: level =>
        {
            // The empty call at Seconds gives the film its length, and its trigger lies 2.5 metres
            // ahead, within walking reach.
            var end = level.CutScene(film => film.Call(Seconds, () => { }), 1, Ahead(2.5f));
            end.giveJoyStick = true;
            // Off to the side and turned by 90 degrees, so neither place nor heading could be
            // right by chance.
            end.newPlayerPoint = level.Point("Landing", TestMission.Yard.Moved(right: 5).Turned(90));
        });
        WalkInto(run);
        Assert.All(Controls(run), control => Assert.False(control.IsActive));

        run.App.PlayUntil(() => !run.Game.isCutSceneSituation, withinSeconds: Seconds + 0.5f);

        Assert.All(Controls(run), control => Assert.True(control.IsActive));
        var player = run.Game.Player;
        Assert.True(player.Object.Position.DistanceTo(TestMission.Yard.Moved(right: 5).Position) < 0.1f);
        Assert.Equal(TestMission.Yard.Yaw + 90, player.Look.Yaw, 0.1f);
    }

    /// <summary>
    /// At 6.8 seconds the hands are up in both rows. By 9.8 the film of 9 seconds has ended in
    /// between and lowered them, while the film of 4 ended long before and they stay up.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(4, true)]
    public void ACuffingSceneRaisesTheHandsAndTheLaterCallWins(float timeToWait, bool handsStayUp)
    {
        using var run = new MissionRun(build: level =>
        {
            var end = level.CutScene(film => film.Call(timeToWait, () => { }), 1, Ahead(2.5f));
            (end.cuffPlayer, end.playerHandsUp) = (true, true);
        });
        WalkInto(run);
        run.App.PlaySeconds(6.8f);
        Assert.True(run.Game.playerCharacter.IsHandsUp);

        run.App.PlaySeconds(3);

        var player = run.Game.playerCharacter;
        Assert.Equal((handsStayUp, true, true), (player.IsHandsUp, player.IsPlayerCaught, player.handCuffs.IsActive));
        // The scene does not set giveJoyStick, so the stick stays away.
        Assert.False(run.Ui.joyStick.IsActive);
    }

    [Fact]
    public void ACutSceneThatEndsTheLevelWinsItFiveSecondsAfterItsEnd()
    {
        using var run = new MissionRun(build: level =>
            level.CutScene(film => film.Call(Seconds, () => { }), 1, Ahead(2.5f)).setLevelComplete = true
        );
        WalkInto(run);
        // The film lasts 4 seconds and the win follows 5 later, at 9. The checks fall at 8.8 and
        // 9.2, one on either side.
        run.App.PlaySeconds(Seconds + 4.8f);
        Assert.False(run.Game.isLevelComplete);

        run.App.PlaySeconds(0.4f);
        Assert.True(run.Game.isLevelComplete);
        Assert.False(run.Ui.levelCompletedPanel.IsActive);
        // The panel needs about five seconds more after the win itself.
        run.App.PlaySeconds(5.2f);
        Assert.True(run.Ui.levelCompletedPanel.IsActive);
    }

    [Fact]
    public void OneCutSceneAtATimeAndEachClearsAwayTheLastOnesScene()
    {
        // Declared out here because the level is built inside the lambda while the checks come
        // later.
        SceneObject? shownAfterFirst = null;
        using var run = new MissionRun(build: level =>
        {
            var first = level.CutScene(film => film.Call(Seconds, () => { }), 1, Ahead(2.5f));
            (first.giveJoyStick, first.cutSceneObjects) = (true, shownAfterFirst = level.Point("Aftermath", Ahead(8)));
            shownAfterFirst.SetActive(false);
            level.CutScene(film => film.Call(Seconds, () => { }), 1, Ahead(6));
        });
        WalkInto(run);
        // Drops the player on the second trigger while the first film is running. The index must
        // stay at 1.
        run.Game.Player.Teleport(Ahead(6).Position, TestMission.Yard.Yaw);
        run.App.PlaySeconds(0.5f);
        Assert.Equal(1, run.Game.cutSceneIndex);

        run.App.PlayUntil(() => !run.Game.isCutSceneSituation, withinSeconds: Seconds);
        Assert.True(shownAfterFirst!.IsActive);
        // Steps back from the second trigger so that walking on enters it afresh now that the
        // first scene is over.
        run.Game.Player.Teleport(Ahead(4).Position, TestMission.Yard.Yaw);
        WalkInto(run);
        Assert.Equal(2, run.Game.cutSceneIndex);
        // The first scene's objects outlast the start of the second: still there at 2.8 seconds,
        // gone by 3.2.
        run.App.PlaySeconds(2.8f);
        Assert.True(shownAfterFirst.IsActive);
        run.App.PlaySeconds(0.4f);
        Assert.False(shownAfterFirst.IsActive);
    }

    private static SceneObject[] Controls(MissionRun run) =>
        [run.Ui.joyStick, run.Ui.miniMapPanel, run.Ui.playerControls];

    private static void WalkInto(MissionRun run)
    {
        // Compares with the index at the start, so it also works for a second scene. It needs a
        // trigger ahead that can be reached in four seconds.
        var index = run.Game.cutSceneIndex;
        run.App.Input.Press(Key.W);
        run.App.PlayUntil(() => run.Game.cutSceneIndex > index, withinSeconds: 4);
        run.App.Input.Release(Key.W);
    }
}
