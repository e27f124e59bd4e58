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
        // Hints.
        typeof(PlayerDetect),
        // Small scripts of the missions still to come: 12's heading, and
        // the pointers, markers and doorways that those missions place.
        typeof(DisableText),
        typeof(PlaceLocator),
        typeof(exampleLOL),
        typeof(NewCollide),
    ];
}
