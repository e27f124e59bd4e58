/*
 * Checks the two gates that decide what a stage opens with: Level_AnimController picks a film or
 * goes to play, and Animation_Controller picks the retry hint or play. Each test sets the mission
 * on GameController and the stage and its history in the store, builds the gate while hidden, then
 * shows it and plays one frame. The choice is read from which object is active, and the saved key
 * shows whether the gate recorded it.
 */
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Game.Escape;

/// <summary>
/// Which film the gates at a stage's start choose, from the mission and stage chosen and the keys saved.
/// </summary>
public sealed class StageGateTests
{
    /// <summary>
    /// A stage's own film sits at index stage - 1, so stage 3 uses the third entry and stage 4 has
    /// none and goes straight to play. The name "none" stands for the Gameplay object.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, "second")]
    [InlineData(1, 2, 1, "none")]
    [InlineData(1, 3, 0, "third")]
    [InlineData(1, 3, 1, "own")]
    [InlineData(1, 4, 0, "none")]
    [InlineData(2, 2, 0, "none")]
    [InlineData(2, 3, 0, "none")]
    public void The_stage_gate_shows_a_start_film_once_then_the_stages_own_and_never_in_the_second_mission(
        int mission,
        int stage,
        int seen,
        string shown
    )
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        GameController.Instance.SelectedMission = mission;
        app.Store.SetInt(EscapeKeys.Stage, stage);
        app.Store.SetInt(EscapeKeys.SecondStageFilm, seen);
        app.Store.SetInt(EscapeKeys.ThirdStageFilm, seen);
        var films = new[] { "second", "third", "own", "none" }.ToDictionary(name => name, Hidden);
        var gate = Hidden("gate");
        gate.Add(
            new Level_AnimController
            {
                Second_Level_Anim = films["second"],
                Third_Lvl_StartAnim = films["third"],
                LevelAnimations = [null, null, films["own"]],
                Gameplay = films["none"],
            }
        );
        // The gate is shown only after the keys and films are in place, because it makes its
        // choice when it comes alive.
        gate.SetActive(true);
        app.Tick();
        // Single throws unless exactly one object is active, so two films at once fail the test
        // just as no film does.
        Assert.Equal(shown, films.Single(film => film.Value.IsActive).Key);
        var key = stage == 2 ? EscapeKeys.SecondStageFilm : EscapeKeys.ThirdStageFilm;
        // Showing a start film writes 1 to its key; any other outcome leaves the key as it was,
        // such as 0 in the second mission.
        Assert.Equal(shown is "second" or "third" ? 1 : seen, app.Store.GetInt(key));

        SceneObject Hidden(string name)
        {
            var thing = app.World.Create(name);
            thing.SetActive(false);
            return thing;
        }
    }

    [Theory]
    [InlineData(1, 3, 2, true)]
    [InlineData(1, 3, 0, false)]
    [InlineData(1, 4, 2, false)]
    [InlineData(2, 3, 2, false)]
    public void The_retry_hint_belongs_to_the_first_missions_third_stage_once_it_has_been_failed(
        int mission,
        int stage,
        int retries,
        bool hinted
    )
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        GameController.Instance.SelectedMission = mission;
        app.Store.SetInt(EscapeKeys.Stage, stage);
        app.Store.SetInt(EscapeKeys.ThirdStageRetries, retries);
        var (hint, play, gate) = (app.World.Create("hint"), app.World.Create("play"), app.World.Create("gate"));
        hint.SetActive(false);
        play.SetActive(false);
        gate.SetActive(false);
        var controller = gate.Add(new Animation_Controller { Animation = hint, Gameplay = play });
        gate.SetActive(true);
        app.Tick();
        Assert.Equal((hinted, !hinted), (hint.IsActive, play.IsActive));
        // Showing the hint counts as well: 2 retries become 3, while a gate without a hint leaves
        // the number alone.
        Assert.Equal(hinted ? retries + 1 : retries, app.Store.GetInt(EscapeKeys.ThirdStageRetries));
        // Closing must lead to play. Where no hint was shown, it must leave that state unchanged.
        controller.AnimationClosed();
        Assert.Equal((false, true), (hint.IsActive, play.IsActive));
    }
}
