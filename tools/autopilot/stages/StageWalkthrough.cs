using Yardbird.Game.Core;

namespace Yardbird.Dev.Autopilot;

/// <summary>The walkthrough of a stage of the prison escape, reached from its menu's stage screen.</summary>
internal abstract class StageWalkthrough(int mission, int stage) : Walkthrough($"stage-{mission}-{stage}")
{
    public override float LongestDawdle => 8;

    public sealed override void ChooseIn(Visit visit)
    {
        visit.Click("Prison escape");
        visit.ReachMenu();
        // Back from a won stage, the escape's page opens on its missions, past its "Play".
        visit.Settle();
        if (visit.Offers("Play"))
            visit.Click("Play");
        visit.Click($"Mission {mission}", $"Stage {stage}", "Start");
        visit.SkipFilm(SceneNames.EscapeIntro);
        visit.WaitForScene(SceneNames.Stage);
        SitOutTheOpening(visit);
    }

    /// <summary>What a stage may open with: films are skipped, and the lesson on cover is followed through.</summary>
    private static readonly string[] OpeningButtons = ["Skip", "Take cover", "Call him", "Grab"];

    private static void SitOutTheOpening(Visit visit) =>
        visit.WaitUntil(
            "the films that open the stage are over",
            () =>
            {
                if (OpeningButtons.FirstOrDefault(visit.Offers) is { } button)
                    visit.Click(button);
                return visit.App.World.First<Game.Escape.Game_Controller>() is not null;
            }
        );

    public sealed override void ReturnToMenu(Visit visit)
    {
        visit.Click("Next");
        visit.ReachMenu();
    }

    public sealed override Mode ModeOf(App app) => new StageMode(app);
}
