/*
 * Draws a list of items in the order given and counts their triangles. For each item, Draw gathers
 * the lamps that reach it, selects a shader variant, sets uniforms, pose, texture and culling, and
 * then has DrawModel choose how much of the mesh to send. The lamps come first because their count
 * decides both the variant and the uniforms. One stack buffer holds them for the whole list, and
 * each lit item overwrites it.
 */
namespace Yardbird.Desktop.Rendering;

/// <summary>Draws meshes, each with the cheapest shader that does it justice.</summary>
internal sealed unsafe class SurfacePass(GpuResources gpu)
{
    public const int MostLamps = 4;

    /// <summary>A figure whose size over its distance is less than this is drawn with fewer triangles.</summary>
    private const float DistantBelow = 0.16f;

    /// <summary>A software driver paints on its other cores only once flushed, so it is fed in batches.</summary>
    private const int TrianglesPerFlush = 6000;

    /// <summary>Draws a list in its order, and returns how many triangles that took.</summary>
    public int Draw(View view, List<DrawItem> items)
    {
        var (triangles, flushedAt) = (0, 0);
        Span<LampUniforms> room = stackalloc LampUniforms[MostLamps];
        foreach (var item in items)
        {
            var material = item.Renderer.Material;
            var lamps = room[..(material.Unlit ? 0 : FindLamps(view, item.Bounds, room))];
            var program = gpu.Shaders.Use("surface", FeaturesOf(item, lamps.Length));
            program.Set(UniformsOf(view, item, lamps.Length));
            program.Set(lamps);
            program.Pose(item.Renderer);
            if (material.Texture is { } texture)
                gpu.Textures[texture].Bind();
            DrawState.ShowBackFaces(material.TwoSided || item.IsMirrored);
            item.Model.Uploaded(item.Renderer.VertexLight);
            triangles += DrawModel(view, item);
            // Counts from the last flush, not from zero: with items of 2500 triangles the first
            // flush comes after the third, at 7500, and the next after the sixth.
            if (triangles - flushedAt < TrianglesPerFlush)
                continue;
            OpenGl.Flush();
            flushedAt = triangles;
        }
        return triangles;
    }

    private static int DrawModel(View view, in DrawItem item)
    {
        // Choosing triangles by the side they turn to the eye needs an eye point, and a two-sided
        // material shows its back faces too.
        if (!view.HasPerspective || item.Renderer.Material.TwoSided)
            return item.Model.DrawWhole();
        // The share of the view's height that one unit fills at distance one: about 0.87 for a
        // field of 60 degrees. Below, distance / (zoom * height) is thus the size of one pixel out
        // there.
        var zoom = 1 / (2 * MathF.Tan(view.Camera.FieldOfView / 2 * Angles.ToRadians));
        if (item.Renderer is not SkinnedMeshRenderer)
            return item.Model.DrawFacing(
                item.ToLocal(view.Eye),
                Detail.LevelFor(item.Distance / (zoom * view.Area.Height))
            );
        // Multiplied out rather than divided, so a distance of zero simply draws the whole model.
        // At 60 degrees a figure of size 2 turns distant beyond about 10.8 units.
        return item.Bounds.Size.Length() * zoom < DistantBelow * item.Distance
            ? item.Model.DrawDistant()
            : item.Model.DrawWhole();
    }

    private static Features FeaturesOf(in DrawItem item, int lamps)
    {
        static Features If(bool condition, Features feature) => condition ? feature : Features.None;
        var (renderer, material) = (item.Renderer, item.Renderer.Material);
        return If(material.Texture is not null, Features.Textured)
            | If(material.Unlit, Features.Unlit)
            | If(!material.Unlit && !renderer.IsStatic, Features.Moving)
            | If(renderer is SkinnedMeshRenderer, Features.Skinned)
            | If(material.SoftEdges, Features.SoftEdged)
            | If(lamps > 0, Features.Lamplit)
            | If(!item.IsSolid, Features.Blended);
    }

    private static ItemUniforms UniformsOf(View view, in DrawItem item, int lamps)
    {
        var renderer = item.Renderer;
        // Static and unlit items skip the lookup of surrounding light and send the default
        // instead.
        var light = renderer.IsStatic || renderer.Material.Unlit ? default : view.LightAround(item);
        return new(renderer.Object.WorldMatrix)
        {
            Tint = item.Tint.Rgba,
            Light = new(light.Lamps, light.SkyHidden),
            Cover = renderer.Material.Blending == Blending.Additive ? 0 : 1,
            LampCount = lamps,
        };
    }

    /// <summary>The lamps that reach a box; when there are too many, those nearest to the eye.</summary>
    private static int FindLamps(View view, Bounds bounds, Span<LampUniforms> found)
    {
        Span<float> distances = stackalloc float[MostLamps];
        var count = 0;
        foreach (var lamp in view.Stage.Lamps)
        {
            if (lamp.Intensity <= 0 || !lamp.Reaches(bounds))
                continue;
            // Measured to the edge of the lamp's range, and negative inside it, so a lamp 10 away
            // with range 8 (2) beats one 5 away with range 1 (4).
            var distance = lamp.Object.Position.DistanceTo(view.Eye) - lamp.Range;
            if (count == MostLamps && distance >= distances[^1])
                continue;
            // Once full, the count stays put and the newcomer overwrites the last slot, which the
            // sort below keeps as the farthest: 4 arriving at 1, 3, 5, 9 leaves 1, 3, 4, 5.
            count = Math.Min(count + 1, MostLamps);
            (distances[count - 1], found[count - 1]) = (distance, new(lamp));
            distances[..count].Sort(found[..count]);
        }
        return count;
    }
}
