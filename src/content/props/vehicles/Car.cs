/*
 * Turns a few measurements into a whole car, with its middle at the origin and its front towards
 * +Z. Model draws the body, wheels and fittings, and ends with AddCabin, which sets glass, roof
 * and pillars on the waist. Solids gives two boxes from the same measurements, so a new kind of
 * car needs only another set of numbers.
 */
using static Yardbird.Content.Props.PropColours;
using static Yardbird.Content.Props.Vehicles.VehicleParts;

namespace Yardbird.Content.Props.Vehicles;

/// <summary>The lines of a car: a body up to the waist, and a glass cabin that leans in above it.</summary>
/// <param name="Cabin">Where the cabin meets the waist, back and front.</param>
/// <param name="Roof">Where the roof ends, back and front.</param>
internal sealed record Car(
    float Length,
    float Waist,
    float Height,
    (float Back, float Front) Cabin,
    (float Back, float Front) Roof
)
{
    public const float Width = 1.8f;

    private const float Sill = 0.24f;
    private const float CabinHalfWidth = 0.8f;
    private const float RoofHalfWidth = 0.66f;

    public static Car Saloon { get; } = new(4.5f, 0.94f, 1.44f, (-1.5f, 0.95f), (-0.95f, 0.3f));
    public static Car Hatchback { get; } = new(3.8f, 0.96f, 1.5f, (-1.78f, 0.85f), (-1.4f, 0.2f));
    public static Car Pickup { get; } = new(4.9f, 1.12f, 1.76f, (-0.55f, 1.15f), (-0.45f, 0.65f));

    /// <summary>
    /// The cabin's box keeps its size at the waist all the way up, so it is roomier than the
    /// leaning glass.
    /// </summary>
    public OrientedBox[] Solids =>
        [Solid((-End, End), (0, Waist), Width), Solid(Cabin, (Waist, Height), 2 * CabinHalfWidth)];

    private float End => Length / 2;
    /// <summary>
    /// Grows with the waist: 0.94 gives the saloon about 0.32, and 1.12 gives the pickup about
    /// 0.39.
    /// </summary>
    private float WheelRadius => Waist * 0.345f;

    /// <summary>
    /// Without a roof colour, the roof and pillars take the body's.
    /// </summary>
    public void Model(MeshBuilder m, int body, int? roof = null)
    {
        var (axle, nose) = (End - 0.85f, Waist - 0.14f);
        // Points run up the back, forward, then down the front, so the front arch must precede the
        // rear one. Cabin.Front + 0.1 has to stay behind End - 0.2, or the outline doubles back.
        m.Paint(body)
            .Slab(
                Width,
                0.06f,
                [
                    (-End, Sill + 0.06f),
                    (-End, Waist - 0.08f),
                    (-End + 0.12f, Waist),
                    (Cabin.Front + 0.1f, Waist),
                    (End - 0.2f, nose + 0.06f),
                    (End, nose - 0.04f),
                    (End, Sill + 0.04f),
                    .. Arch(axle, WheelRadius, Sill),
                    .. Arch(-axle, WheelRadius, Sill),
                ]
            );
        m.Paint(Rubber).Strip((-End + 0.3f, End - 0.3f), (Sill - 0.02f, nose), Width - 0.5f);
        m.ArchedWheels(Width, WheelRadius, Sill, axle, -axle)
            .Nose(End, Width, 0.38f, nose - 0.15f)
            .Tail(-End, Width, 0.4f, Waist - 0.22f);
        m.WingMirrors(new(0.92f, Waist + 0.07f, Cabin.Front - 0.25f), 0.11f);
        // The doors start at -0.3, in line with the middle pillar, unless the cabin itself starts
        // further forward.
        m.Doors(MathF.Max(-0.3f, Cabin.Back), (Sill + 0.08f, Waist - 0.07f), Width);
        AddCabin(m, roof ?? body);
    }

    private void AddCabin(MeshBuilder m, int paint)
    {
        var top = Height - 0.04f;
        var (footBack, footFront) = (
            new Vector3(CabinHalfWidth, Waist, Cabin.Back),
            new Vector3(CabinHalfWidth, Waist, Cabin.Front)
        );
        var (headBack, headFront) = (
            new Vector3(RoofHalfWidth, top, Roof.Back),
            new Vector3(RoofHalfWidth, top, Roof.Front)
        );
        // Corners are listed so that each pane faces outwards, which is why front and back go
        // round in opposite orders.
        m.Paint(Glass).Mirrored(side => side.Quad(footBack, headBack, headFront, footFront));
        m.Quad(Across(headFront), Across(footFront), footFront, headFront);
        m.Quad(Across(footBack), Across(headBack), headBack, footBack);

        // Reaches 0.03 below the top of the glass and overhangs it all round, which hides the
        // edges.
        m.Paint(paint).Part((Roof.Back - 0.06f, Roof.Front + 0.06f), (top - 0.03f, Height), 2 * RoofHalfWidth + 0.08f);
        m.Mirrored(side => side.Beam(footFront, headFront, 0.07f, 0.07f).Beam(footBack, headBack, 0.08f, 0.11f));
        // Only a long cabin gets a middle pillar: the saloon (-1.5) and hatchback (-1.78) do, the
        // pickup (-0.55) doesn't.
        if (Cabin.Back < -1)
            m.Mirrored(side => side.Beam(footBack with { Z = -0.3f }, headBack with { Z = -0.34f }, 0.1f, 0.04f));

        static Vector3 Across(Vector3 corner) => corner with { X = -corner.X };
    }
}
