namespace Yardbird.Content.Props.Effects;

/// <summary>Light that is seen in the air. It is only for the eye: it neither lights nor detects anything.</summary>
public static class Beams
{
    private const int ShaftSides = 16;

    private static readonly Material Haze = new()
    {
        Unlit = true,
        Blending = Blending.Additive,
        SoftEdges = true,
    };

    /// <summary>A cone along the object's +Z that thins out with distance. Its <c>Tint</c> is its colour.</summary>
    /// <param name="radius">At its source.</param>
    /// <param name="angle">From side to side, in degrees.</param>
    public static MeshRenderer AddShaft(SceneObject source, float radius, float length, float angle, Colour colour)
    {
        var spread = length * MathF.Tan(angle / 2 * Angles.ToRadians);
        var cone = new MeshBuilder().Loft(
            [At(0, 0.9f), At(0.25f, 0.45f), At(0.8f, 0.18f), At(1, 0)],
            ShaftSides,
            capped: false
        );
        return source.Add(new MeshRenderer(cone.ToMesh(), Haze) { Tint = colour, CastsShadow = false });

        Ring At(float share, float strength) =>
            new(Vector3.Forward * length * share, radius + spread * share)
            {
                Colour = Colour.White.WithAlpha(strength),
            };
    }

    /// <summary>A soft glow, so many metres across, that always faces the camera.</summary>
    public static void AddHalo(SceneObject source, float size, Colour colour) =>
        source.Add(
            new WorldSprite(null, new(size))
            {
                Material = EffectMaterials.Glow,
                Facing = SpriteFacing.Camera,
                Tint = colour,
            }
        );
}
