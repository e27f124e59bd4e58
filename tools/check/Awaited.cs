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
        // Checkpoints, and the story between them.
        typeof(EP_Activator),
        // Doors, and where walks end.
        typeof(DoorOpen),
        typeof(DoorAnim),
        // Inmates on the move.
        typeof(ActiveEnemies),
        // Guards to follow, to avoid and to fight.
        typeof(Enemy_Eyes),
        typeof(EnemyAnim),
        typeof(Walk_Enemy),
        typeof(PolicaManLocator),
        typeof(LetsFight),
        typeof(WaypointsContainer),
        // Hints.
        typeof(PlayerDetect),
        typeof(PlayerHidinganim),
        // Films.
        typeof(CameraManager),
        typeof(fadeControl),
        typeof(gameplay_Fade),
        typeof(FadeParameters),
        typeof(camAnim),
        // Small scripts of the missions still to come: the pointers, markers and doorways that they place.
        typeof(DisableText),
        typeof(PlaceLocator),
        typeof(exampleLOL),
        typeof(NewCollide),
    ];
}
