using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Objectives;

/// <summary>Shortcuts through a mission for the tests of its objectives.</summary>
internal static class Errands
{
    extension(MissionRun run)
    {
        /// <summary>The objects that have an icon on the screen.</summary>
        public List<SceneObject?> Marked =>
            [
                .. run
                    .App.World.All<Yardbird.Game.Core.DestinationIconScript>()
                    .Where(icon => icon.go.IsActive)
                    .Select(icon => icon.Object),
            ];

        public void GoTo(Vector3 point)
        {
            run.Game.Player.Teleport(point, 0);
            run.App.Play(5);
        }

        public void ReadObjective(string text)
        {
            run.AwaitText(text);
            run.Click("Continue");
        }

        public void AwaitWin() => run.App.PlayUntil(() => run.Ui.levelCompletedPanel.IsActive);
    }
}
