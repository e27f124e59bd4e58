/*
 * Checks that tutorial cards come up singly and in the right order, whether timed, stepped through
 * or called up by play. The tests make plain cards with Cards, hand them to the tutorial component
 * and read which are active. Cards share one parent, so a tutorial that closes the whole group can
 * be seen to do so.
 */
using Yardbird.Game.Core;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Core;

public class TutorialTests
{
    [Fact]
    public void A_run_of_hints_shows_one_at_a_time_and_only_once()
    {
        using var app = TestMission.Start(1, _ => { });
        using var scope = app.Enter();
        var hints = Cards(app, 3);
        var tutorial = app.World.Create("Hints").Add(new StartingTutorial { coverControls = hints });

        tutorial.ShowCoverControls();
        // After three seconds the first hint has given way to the second. Five more see the last
        // one out, so anything shown after that would come from the second call.
        app.Play(3 * Clock.FramesPerSecond);
        Assert.Equal([false, true, false], hints.Select(hint => hint.IsActive));

        app.Play(5 * Clock.FramesPerSecond);
        tutorial.ShowCoverControls();
        Assert.DoesNotContain(hints, hint => hint.IsActive);
    }

    [Fact]
    public void Showing_a_step_keeps_the_place_and_the_last_step_gives_the_stick_back()
    {
        using var app = TestMission.Start(1, _ => { });
        using var scope = app.Enter();
        var steps = Cards(app, 3);
        var tutorial = app.World.Create("Tutorial").Add(new TutorialManager { steps = steps });
        var stick = GameManager.Current.uiManager.joyStick;
        // Hidden first, so that its return at the end can only be the tutorial's doing.
        stick.SetActive(false);

        tutorial.ShowStep(2);
        tutorial.ShowStep(0);
        // Has to lead to step 1. Had the jump to step 2 moved the place for good, the next step
        // would lie past the end.
        tutorial.ShowNextStep();
        Assert.Equal([false, true, false], steps.Select(step => step.IsActive));

        // The first press reaches step 2, and the other two go past the last step. Pressing on
        // after the end must do no harm.
        for (var press = 0; press < 3; press++)
            tutorial.ShowNextStep();
        Assert.False(steps[0].Parent!.IsActive);
        Assert.True(stick.IsActive);
    }

    /// <summary>Each lesson that the game brings up itself is found by its name, whatever stands before it.</summary>
    [Fact]
    public void The_cover_and_the_searchlight_bring_up_their_own_lessons_and_a_hint_hides_the_first()
    {
        using var app = TestMission.Start(1, _ => { });
        using var scope = app.Enter();
        var steps = Cards(app, 5);
        // An earlier card is already up, and the lessons sit at 1, 3 and 4, so a lesson looked up
        // by counting on from the current card would be the wrong one.
        steps[0].SetActive(true);
        var tutorial = app
            .World.Create("Tutorial")
            .Add(
                new TutorialManager
                {
                    steps = steps,
                    movingStep = steps[1],
                    searchlightStep = steps[3],
                    coverStep = steps[4],
                }
            );
        var player = app.World.Create("Walker");
        player.Tag = Tags.Player;
        var feet = player.Add(new SphereCollider());

        // The trigger is called by hand with a collider tagged as the player, which spares the
        // test any walking.
        app.World.Create("Cover").Add(new PlayerCover()).OnTriggerStay(feet);
        Assert.Equal([false, false, false, false, true], steps.Select(step => step.IsActive));

        var game = GameManager.Current;
        // Detection is ignored while the main panel is hidden, so the panel has to be on before
        // the bar can bring up its lesson.
        game.uiManager.mainPanel.SetActive(true);
        game.ShowPlayerDetectedBar(0.2f, detected: true);
        Assert.Equal([false, false, false, true, false], steps.Select(step => step.IsActive));

        // Puts a card up again so that the hint has something to hide.
        tutorial.ShowStep(1);
        var tips = app.World.Create("Tips").Add(new Label());
        app.World.Create("Hint").Add(new TutorialPoints { tips = tips }).OnTriggerEnter(feet);
        Assert.DoesNotContain(steps, step => step.IsActive);
    }

    private static SceneObject[] Cards(App app, int count)
    {
        var group = app.World.Create("Cards");
        var cards = Enumerable.Range(0, count).Select(_ => group.CreateChild("Card")).ToArray();
        // Cards start hidden, so any that is active was shown by the code under test.
        Array.ForEach(cards, card => card.SetActive(false));
        return cards;
    }
}
