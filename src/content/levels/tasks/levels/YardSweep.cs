/*
 * Builds a shooting mission won by conditions, with the counts set first and the gunmen placed
 * after. The total of four must be kept equal to the number of enemies placed, since nothing
 * derives one from the other.
 */
using Yardbird.Game.Modes;

namespace Yardbird.Content.Tasks;

/// <summary>Four gunmen in the courtyard, and one of them to be dropped with a shot to the head.</summary>
internal sealed class YardSweep() : TaskLevel(1)
{
    public override string Title => "Yard sweep";

    internal override void Build(TaskBuilder level)
    {
        level.Brief("Gunmen hold the courtyard. Take your pistol and clear them out.");
        level.Meta.levelType = TypeOfLevel.levelWithConditions;
        level.Meta.initialGun = InitialGun.M1911;
        level.Conditions.isGiveInitialSpecialGun = true;
        (level.Conditions.isKillEnemies, level.Conditions.totalEnemies) = (true, 4);
        (level.Conditions.isKillWithHeadShot, level.Conditions.headShotCount) = (true, 1);
        level.StartAt(Courtyard.SouthDoor.Moved(ahead: 2).Facing(Side.North));
        // No enemy here asks for a rifle, so they all carry pistols.
        level.Enemy(Courtyard.Centre.Facing(Side.South));
        level.Enemy(Courtyard.ByTables);
        level.Enemy(Courtyard.UnderTree);
        level.Enemy(Courtyard.NorthDoor);
    }
}
