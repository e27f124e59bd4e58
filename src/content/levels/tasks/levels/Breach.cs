/*
 * Builds a mission won by conditions: the counts are set first, then the barricades and guards
 * that can meet them are placed. The counts are not worked out from what is placed, so two bombs
 * must match the two hurdles and three enemies the three guards.
 */
using Yardbird.Game.Modes;

namespace Yardbird.Content.Tasks;

/// <summary>Two barricades to blow, and the men who guard them.</summary>
internal sealed class Breach() : TaskLevel(2)
{
    public override string Title => "Breach";

    internal override void Build(TaskBuilder level)
    {
        level.Brief("Blow both barricades across the courtyard, and deal with their guards.");
        level.Meta.levelType = TypeOfLevel.levelWithConditions;
        level.Meta.initialGun = InitialGun.AK47;
        level.Conditions.isGiveInitialSpecialGun = true;
        (level.Conditions.isplantBomb, level.Conditions.totalBombCount) = (true, 2);
        (level.Conditions.isKillEnemies, level.Conditions.totalEnemies) = (true, 3);
        level.StartAt(Courtyard.SouthDoor.Moved(ahead: 2).Facing(Side.North));
        // A hurdle's bomb zone lies 2.2 m behind the way it faces, so turning one also moves the
        // side from which the player must plant.
        level.Hurdle(Courtyard.WestPath.Moved(ahead: 1).Facing(Side.East));
        level.Hurdle(Courtyard.EastPath.Moved(ahead: 1).Facing(Side.West));
        level.Enemy(Courtyard.Centre.Facing(Side.South), rifle: true);
        level.Enemy(Courtyard.NorthWestCorner);
        level.Enemy(Courtyard.NorthEastCorner, rifle: true);
    }
}
