namespace Yardbird.Content.Props.Effects;

/// <summary>What shows the player where to go and what to take. Markers are only seen: they touch nothing.</summary>
public static class Markers
{
    private const float UsualRadius = 0.8f;
    private const float AboveHeads = 2.15f;
    private const float ArrowReach = 0.5f;
    private const float AnkleHeight = 0.12f;
    private const float PointerHeight = 0.7f;
    private const float PointerSize = 1.6f;

    /// <summary>Pickups are shown about this big, whatever their real size, or nobody would see a key.</summary>
    private const float PickupSize = 0.6f;
    private const float PickupHeight = 0.55f;
    private const float FlatPickupTilt = 55;

    public const string ChevronName = "Chevron";

    public static Colour Amber { get; } = Colour.Hex(0xFFB81C);

    /// <summary>A place to go to: a ring on the floor, a soft column and a bobbing chevron.</summary>
    public static Template Objective { get; } = new("Objective marker", marker => MarkPlace(marker, Amber));

    /// <summary>A chevron alone, for over the head of someone who stands on its origin.</summary>
    public static Template Overhead { get; } = new("Overhead marker", marker => AddChevron(marker, Amber));

    /// <summary>Goes at the player's feet. Face it towards the objective, and the arrow circles them.</summary>
    public static Template GuideArrow { get; } =
        new(
            "Guide arrow",
            guide => Show(MarkerProps.Arrow, guide.CreateChild("Arrow", new(0, AnkleHeight, ArrowReach)), Amber)
        );

    /// <summary>
    /// A big arrow that hovers at waist height and bobs, pointing back along its own forward axis: turn its back to a
    /// place and it points there.
    /// </summary>
    public static Template Pointer { get; } =
        new(
            "Pointer",
            pointer =>
            {
                var arrow = pointer.CreateChild("Arrow", Vector3.Up * PointerHeight);
                arrow.Add(new Spinner(0) { Bob = 0.15f });
                var model = arrow.CreateChild("Model");
                (model.LocalRotation, model.LocalScale) = (Rotations.Yaw(180), new(PointerSize));
                Show(MarkerProps.Arrow, model, Amber);
            }
        );

    /// <summary>Twinkles now and then, for as long as it is shown.</summary>
    public static Template Glint { get; } =
        Particles.Kept(
            "Glint",
            Particles.Flash(EffectShapes.Star, Colour.Hex(0xFFF4C8), 0.3f, 0.6f) with
            {
                Rate = 1.6f,
                Area = new(0.4f),
                Sizes = [0, 1, 0],
                Spin = 80,
            }
        );

    public static void MarkPlace(SceneObject marker, Colour colour, float radius = UsualRadius)
    {
        Show(MarkerProps.Column, AddRing(marker, colour, radius), colour);
        AddChevron(marker, colour);
    }

    /// <summary>A ring alone, for a spot that is stood on: a chevron would end up in the camera's face.</summary>
    public static void MarkGround(SceneObject marker, Colour colour) => AddRing(marker, colour, UsualRadius);

    /// <summary>
    /// Shows a prop as a thing to take: enlarged, turning and glinting over a ring at the object's origin.
    /// </summary>
    public static SceneObject ShowPickup(SceneObject item, Prop prop)
    {
        AddRing(item, Amber, PickupSize * 0.6f);
        var turntable = item.CreateChild("Turntable", Vector3.Up * PickupHeight);
        turntable.Add(new Spinner(70) { Bob = 0.08f });
        Glint.Build(turntable);
        Beams.AddHalo(turntable, 2 * PickupSize, Amber.WithAlpha(0.4f));

        var bounds = prop.Parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));
        var scale = MathF.Max(1, PickupSize / bounds.Size.Length());
        var isFlat = bounds.Size.Y < bounds.Size.Z / 2;
        var tilt = Rotations.Euler(isFlat ? -FlatPickupTilt : 0, 0, 0);
        var model = prop.ShowOn(turntable.CreateChild("Model"));
        model.LocalScale = new(scale);
        model.SetLocalPose(tilt.Rotate(-bounds.Centre * scale), tilt);
        return item;
    }

    public static SceneObject AddRing(SceneObject marker, Colour colour, float radius)
    {
        var ring = marker.CreateChild("Ring");
        ring.LocalScale = new(radius, 1, radius);
        Show(MarkerProps.Ring, ring, colour);
        return ring;
    }

    private static void AddChevron(SceneObject marker, Colour colour)
    {
        var chevron = marker.CreateChild(ChevronName, Vector3.Up * AboveHeads);
        chevron.Add(new Spinner(60) { Bob = 0.2f });
        Show(MarkerProps.Chevron, chevron, colour);
    }

    private static void Show(Prop shape, SceneObject item, Colour colour)
    {
        foreach (var part in shape.Parts)
            item.Add(new MeshRenderer(part.Mesh, part.Material) { Tint = colour, CastsShadow = false });
    }
}
