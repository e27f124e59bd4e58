/*
 * Runs the small scripts placed in mission scenes, such as trigger spheres, timed texts, pointers,
 * markers, headings and gym machines, and checks what the player sees of them. Most tests hand
 * MissionRun a level number and a callback that builds the props, then let time pass or walk the
 * player forward and read the objective text and the active flags. Variables filled in by the
 * callback can be used only once the run has been constructed. Delays are checked from both sides,
 * by playing to just before the moment and then just past it.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Content.Scenes;
using Yardbird.Content.Screens;
using Yardbird.Game.Core;
using Yardbird.Game.Objectives;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Core.Scripts;

public sealed class SceneScriptTests
{
    private static Place Ahead(float metres) => TestMission.Yard.Moved(ahead: metres);

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheKeyCardStepComesWhenThePlayerWalksInOrAtOnceOnAResume(bool resumed, bool isShownAtOnce)
    {
        // Assigned by the build callback while the run is being constructed, hence the null! until
        // then.
        SceneObject card = null!;
        using var run = new MissionRun(
            14,
            level =>
            {
                level.Checkpoint(TestMission.Yard);
                card = level.Point("Key card", Ahead(9));
                card.SetActive(false);
                var stop = level.Zone("Sphere", Ahead(2.5f));
                // With a radius of 0.8 centred 2.5 m ahead of the yard, the trigger begins 1.7 m
                // ahead, so the player does not set it off by standing at the yard.
                stop.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
                stop.Add(new SphereStop { card = card });
            },
            save =>
            {
                if (resumed)
                    MissionChoice.ResumeAfter(save, 1);
            }
        );
        // Checked before any walking: only the resumed run may show the card already. The walk
        // that follows must leave it shown in both cases.
        Assert.Equal(isShownAtOnce, card.IsActive);

        Walk(run, seconds: 1.5f);

        Assert.True(card.IsActive);
        Assert.Equal("Enter The Office Undetected and Grab the KeyCard", run.Ui.nextLevelText.Text);
    }

    [Fact]
    public void TheComputerStepShowsTheLockAndPutsItselfAway()
    {
        SceneObject stop = null!;
        using var run = new MissionRun(
            15,
            level =>
            {
                stop = level.Zone("Sphere", Ahead(2.5f));
                stop.Add(new SphereStop());
            }
        );

        Walk(run, seconds: 1.5f);

        Assert.Equal((true, false), (run.Game.lockChanger.IsActive, stop.IsActive));
        Assert.Equal("Get to the computer undetected", run.Ui.nextLevelText.Text);
    }

    /// <summary>
    /// A null step means the objective stays as it was and the friend stays hidden. Only the found
    /// text in level 14 moves the story on; level 15 shows the cooldown timer instead, and level 2
    /// does neither.
    /// </summary>
    [Theory]
    [InlineData(14, true, "Take the drugs back to the inmate")]
    [InlineData(15, false, null)]
    [InlineData(2, true, null)]
    public void AFoundTextGoesAfterTwoSecondsAndInSomeLevelsMovesTheStoryOn(int number, bool found, string? step)
    {
        SceneObject text = null!;
        using var run = new MissionRun(
            number,
            level =>
            {
                level.Record.friend = level.Point("Inmate", Ahead(6));
                level.Record.friend.SetActive(false);
                text = level.Point("Found it", TestMission.Yard);
                text.Add(new TextDisable { isFound = found });
            }
        );
        // Kept before the text goes, because the cases without a step compare the later objective
        // with this one.
        var objective = run.Ui.nextLevelText.Text;
        run.App.PlaySeconds(1.9f);
        Assert.True(text.IsActive);

        // 1.9 and 0.2 seconds make 2.1, so the text must vanish between the two checks, around the
        // two-second mark.
        run.App.PlaySeconds(0.2f);

        Assert.False(text.IsActive);
        Assert.Equal(step ?? objective, run.Ui.nextLevelText.Text);
        Assert.Equal(step is not null, run.Game.level.friend!.IsActive);
        Assert.Equal(number == 15, run.Ui.cooldownTimer.Object.IsActiveSelf);
    }

    [Fact]
    public void APointerTurnsWithItsPlaceAndGoesTheFrameAfterThePlaceHasGone()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        var place = app.World.Create("Place", new(0, 0, 5));
        place.SetActive(false);
        var pointer = app.World.Create("Pointer", new(2, 1, 0)).Add(new PlaceLocator { LOC = place });
        // The place is still hidden here, and three frames show that the pointer does not leave
        // merely because its place has yet to appear.
        app.Play(3);
        Assert.True(pointer.Object.IsActive);

        place.SetActive(true);
        app.Tick();
        // The direction is pointer minus place, (2, 1, 0) - (0, 0, 5), with the height dropped to
        // give (2, 0, -5). The yaw therefore runs from the place towards the pointer.
        Assert.Equal(Angles.YawOf(new(2, 0, -5)), pointer.Object.Yaw, 0.01f);
        place.SetActive(false);
        app.Tick();
        Assert.False(pointer.Object.IsActive);
    }

    [Fact]
    public void ADistanceMarkerFollowsATargetOffTheEdgeButLeavesWhenItIsBehind()
    {
        using var run = new MissionRun();
        var screen = run.App.World.Canvas("Markers");
        var marker = screen.Group("Marker").Sized(40, 40);
        marker.Group("Icon");
        var label = marker.Label("", Fonts.Small);
        var target = run.App.World.Create("Target");
        marker.Object.Add(
            new exampleLOL
            {
                target = target,
                player = run.Game.Player.Object,
                distance = label,
            }
        );
        var eye = run.App.Stage.MainCamera!.Object;

        // Ten ahead and thirty to the right is about 72 degrees off the line of sight: outside the
        // picture but still in front of the eye.
        target.Position = eye.Position + eye.Forward * 10 + eye.Right * 30;
        run.App.Tick();
        // Both values are copied now, since the next move of the target changes the marker again.
        var (aside, distance) = (marker.Widget.Offset, label.Text);
        target.Position = eye.Position - eye.Forward * 10;
        run.App.Tick();

        Assert.InRange(aside.X, run.App.Ui.ScreenSize.X, 10 * run.App.Ui.ScreenSize.X);
        Assert.Matches(@"^\d+\.\d m$", distance);
        // Behind the eye the marker is not switched off but thrown more than a thousand screen
        // widths away, so the offset is what tells that it has left.
        Assert.True(marker.Widget.Offset.Length() > 1000 * run.App.Ui.ScreenSize.X);
    }

    [Theory]
    [InlineData(12, "Prisoner database")]
    [InlineData(9, "Records")]
    public void AHeadingReadsItsOwnWordsInTheTwelfthMission(int number, string shown)
    {
        Label heading = null!;
        using var run = new MissionRun(
            number,
            level =>
            {
                heading = level.Hud.Ui.mainPanel.Require<Widget>().Label("", Fonts.Small);
                heading.Object.Add(new TextDatabase { message = "Prisoner database", defaultMessage = "Records" });
            }
        );

        Assert.Equal(shown, heading.Text);
    }

    /// <summary>
    /// Holds W for the given time and lets go, so that the player does not walk on during later
    /// steps.
    /// </summary>
    private static void Walk(MissionRun run, float seconds)
    {
        run.App.Input.Press(Key.W);
        run.App.PlaySeconds(seconds);
        run.App.Input.Release(Key.W);
    }

    [Fact]
    public void TheChosenGymMachineWinsWithTheResultTwoSecondsLater()
    {
        using var run = Gym(out var machines);
        var right = machines.First(machine => machine.isSelected);
        WorkOut(run, right);
        // 1.8 seconds after the workout the level already counts as complete but its panel is
        // still hidden; another 0.4 passes the two-second delay.
        run.App.PlaySeconds(1.8f);
        Assert.Equal((true, false), (run.Game.isLevelComplete, run.Ui.levelCompletedPanel.IsActive));

        run.App.PlaySeconds(0.4f);

        Assert.True(run.Ui.levelCompletedPanel.IsActive);
    }

    [Fact]
    public void AWrongGymMachineFailsTheLevelForGoodWithoutTheFailSound()
    {
        using var run = Gym(out var machines);
        var (right, wrong) = (
            machines.First(machine => machine.isSelected),
            machines.First(machine => !machine.isSelected)
        );
        WorkOut(run, wrong);
        run.AwaitFailScreen("Failed to find correct machine");

        // Calls the right machine directly, since the level has already failed. Three seconds
        // outlast the two-second delay of a win, so a late win would show in the flag or in the
        // count of cleared levels.
        right.StartWorkOut();
        run.App.PlaySeconds(3);

        Assert.Equal((false, 1), (run.Game.isLevelComplete, run.App.Store.GetInt(StoreKeys.LevelsCleared)));
    }

    /// <summary>Stands at the machine, and presses the key of its button once that shows.</summary>
    private static void WorkOut(MissionRun run, GymObjects machine)
    {
        run.Game.Player.Teleport(machine.Object.Position, 0);
        run.App.PlayUntil(() => run.App.Offers("Work out"), withinSeconds: 1);
        run.App.Strike(Key.E);
    }

    /// <summary>
    /// Builds level 16 with two machines, 3 m to either side of a point 6 m ahead. Neither is
    /// marked as chosen here, so callers must ask isSelected instead of relying on the order.
    /// </summary>
    private static MissionRun Gym(out GymObjects[] machines)
    {
        // A lambda cannot capture an out parameter, so the callback fills this list and the array
        // is made from it after the run is constructed.
        var built = new List<GymObjects>();
        var run = new MissionRun(
            16,
            level =>
            {
                built.Add(level.GymMachine(Ahead(6).Moved(right: -3)));
                built.Add(level.GymMachine(Ahead(6).Moved(right: 3)));
                level.Brawler(Ahead(12).Turned(180));
            }
        );
        machines = [.. built];
        return run;
    }
}
