namespace Yardbird.Desktop.Rendering;

/// <summary>
/// Grounds whatever walks about: a soft patch underfoot everywhere, and in the sun its own shape, flattened onto the
/// floor that it stands on.
/// </summary>
internal sealed unsafe class FloorShadowPass(GpuResources gpu)
{
    /// <summary>Clears painted lines and mats.</summary>
    private const float Lift = 0.025f;
    private const float FadeDistance = 10;
    private const float PatchWidth = 0.45f;
    private const float WholeWithin = 5;
    private const float OutlineBeyond = 10;

    /// <summary>With more of the sky hidden than this, there is no sun to throw a shadow.</summary>
    private const float Indoors = 0.68f;

    public int Draw(View view, List<DrawItem> items)
    {
        DrawState.Darkening();
        DrawState.ShowBackFaces(true);
        foreach (var item in items)
            DrawPatch(item);

        // The stencil lets each pixel be darkened only once, however many limbs lie over it.
        OpenGl.Enable(OpenGl.StencilTest);
        OpenGl.StencilFunc(OpenGl.Equal, 0, byte.MaxValue);
        OpenGl.StencilOp(OpenGl.Keep, OpenGl.Keep, OpenGl.Increment);
        DrawState.ShowBackFaces(false);
        var triangles = 0;
        foreach (var item in items)
            triangles += DrawShape(item, view.LightAround(item));
        OpenGl.Disable(OpenGl.StencilTest);
        return triangles;
    }

    private void DrawPatch(in DrawItem item)
    {
        var (centre, size) = (item.Bounds.Centre, item.Bounds.Size * PatchWidth);
        var flat = new Matrix4x4(size.X, 0, 0, 0, 0, 0, size.Z, 0, 0, 1, 0, 0, centre.X, FloorUnder(item), centre.Z, 1);
        gpu.Shaders.Use("patch").Set(new ItemUniforms(flat) { Strength = StrengthOf(item) });
        gpu.Square.Draw();
    }

    private int DrawShape(in DrawItem item, BakedLight light)
    {
        if (light.SkyHidden > Indoors)
            return 0;
        var program = gpu.Shaders.Use(
            "silhouette",
            item.Renderer is SkinnedMeshRenderer ? Features.Skinned : Features.None
        );
        program.Set(
            new ItemUniforms(item.Renderer.Object.WorldMatrix)
            {
                Light = new(light.Lamps, light.SkyHidden),
                FloorHeight = FloorUnder(item),
                Strength = StrengthOf(item),
            }
        );
        program.Pose(item.Renderer);
        return item.Distance switch
        {
            < WholeWithin => item.Model.Uploaded().DrawWhole(),
            < OutlineBeyond => item.Model.Uploaded().DrawDistant(),
            _ => item.Model.Uploaded().DrawOutline(),
        };
    }

    private static float FloorUnder(in DrawItem item) => item.Renderer.Object.Position.Y + Lift;

    private static float StrengthOf(in DrawItem item) =>
        item.Tint.A * Scalar.Clamp01((DrawList.FloorShadowDistance - item.Distance) / FadeDistance);
}
