/*
 * Checks the camera views that take over the screen, the monitor, the terminal and the fly-by, and
 * the wall screens that only blink. A MissionRun builds a level from the callback, and the player
 * is moved about with GoTo to enter and leave trigger zones. Tests that take the view keep the
 * player's camera beforehand and expect the same object back afterwards. Marked, from Errands,
 * tells which objects carry an icon at that moment.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Game.Objectives;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Objectives;

public sealed class CameraMonitorTests
{
    /// <summary>
    /// The lobby comes last, so camera 3 is the one that shows the cabinet and may be marked. The
    /// tests' clicks depend on this order.
    /// </summary>
    private static readonly Feed[] Feeds = [PrisonFeeds.Yard, PrisonFeeds.Dining, new("Lobby", Lobby.Camera)];

    [Fact]
    public void TheFeedsWrapBothWaysOneAtATimeAndOnlyTheCabinetCanBeMarked()
    {
        using var run = new MissionRun(
            7,
            level =>
            {
                // The checkpoint sits on the monitor's own object, so reaching the desk also
                // records progress; the resumed task is checked at the end.
                level
                    .CameraMonitor(CameraRoom.Desk, level.Point("Cabinet", Lobby.Middle), Feeds)
                    .Object.Add(level.Checkpoint(CameraRoom.Desk));
                level.Exit(Courtyard.Centre);
            }
        );
        var playersView = run.App.Stage.MainCamera;
        // Counted before a feed is opened, so that a feed camera left behind by a switch would
        // show up as a surplus.
        var cameras = run.App.Stage.Cameras.Count;
        run.GoTo(CameraRoom.Desk);
        // The icon is hidden while the player stands at the desk and comes back once he walks off
        // to the east side.
        Assert.Empty(run.Marked);
        run.GoTo(CameraRoom.EastSide);
        Assert.Null(run.App.Ui.FindButton("Use the cameras"));
        Assert.Single(run.Marked);

        run.GoTo(CameraRoom.Desk);
        run.App.Input.Tap(Key.E);
        run.AwaitText("Use The Cameras to locate the File Cabinet");
        // The monitor opens on camera 1. Previous wraps to 3, Next wraps back to 1, and two more
        // steps end on 3, where the marking is done.
        foreach (var (button, number) in ((string, int)[])[("Previous", 3), ("Next", 1), ("Next", 2), ("Next", 3)])
        {
            run.Click(button);
            Assert.Contains($"Camera {number}", run.App.Ui.ShownTexts());
            Assert.Equal(Feeds[number - 1].Name, run.App.Stage.MainCamera!.Object.Name);
            // One feed camera exists at a time, on top of those the stage already had.
            Assert.Equal(cameras + 1, run.App.Stage.Cameras.Count);
            Assert.Equal(number == 3, run.App.Ui.FindButton("Mark") is not null);
        }

        run.Click("Mark");
        run.ReadObjective("Go back and report the location to your contact");
        Assert.Same(playersView, run.App.Stage.MainCamera);
        Assert.Equal(2, run.Game.Checkpoints.ResumedTask);
        Assert.Equal([run.Game.level.levelCompleteTrigger], run.Marked);
    }

    [Fact]
    public void TheInformantsMonitorOpensOnWalkingUpAndAnswersItsOwnButton()
    {
        using var run = new MissionRun(
            16,
            level =>
                level.CameraTerminal(
                    CameraRoom.Desk,
                    level.Inmate(Lobby.Middle).Object,
                    level.Exit(Lobby.Entrance).Object,
                    Feeds
                )
        );
        run.GoTo(CameraRoom.Desk);
        // A single step back from camera 1 wraps to camera 3, the only feed that offers Mark.
        run.Click("Previous");
        run.Click("Mark");
        run.ReadObjective("Approach the informant");
        Assert.Equal([run.Game.level.levelCompleteTrigger], run.Marked);
        Assert.False(run.Game.level.securityManager!.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlyByHandsEverythingBackAfterThirteenSecondsAndRunsOnce(bool destroy)
    {
        Vector3 start = Courtyard.Vista.Position,
            end = Courtyard.Centre.Raised(3);
        using var run = new MissionRun(
            3,
            level =>
                level
                    .FlyBy(Courtyard.Centre, ShowCam.CamStates.Level3, "Keep out", (start, end), (end, start))
                    .destroy = destroy
        );
        var playersView = run.App.Stage.MainCamera;
        run.GoTo(Courtyard.Centre);
        // Stops just short of the 13 seconds: the controls are still hidden and the camera has
        // reached its last position. Half a second later it must all be handed back.
        run.App.PlaySeconds(12.7f);
        Assert.False(run.Ui.joyStick.IsActive);
        Assert.InRange(run.App.Stage.MainCamera!.Object.Position.DistanceTo(end), 0, 0.5f);
        run.App.PlaySeconds(0.5f);
        Assert.True(run.Ui.joyStick.IsActive && run.Ui.miniMapPanel.IsActive);
        Assert.Same(playersView, run.App.Stage.MainCamera);

        // Leaves the trigger and enters it again; a second flight would hide the joystick during
        // the next 3 seconds.
        run.GoTo(Courtyard.EastPath);
        run.GoTo(Courtyard.Centre);
        run.App.PlaySeconds(3);
        Assert.True(run.Ui.joyStick.IsActive);
        // With destroy set the ShowCam is removed after its run. Without it the object stays in
        // the world but must not fly again.
        Assert.Equal(destroy, run.App.World.First<ShowCam>() is null);
    }

    [Fact]
    public void AWallScreenGoesBlankAfterEightToFourteenSecondsAndComesBack()
    {
        using var run = new MissionRun(7, level => level.LiveScreens());
        var (screen, clock) = (run.App.World.First<CctvImagesHandler>()!.spriteRendrer, run.App.Clock);
        // Blank means white with no opacity, so the screen is cleared by its tint and not by
        // switching the object off.
        run.App.PlayUntil(() => screen.Tint == Colour.White.WithAlpha(0));
        var blankAt = clock.TimeInScene;
        Assert.InRange(blankAt, 8.4f, 14.7f);
        run.App.PlayUntil(() => screen.Tint == Colour.White);
        // The blank spell lasts about 2.5 seconds, whatever the random wait before it was.
        Assert.InRange(clock.TimeInScene - blankAt, 2.4f, 2.6f);
    }
}
