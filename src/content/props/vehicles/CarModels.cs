/*
 * Builds the police car and the pickup by running the Model of a shared Car first and then laying
 * extra parts over it. Heights come from that same Car, so the extras follow its roof or waist.
 * The builder keeps its colour from call to call, so the order of the Paint calls matters.
 */
using static Yardbird.Content.Props.PropColours;
using static Yardbird.Content.Props.Vehicles.VehicleParts;

namespace Yardbird.Content.Props.Vehicles;

/// <summary>The cars that are more than their lines.</summary>
internal static class CarModels
{
    public static void Police(MeshBuilder m)
    {
        var (car, roof) = (Car.Saloon, Car.Saloon.Height);
        car.Model(m, 0x1D2B4D, Paper);
        // The panel stands one Proud off each side and the badge after it two, so the badge lies
        // in front.
        m.Paint(Paper).Flanks(Car.Width + Proud * 2, (-0.92f, 0.32f), (-0.92f, 0.87f), (0.92f, 0.87f), (0.92f, 0.32f));
        m.Paint(Brass).Badge(0.35f, 0.58f, 0.16f, Car.Width + Proud * 4);
        m.Paint(Gunmetal).Part((-0.42f, -0.12f), (roof, roof + 0.05f), 1.2f);
        m.Paint(Chrome).Part((-0.39f, -0.15f), (roof + 0.04f, roof + 0.15f), 0.22f);
        // Each lamp spans 0.12 to 0.58 on its side of the middle, just clear of the chrome block,
        // which ends at 0.11.
        foreach (var (x, colour) in new[] { (-0.35f, RedLight), (0.35f, BlueLight) })
            m.Glow(colour, lit => lit.Move(x, 0, 0).Part((-0.39f, -0.15f), (roof + 0.04f, roof + 0.16f), 0.46f));
        m.Paint(Rubber)
            .Tube(
                [new(-0.4f, 0.35f, 2.38f), new(-0.4f, 0.84f, 2.38f), new(0.4f, 0.84f, 2.38f), new(0.4f, 0.35f, 2.38f)],
                0.035f,
                5
            );
    }

    public static void Pickup(MeshBuilder m, int paint)
    {
        var waist = Car.Pickup.Waist;
        Car.Pickup.Model(m, paint);
        // The bed reaches 0.78 to each side and the walls begin at 0.75, which hides its edges
        // inside them.
        m.Paint(Gunmetal).Strip((-2.3f, -0.62f), (waist, waist + 0.02f), 1.56f);
        m.Paint(paint)
            .Mirrored(side => side.Move(0.8f, 0, 0).Part((-2.36f, -0.6f), (waist - 0.04f, waist + 0.13f), 0.1f));
        m.Part((-2.38f, -2.28f), (waist - 0.04f, waist + 0.13f), 1.66f);
        m.Paint(Chrome)
            .Tube(
                [new(-0.7f, waist, -0.8f), new(-0.58f, 1.8f, -0.7f), new(0.58f, 1.8f, -0.7f), new(0.7f, waist, -0.8f)],
                0.04f,
                6
            );
    }

    /// <summary>The shield of the prison service and the police, on both flanks.</summary>
    public static MeshBuilder Badge(this MeshBuilder m, float z, float y, float size, float width) =>
        m.Push()
            .Move(0, y, z)
            .Scale(1, size, size)
            .Flanks(width, (-0.8f, 0.8f), (0, 1), (0.8f, 0.8f), (0.7f, -0.35f), (0, -1), (-0.7f, -0.35f))
            .Pop();
}
