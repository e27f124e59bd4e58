/*
 * Clicks from the menu into a stage, wins it and returns, then checks the progress in the store.
 * The order matters: ReachMenu, ChooseIn, Play, ReturnToMenu. Play is handed the visit's own app,
 * so the run goes on in the game that the menu led into, and its result lands in the store that is
 * read afterwards.
 */
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Tools;

/// <summary>The road from the menu into a stage and back, as a player clicks it.</summary>
public sealed class StageRoadTests
{
    [Fact]
    public void The_stage_screen_leads_into_the_chosen_stage_and_a_won_stage_back_to_the_menu()
    {
        using var visit = new Visit(new KeyValueStore());
        visit.ReachMenu();
        var walkthrough = Walkthrough.Of("stage-1-1")!;
        walkthrough.ChooseIn(visit);
        Assert.Equal(SceneNames.Stage, visit.App.Scenes.Active!.Name);
        Assert.Equal(0, visit.App.World.First<Game_Controller>()!.LevelNo);

        Assert.Equal(Verdict.Won, Autoplay.Play(walkthrough, new RunOptions { Game = visit.App }).Ending.Verdict);
        walkthrough.ReturnToMenu(visit);
        // Progress names the stage to play next: winning stage 1 of mission 1 leaves (1, 2).
        Assert.Equal(new EscapeProgress(1, 2), EscapeProgress.Read(visit.App.Store));
        Assert.Equal(1, visit.App.Store.GetInt(EscapeKeys.CameFromStage));
    }

    [Fact]
    public void Winning_the_first_missions_stages_through_opens_the_second_mission_on_the_menu()
    {
        var save = new KeyValueStore();
        // Written before the visit starts, so that the menu finds stage 19 already reached.
        // Winning it moves progress on to (2, 1) rather than to a stage 20.
        new EscapeProgress(1, 19).Write(save);
        using var visit = new Visit(save);
        visit.ReachMenu();
        var walkthrough = Walkthrough.Of("stage-1-19")!;
        walkthrough.ChooseIn(visit);
        Assert.Equal(Verdict.Won, Autoplay.Play(walkthrough, new RunOptions { Game = visit.App }).Ending.Verdict);
        walkthrough.ReturnToMenu(visit);
        Assert.Equal(new EscapeProgress(2, 1), EscapeProgress.Read(visit.App.Store));
        visit.Click("Mission 2");
        Assert.True(visit.Offers("Stage 1"));
    }

    [Fact]
    public void Once_the_first_mission_is_won_the_second_s_stages_are_chosen_played_and_counted_on_their_own()
    {
        var save = new KeyValueStore();
        new EscapeProgress(2, 1).Write(save);
        save.SetString(EscapeKeys.SecondMissionOpened, "open");
        using var visit = new Visit(save);
        visit.ReachMenu();
        var walkthrough = Walkthrough.Of("stage-2-1")!;
        walkthrough.ChooseIn(visit);
        // LevelNo starts at 0 for stage 1-1 and does not start again with the second mission. Nor
        // can it be had by counting stages won: nineteen before this one would give 19, not 20.
        Assert.Equal(20, visit.App.World.First<Game_Controller>()!.LevelNo);

        Assert.Equal(Verdict.Won, Autoplay.Play(walkthrough, new RunOptions { Game = visit.App }).Ending.Verdict);
        walkthrough.ReturnToMenu(visit);
        Assert.Equal(new EscapeProgress(2, 2), EscapeProgress.Read(visit.App.Store));
    }
}
