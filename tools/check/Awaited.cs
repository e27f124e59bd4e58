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
        // Small scripts that no mission places yet.
        typeof(DisableText),
        typeof(PlaceLocator),
        typeof(exampleLOL),
        typeof(NewCollide),
    ];
}
