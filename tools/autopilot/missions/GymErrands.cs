using Yardbird.Game.Core;

namespace Yardbird.Dev.Autopilot;

/// <summary>The gym of the informant's level.</summary>
internal static class GymErrands
{
    extension(Pilot pilot)
    {
        /// <summary>Goes to the machine that the minimap stars, and works out on it.</summary>
        public Errand WorkOutOnTheStarredMachine() =>
            new(
                "work out on the starred machine",
                () =>
                {
                    var level = pilot.App.World.First<GameManager>()!.level;
                    pilot.Trouble = "no machine is starred on the map";
                    var starred = level.gymObjects.First(machine => machine.gymOBJ.Get<MinimapIcon>() is not null);
                    pilot.SneakTo(starred.gymCollider.Object.Position, within: 0.4f).Perform();
                    pilot.Press("Work out").Perform();
                },
                Patience: 120
            );
    }
}
