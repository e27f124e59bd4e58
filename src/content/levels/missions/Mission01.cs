/*
 * Lays out mission 1: its brief, a start inside cell 104A, and one guard walking the corridor.
 */
namespace Yardbird.Content.Missions;

internal sealed class Mission01() : Mission(1)
{
    protected override void Build(MissionBuilder level)
    {
        level.Brief("Your contact has a job for you.", minutes: 5, cash: 200, xp: 50);
        level.StartAt(BlockA.Cell("104A").Inside);
        level.Patrol(Corridor.West, Corridor.East);
    }
}
