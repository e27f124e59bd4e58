namespace Yardbird.Content.Props.Vehicles;

/// <summary>A helicopter with turning rotors. It stands on its origin, under the mast, with its nose to +Z.</summary>
public static class Helicopter
{
    private const float RotorSpeed = 1130;

    /// <summary>Rotors are heard well before the machine is seen over the walls.</summary>
    private const float RotorsCarry = 120;

    /// <summary>Where a rope hangs from, beside the right-hand door.</summary>
    public static Vector3 RopePoint { get; } = new(1.25f, 2, 0.15f);

    public static Prop Fuselage { get; } =
        new Prop(HelicopterModel.Fuselage).Solid([VehicleParts.Solid((-2.2f, 2.9f), (0, 2.8f), 2)]);

    public static Prop MainRotor { get; } = new(m => Rotor(m, 4, HelicopterModel.RotorRadius));
    public static Prop TailRotor { get; } = new(m => Rotor(m, 2, HelicopterModel.TailRotorRadius));

    public static Template Template { get; } = new(nameof(Helicopter), Build);

    private static void Build(SceneObject helicopter)
    {
        Fuselage.ShowOn(helicopter);
        AddRotor(helicopter, MainRotor, new(0, 3.15f, 0), roll: 0);
        AddRotor(helicopter, TailRotor, new(0.16f, 2.3f, -6.15f), roll: -90);
        helicopter.Add(
            new AudioSource
            {
                Clip = AmbientSounds.Helicopter,
                Loop = true,
                PlayOnEnable = true,
                Range = RotorsCarry,
            }
        );
    }

    private static void AddRotor(SceneObject helicopter, Prop blades, Vector3 hub, float roll)
    {
        var rotor = helicopter.CreateChild("Rotor", hub);
        rotor.Turn(0, 0, roll);
        rotor.Add(new Spinner(RotorSpeed));
        blades.ShowOn(rotor);
    }

    /// <summary>A faint disc stands in for the blur of the blades.</summary>
    private static void Rotor(MeshBuilder m, int blades, float radius)
    {
        HelicopterModel.Rotor(m, blades, radius);
        m.Use(EffectMaterials.Flat)
            .CastShadows(false)
            .Paint(Colour.Hex(0x39404C, 0.14f))
            .Disc(default, Vector3.Up, radius, 24);
    }
}
