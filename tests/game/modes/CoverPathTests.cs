/*
 * Runs the player along a path of cover points and checks the order, the side steps, the camera's
 * height and the win at the end. Each test lays its points through TestShooter.Start and waits for
 * PlayerState.Cover, the state in which he has arrived, before it presses anything.
 * NextDestination, LeftDestination and RightDestination stand for the buttons and only set him
 * going, so a further wait for Cover follows a move that is accepted.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Modes;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Modes;

public sealed class CoverPathTests
{
    [Fact]
    public void The_path_runs_in_its_points_order_refuses_a_press_mid_run_and_is_won_past_its_last_point()
    {
        using var app = TestShooter.Start(level =>
        {
            level.Cover(TestShooter.Road, Freight.Crate);
            level.Cover(TestShooter.Road.Moved(ahead: 8), Freight.Crate, leaps: false);
            level.Cover(TestShooter.Road.Moved(ahead: 16, right: 2), Freight.Barrier);
        });
        using var scope = app.Enter();
        var path = TestShooter.Path(app);
        app.PlayUntil(() => path.playerState == PlayerState.Cover, 10);
        Assert.Equal(["Cover point 1", "Cover point 2", "Cover point 3"], path.coverPoints.Select(p => p.Object.Name));
        Assert.True(path.IsCrouch());

        path.NextDestination();
        app.PlaySeconds(0.2f);
        // He has been running for 0.2 seconds, so this second press must be dropped. Were it
        // taken, CurrentPoint would be 2. The index counts from 0, so 1 is the object named "Cover
        // point 2".
        path.NextDestination();
        Assert.Equal(1, path.CurrentPoint);
        app.PlayUntil(() => path.playerState == PlayerState.Cover, 10);
        Assert.InRange(path.Object.Position.DistanceTo(path.coverPoints[1].Object.Position), 0, 1.2f);

        path.NextDestination();
        app.PlayUntil(() => path.playerState == PlayerState.Cover, 10);
        // He is at the third and last point, so this press finishes the path at once instead of
        // choosing another.
        path.NextDestination();
        Assert.True(path.IsPathComplete);
        app.PlayUntil(() => GameManager.Current.uiManager.levelCompletedPanel.IsActive, 10);
        app.Play(30);
        Assert.Contains("Level complete", app.Ui.ShownTexts());
        Assert.DoesNotContain("Mission complete", app.Ui.ShownTexts());
    }

    [Fact]
    public void Sliding_in_to_cover_the_view_stays_over_his_shoulders_and_never_drops_to_the_floor()
    {
        using var app = TestShooter.Start(level => level.Cover(TestShooter.Road, Freight.Crate));
        using var scope = app.Enter();
        var path = TestShooter.Path(app);
        var (lens, feet) = (StrexGameController.Instance!.mainCamera, path.Object);
        var lowest = float.MaxValue;
        // Ticks frame by frame, since the lowest height of the lens over his feet may last only a
        // moment. The count caps the run at ten seconds, and the state is checked afterwards in
        // case it ran out.
        for (var frame = 0; frame < 10 * Clock.FramesPerSecond && path.playerState != PlayerState.Cover; frame++)
        {
            app.Tick();
            lowest = MathF.Min(lowest, lens.Position.Y - feet.Position.Y);
        }
        Assert.Equal(PlayerState.Cover, path.playerState);
        Assert.InRange(lowest, 1, 3);
    }

    [Fact]
    public void A_side_step_goes_only_where_a_spot_is_and_comes_back_through_the_middle()
    {
        using var app = TestShooter.Start(level =>
        {
            level.Cover(TestShooter.Road, Freight.Crate);
            level.Cover(TestShooter.Road.Moved(ahead: 8), Freight.Crate, sides: true);
        });
        using var scope = app.Enter();
        var path = TestShooter.Path(app);
        app.PlayUntil(() => path.playerState == PlayerState.Cover, 10);
        // The first point was laid without sides, so the press must leave him in the middle.
        path.LeftDestination();
        Assert.Equal(Cover.Middle, path.currentCover);

        path.NextDestination();
        app.PlayUntil(() => path.playerState == PlayerState.Cover, 10);
        path.RightDestination();
        app.PlayUntil(() => path.playerState == PlayerState.Cover, 10);
        var spot = path.coverPoints[1].rightCover.myTransform!;
        Assert.Equal(Cover.Right, path.currentCover);
        Assert.InRange(path.Object.Position.DistanceTo(spot.Position), 0, 0.8f);

        path.RightDestination();
        Assert.Equal(Cover.Right, path.currentCover);
        // From the right a left press leads to the middle, not across to the left spot. A second
        // right press above had nowhere to go.
        path.LeftDestination();
        app.PlayUntil(() => path.playerState == PlayerState.Cover, 10);
        Assert.Equal(Cover.Middle, path.currentCover);
    }
}
