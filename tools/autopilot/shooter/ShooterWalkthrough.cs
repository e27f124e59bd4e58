using Yardbird.Game.Core;

namespace Yardbird.Dev.Autopilot;

/// <summary>The walkthrough of a cover-shooter level, reached from its page of the main menu.</summary>
internal abstract class ShooterWalkthrough(int number) : Walkthrough($"shooter-{number}")
{
    public sealed override void ChooseIn(Visit visit)
    {
        visit.Click("Cover shooter");
        visit.Click($"Level {number}");
        visit.WaitForScene(SceneNames.CoverShooter);
    }

    public sealed override void ReturnToMenu(Visit visit)
    {
        visit.Click("Next");
        visit.ReachMenu();
    }

    public sealed override Mode ModeOf(App app) => new ShooterMode(app);
}
