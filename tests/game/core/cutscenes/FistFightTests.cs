/*
 * Plays a fist fight through to a win and to a loss and checks the order of its films. Fight
 * builds the level, walks the player into the ring and returns once the opening film has begun.
 * From there a test waits for the button and strikes, or lets the time run out. Films add their
 * names to a shared list as they start, and that list is the record compared at the end.
 */
using Yardbird.Content.Films;
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Core.Cutscenes;

/// <summary>A fight of two blows a side, whose films say only which they are.</summary>
public sealed class FistFightTests
{
    /// <summary>
    /// How long the player has for one press.
    /// </summary>
    private const float PressSeconds = 1;

    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> played = [];

    [Fact]
    public void TwoPressesInTimeWinTheFightAndTheRingRunsDownMeanwhile()
    {
        using var run = Fight();
        var ring = run.Game.level.Object.GetInChildren<TimelineManager>()!.outerButton.Require<Image>();

        AwaitButton(run);
        run.App.PlaySeconds(PressSeconds / 2);
        // Half of the press time has gone, so the ring should be about half full. The margin of
        // 0.1 allows for the frames spent finding the button.
        Assert.InRange(ring.Fill, 0.4f, 0.6f);
        Strike(run);
        AwaitButton(run);
        Strike(run);
        run.App.PlayUntil(() => run.Ui.levelCompletedPanel.IsActive, withinSeconds: 5);

        Assert.Equal(["opening", "between 1", "blow 1", "between 2", "blow 2"], played);
    }

    [Fact]
    public void TwoMissedPressesLoseItAndTheFilmsBetweenComeRound()
    {
        using var run = Fight();
        AwaitButton(run);
        Strike(run);

        // No more presses follow the first, so the next two chances are missed.
        run.AwaitFailScreen("Failed to defeat Opponent");

        // Only two films go between the blows, so the third gap plays "between 1" again. The
        // second hit is the one marked as losing.
        Assert.Equal(["opening", "between 1", "blow 1", "between 2", "hit 1", "between 1", "hit 2"], played);
        Assert.False(run.Game.isLevelComplete);
    }

    private MissionRun Fight()
    {
        var run = new MissionRun(
            10,
            level =>
            {
                var fight = level.Fight(TestMission.Yard, PressSeconds);
                fight
                    .Opening(film => Note(film, "opening"))
                    .Between(film => Note(film, "between 1"))
                    .Between(film => Note(film, "between 2"))
                    .Blow(film => Note(film, "blow 1"))
                    .Blow(film => Note(film, "blow 2"), wins: true)
                    .Hit(film => Note(film, "hit 1"))
                    .Hit(film => Note(film, "hit 2"), loses: true);
                level.FightAt(TestMission.Yard.Moved(ahead: 2.5f), fight.Object);
            }
        );
        // The fight's trigger is 2.5 metres ahead, so W is held until the opening film notes
        // itself.
        run.App.Input.Press(Key.W);
        run.App.PlayUntil(() => played.Count > 0, withinSeconds: 4);
        run.App.Input.Release(Key.W);
        return run;
    }

    /// <summary>
    /// Notes the name at the film's start, and the empty call at half a second gives the film a
    /// length.
    /// </summary>
    private void Note(Film film, string name) => film.Call(0, () => played.Add(name)).Call(0.5f, () => { });

    private static void Strike(MissionRun run)
    {
        run.App.Input.Tap(Key.E);
        // Two frames let the tap be taken before the test looks at the screen again.
        run.App.Play(2);
    }

    private static void AwaitButton(MissionRun run) =>
        run.App.PlayUntil(() => run.App.Ui.FindButton("Strike") is { IsUsable: true }, withinSeconds: 3);
}
