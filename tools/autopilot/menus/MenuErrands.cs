using Yardbird.Game.Core;

namespace Yardbird.Dev.Autopilot;

internal static class MenuErrands
{
    private const int MostPopUps = 8;

    /// <summary>The daily bonus comes a second late.</summary>
    private const int LatestPopUpFrames = Clock.FramesPerSecond;

    /// <summary>Waits for the main menu, and clicks the main button of whatever pops up in front of it.</summary>
    public static void ReachMenu(this Visit visit)
    {
        visit.WaitForScene(SceneNames.MainMenu);
        visit.App.Play(LatestPopUpFrames);
        for (var popUps = 0; popUps < MostPopUps; popUps++)
        {
            visit.Settle();
            if (visit.App.World.First<Modal>() is null)
                return;
            if (visit.App.Ui.ShownButtons().Find(button => button is { Key: Key.Enter, IsUsable: true }) is { } main)
                visit.Click(main.Caption);
        }
        throw RunEnded.Stuck($"a pop-up won't go away: {string.Join(" / ", visit.App.Ui.ShownTexts())}");
    }
}
