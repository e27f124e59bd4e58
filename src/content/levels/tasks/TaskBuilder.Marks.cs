using Yardbird.Content.Screens;
using Yardbird.Game.Modes;
using Task = Yardbird.Game.Modes.Task;

namespace Yardbird.Content.Tasks;

// What leads the player to a thing that the level asks him to take: the missions' own badge over it, with its
// distance, for as long as it is wanted and play is under way.
internal sealed partial class TaskBuilder
{
    private const float BadgeHeight = 1.4f;

    /// <summary>Under the HUD, so that the panels stay in front of it; the badges keep out from under them.</summary>
    private Canvas Overlay => field ??= App.World.Canvas("Objective icons", sortOrder: -1);

    /// <summary>Every pickup gets the same badge: the hand that the missions' errands show too.</summary>
    public void Mark(SceneObject pickup, Func<bool> isWanted)
    {
        var (badge, distance) = ObjectiveBadge.Add(Overlay, pickup, Icons.Hand, BadgeHeight);
        var game = Game;
        badge.ShownWhile(() => isWanted() && game.ui.hudParent.IsActive && !game.HasEnded);
        badge.KeepsOff.Add(game.ui.hudParent);
        badge.EachFrame(() =>
        {
            var metres = (int)MathF.Round(pickup.DistanceTo(game.fpsPlayer), MidpointRounding.AwayFromZero);
            distance.Text = $"{metres} m";
        });
    }

    /// <summary>
    /// A pickup that a task names is marked while that task is the one in hand and it lies there still.
    /// </summary>
    private void MarkWhileItsTurn(SceneObject pickup, Task task) =>
        Mark(pickup, () => Game.currentTask == task && pickup.Tag == Tags.Usable);
}
