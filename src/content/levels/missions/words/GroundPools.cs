namespace Yardbird.Content.Missions;

/// <summary>Rounds of colour on the ground, with a crisp rim, that show exactly how far something reaches.</summary>
internal static class GroundPools
{
    private const int Sides = 40;
    private const float Lift = 0.05f;
    private const float RimWidth = 0.04f;

    private static readonly Material Light = new()
    {
        Unlit = true,
        Blending = Blending.Transparent,
        TwoSided = true,
    };

    /// <param name="fill">How strong the inside is, from 0 to 1.</param>
    public static MeshRenderer Show(SceneObject centre, float radius, Colour colour, float fill)
    {
        var pool = new MeshBuilder()
            .Paint(Colour.White.WithAlpha(fill))
            .Disc(Vector3.Up * Lift, Vector3.Up, radius, Sides)
            .Paint(Colour.White.WithAlpha(0.85f));
        for (var side = 0; side < Sides; side++)
            pool.Quad(Rim(side, 0), Rim(side + 1, 0), Rim(side + 1, 2 * RimWidth), Rim(side, 2 * RimWidth));
        return centre.Add(new MeshRenderer(pool.ToMesh(), Light) { Tint = colour, CastsShadow = false });

        Vector3 Rim(int side, float inset) =>
            Angles.Heading(360f * side / Sides) * (radius - inset) + Vector3.Up * (Lift + 0.01f);
    }
}
