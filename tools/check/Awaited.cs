using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Objectives;
using Yardbird.Game.Player;

namespace Yardbird.Dev.Check;

/// <summary>What only levels still to be written will use. The check fails until whatever is in use has been struck out.</summary>
internal static class Awaited
{
    public static IReadOnlyList<Type> Types { get; } =
    [
        // The escape's, until its stages use them.
        typeof(Game.Escape.DoorController),
        typeof(Game.Escape.HintScript),
        // Checkpoints, and the story between them.
        // Things to use and to search.
        typeof(SeachScript),
        typeof(SearchManager),
        // Doors, and where walks end.
        typeof(ColliderDe),
        // Guards to follow, to avoid and to fight.
        typeof(TerminalTrigger),
        // Hints.
        typeof(PlayerDetect),
        // Small scripts of the missions still to come: 12's heading, 14's trucks and key card, 15's computer, 16's gym, and
        // the pointers, markers and doorways that those missions place.
        typeof(GymObjects),
        typeof(NextDetect),
        typeof(SphereStop),
        typeof(DisableText),
        typeof(PlaceLocator),
        typeof(exampleLOL),
        typeof(NewCollide),
    ];
}
