/*
 * Lays out shooter level 1, which ShooterLevel.Chosen looks for when the store holds no choice;
 * with no time passed to the base, it plays by day.
 */
namespace Yardbird.Content.Shooter;

/// <summary>
/// Along the closed road past the gate, from the west barrier towards the diner, against the first squad.
/// </summary>
internal sealed class StreetFight() : ShooterLevel(1)
{
    public override string Title => "The street";

    internal override void Build(ShooterBuilder level)
    {
        level.Brief(Title, "Fight your way east along the street. Leave nobody standing.", minutes: 6, cash: 300);
        level.StartAt(new(-70, -64.5f, Side.East));
        level.Arm(WeaponType.Ak47, rounds: 300);
        level.Arm(WeaponType.Grenade);
        level.Arm(WeaponType.RocketLauncher, rounds: 2);

        // Here x rises from -62 to -17 as the player goes east, the reverse of a westward level,
        // so covers face east and enemies west.
        level.Cover(new(-62, -63, Side.East), Freight.LoadedPallet);
        level.Cover(new(-51, -66.5f, Side.East), Freight.Crate, sides: true);
        level.Cover(new(-40, -62.5f, Side.East), Freight.Crate, leaps: false);
        level.Cover(new(-29, -65, Side.East), Freight.LoadedPallet, sides: true);
        level.Cover(new(-17, -63.5f, Side.East), Freight.Crate);

        level.Soldiers(0, new(-44, -61.5f, Side.West), new(-43, -67, Side.West));
        level.Soldiers(1, new(-33, -62, Side.West), new(-31, -68, Side.West));
        level.Soldiers(2, new(-21, -61, Side.West), new(-20, -66.5f, Side.West));
        level.Commandos(3, new Place(-9, -64, Side.West));
        // The last pair stands beyond the final cover at x -17, about 11 to 12 metres further
        // east.
        level.Soldiers(4, new(-6, -61.5f, Side.West), new(-5, -67, Side.West));
    }
}
