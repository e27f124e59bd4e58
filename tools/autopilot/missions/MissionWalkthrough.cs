using Yardbird.Game.Core;

namespace Yardbird.Dev.Autopilot;

/// <summary>The walkthrough of a checkpoint mission. The briefing is dismissed by its first errand.</summary>
internal abstract class MissionWalkthrough(int number) : Walkthrough($"mission-{number}")
{
    public override float LongestDawdle => 10;

    public sealed override void ChooseIn(Visit visit)
    {
        visit.Click("Missions", "Choose mission", $"Mission {number}", "Play");
        visit.SkipFilm(SceneNames.MissionIntro);
        visit.WaitForScene(SceneNames.Mission);
    }

    public sealed override void ReturnToMenu(Visit visit)
    {
        visit.Click("Next");
        visit.ReachMenu();
    }

    public sealed override Mode ModeOf(App app) => new MissionMode(app);
}
