/*
 * Lays out shooter level 3 through calls on the builder passed to Build. ShooterLevel.All creates
 * the class by reflection with no arguments, so its constructor must stay parameterless. Chosen
 * takes the first level whose number matches the stored one, so a second level numbered 3 could
 * not be picked reliably.
 */
namespace Yardbird.Content.Shooter;

/// <summary>By night, from the east barrier back along the street to the prison gate, with a squad between.</summary>
internal sealed class NightShift() : ShooterLevel(3, TimeOfDay.Night)
{
    public override string Title => "Night shift";

    internal override void Build(ShooterBuilder level)
    {
        level.Brief(
            Title,
            "The squad holds the street by the gate. Take it back, cover by cover.",
            minutes: 8,
            cash: 600
        );
        level.StartAt(new(70, -64.5f, Side.West));
        level.Arm(WeaponType.Ak47, rounds: 300);
        level.Arm(WeaponType.Grenade);
        level.Arm(WeaponType.RocketLauncher, rounds: 3);

        // Covers follow the advance west, x falling from 63 to 13, while z shifts between -62.5
        // and -66.5 to stagger them across the street.
        level.Cover(new(63, -64, Side.West), Freight.LoadedPallet);
        level.Cover(new(53, -66.5f, Side.West), Freight.Crate, sides: true);
        level.Cover(new(43, -62.5f, Side.West), Freight.LoadedPallet, leaps: false);
        level.Cover(new(33, -65.5f, Side.West), Freight.Crate, sides: true);
        level.Cover(new(23, -63, Side.West), Freight.LoadedPallet);
        level.Cover(new(13, -66, Side.West), Freight.Crate);

        // Enemies face east, against the advance. This pair, at x 45 and 44, stands just ahead of
        // the cover at 43, so move the two together.
        level.Soldiers(0, new(45, -61.5f, Side.East), new(44, -67.5f, Side.East));
        level.Soldiers(1, new(35, -61, Side.East), new(34, -68, Side.East));
        level.Commandos(2, new(28, -63, Side.East), new(27, -67, Side.East));
        level.Soldiers(3, new(17, -61, Side.East), new(16, -67.5f, Side.East));
        level.Soldiers(4, new(6, -62, Side.East), new(5, -67, Side.East));
        level.Commandos(5, new Place(0, -64.5f, Side.East));
    }
}
