namespace Yardbird.Content.Shooter;

/// <summary>
/// In through the freight depot's gate and south down the lane past the tunnel hut, where the soldiers come round the
/// warehouse and commandos drop in by the truck.
/// </summary>
internal sealed class DepotRaid() : ShooterLevel(2)
{
    public override string Title => "The depot";

    internal override void Build(ShooterBuilder level)
    {
        level.Brief(
            Title,
            "Push south past the tunnel hut to the truck, and clear the depot of soldiers.",
            minutes: 7,
            cash: 450
        );
        level.StartAt(new(55, -75.5f, Side.South));
        level.Arm(WeaponType.Ak47, rounds: 300);
        level.Arm(WeaponType.Grenade);
        level.Arm(WeaponType.RocketLauncher, rounds: 2);

        level.Cover(new(55, -77.5f, Side.South), Freight.LoadedPallet);
        level.Cover(new(54.5f, -82, Side.South), Freight.Crate, sides: true);
        level.Cover(new(55.5f, -86.5f, Side.South), Freight.LoadedPallet, leaps: false);
        level.Cover(new(55.6f, -90.4f, Side.South), Freight.Crate);
        level.Cover(new Place(52.6f, -93.6f, Side.South).Turned(-30), Freight.Crate);

        var lane = new Vector3(46, 0, -96);
        level.Soldiers(0, lane, new(56, -97, Side.North), new(58, -97.5f, Side.North));
        level.Soldiers(1, lane, new(57, -98.5f, Side.North), new(55.5f, -96.5f, Side.North));
        level.Commandos(2, new(56.5f, -96, Side.North), new(58.5f, -96.5f, Side.North));
        level.Soldiers(3, lane, new(55.5f, -98, Side.North), new(57.5f, -97, Side.North));
        level.Soldiers(4, lane, new(56, -96.5f, Side.North), new(58, -98, Side.North));
    }
}
