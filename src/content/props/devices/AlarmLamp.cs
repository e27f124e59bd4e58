namespace Yardbird.Content.Props.Devices;

/// <summary>
/// A red beacon that hangs over a door and wheels its beam round when the alarm goes. Its state machine is kept still,
/// and the lamp dark, until something sets it going.
/// </summary>
public static class AlarmLamp
{
    private const float TurnSeconds = 0.9f;
    private const float BeamTilt = 35;
    private const float Brightness = 2.4f;
    private const float Reach = 12;
    private const float BeamWidth = 70;
    private const int Red = 0xE8312A;

    private static readonly FloatProperty Light = FloatProperty.Of<Lamp>(
        lamp => lamp.Intensity,
        (lamp, intensity) => lamp.Intensity = intensity
    );

    private static readonly Prop Dome = new(m =>
    {
        m.Paint(0x2A2F36).Cylinder(Vector3.Zero, new(0, -0.06f, 0), 0.14f, 12);
        m.Use(Materials.Glowing).Paint(Red).Sphere(new(0, -0.12f, 0), 0.1f, 12);
    });

    private static readonly AnimationClip Wheeling = AnimationClip
        .Of(
            "Wheeling",
            TurnSeconds,
            ClipTrack.Turn(BodyPart.Self, time => new(BeamTilt, 360 * time / TurnSeconds, 0)),
            ClipTrack.Float(BodyPart.Self, Light, _ => Brightness)
        )
        .Looping();

    /// <summary>
    /// Under a ceiling or a lintel at <paramref name="where"/>: the returned object carries the still state machine.
    /// </summary>
    public static SceneObject Hang(SceneObject parent, Vector3 where)
    {
        var fitting = parent.CreateChild("Alarm lamp", where);
        Dome.ShowOn(fitting);
        var beam = fitting.CreateChild("Beam", new(0, -0.12f, 0));
        beam.Add(
            new Lamp
            {
                Colour = Colour.Hex(Red),
                Intensity = 0,
                Range = Reach,
                SpotAngle = BeamWidth,
            }
        );
        beam.Add(new Animator(Wheeling)).Enabled = false;
        return beam;
    }
}
