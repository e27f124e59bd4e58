namespace Yardbird.Content.Props.Vehicles;

/// <summary>Everything on wheels. Each stands on its origin, midway along its length, with its nose to +Z.</summary>
public static class VehicleProps
{
    /// <summary>The height of the floor in a truck's hold.</summary>
    public const float TruckFloor = TruckModel.Floor;

    private const int TruckBlue = 0x2C6FB5;

    /// <summary>7 by 2.4 m, and 3.3 m high.</summary>
    public static Prop BoxTruck { get; } = Truck(TruckBlue, open: false);
    public static Prop OpenTruck { get; } = Truck(0xC8452F, open: true);

    /// <summary>9.2 by 2.45 m.</summary>
    public static Prop PrisonBus { get; } = new Prop(BusModel.Model).Solid(BusModel.Solids);

    /// <summary>4.5 by 1.8 m.</summary>
    public static Prop PoliceCar { get; } = new Prop(CarModels.Police).Solid(Car.Saloon.Solids);

    /// <summary>2.2 by 1.2 m, with forks that reach to Z = 2.</summary>
    public static Prop Forklift { get; } = new Prop(ForkliftModel.Model).Solid(ForkliftModel.Solids);

    /// <summary>5.1 by 2 m.</summary>
    public static Prop Van { get; } = VanIn(0xE4E2D8);
    public static Prop Saloon { get; } = SaloonIn(0xB5352C);
    public static Prop Hatchback { get; } = HatchbackIn(0xE9B430);
    public static Prop Pickup { get; } = PickupIn(0x2F7F72);

    public static Prop Truck(int paint, bool open) =>
        new Prop(m => TruckModel.Model(m, paint, open)).Solid(open ? TruckModel.OpenSolids : TruckModel.ClosedSolids);

    public static Prop VanIn(int paint) => new Prop(m => VanModel.Model(m, paint)).Solid(VanModel.Solids);

    public static Prop SaloonIn(int paint) => new Prop(m => Car.Saloon.Model(m, paint)).Solid(Car.Saloon.Solids);

    public static Prop HatchbackIn(int paint) =>
        new Prop(m => Car.Hatchback.Model(m, paint)).Solid(Car.Hatchback.Solids);

    public static Prop PickupIn(int paint) => new Prop(m => CarModels.Pickup(m, paint)).Solid(Car.Pickup.Solids);
}
