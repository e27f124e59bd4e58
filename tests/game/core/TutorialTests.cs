using Yardbird.Game.Core;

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
        stick.SetActive(false);

        tutorial.ShowStep(2);
        tutorial.ShowStep(0);
        tutorial.ShowNextStep();
        Assert.Equal([false, true, false], steps.Select(step => step.IsActive));

        for (var press = 0; press < 3; press++)
            tutorial.ShowNextStep();
        Assert.False(steps[0].Parent!.IsActive);
        Assert.True(stick.IsActive);
    }

    private static SceneObject[] Cards(App app, int count)
    {
        var group = app.World.Create("Cards");
        var cards = Enumerable.Range(0, count).Select(_ => group.CreateChild("Card")).ToArray();
        Array.ForEach(cards, card => card.SetActive(false));
        return cards;
    }
}
