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
        typeof(CheckPointSystem),
        typeof(EnterTrigger),
        typeof(DirectionMarkerScript),
        typeof(EP_Activator),
        // Things to use and to search.
        typeof(SeachScript),
        typeof(SearchManager),
        typeof(PrisonerDataBase),
        typeof(SystemPasscodeManager),
        typeof(SystemProperties),
        // Doors, and where walks end.
        typeof(DoorOpen),
        typeof(OpenDoor),
        typeof(DoorAnim),
        typeof(ColliderDe),
        typeof(DoorMotor),
        typeof(Lock_Changer),
        typeof(LockObjectType),
        // Inmates on the move.
        typeof(ActiveEnemies),
        typeof(DestinationMark),
        // Guards to follow, to avoid and to fight.
        typeof(Enemy_Eyes),
        typeof(EnemyAnim),
        typeof(Walk_Enemy),
        typeof(PolicaManLocator),
        typeof(RegisterLaserShooters),
        typeof(PointManager),
        typeof(WaypointsContainer),
        typeof(TerminalTrigger),
        // Hints.
        typeof(PlayerDetect),
        typeof(PlayerHidinganim),
        // The stages of the prison escape.
        typeof(Game.Frontend.CanvasController),
        // Films.
        typeof(CameraManager),
        typeof(Sound_Con),
        typeof(FadeOutController),
        typeof(Fade_InController),
        typeof(FlashEffectController),
        typeof(fadeControl),
        typeof(gameplay_Fade),
        typeof(FadeParameters),
    ];
}
