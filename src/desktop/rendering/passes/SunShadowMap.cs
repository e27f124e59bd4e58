using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>
/// The shadows of everything static, drawn only when that or the sun changes. The map lies flat on the ground and
/// the world is slanted onto it along the sunlight, holding heights. So no texel is wasted however low the sun, level
/// ground can't shadow itself, and the shadows of walls and roofs run straight along the rows.
/// </summary>
internal sealed unsafe class SunShadowMap : IDisposable
{
    private const int Size = 4096;

    /// <summary>A backdrop of far hills must not spread the map too thin for the site in their midst.</summary>
    private const float WidestCaster = 320;
    private const float LowestSun = 0.1f;

    /// <summary>
    /// A software driver sorts every triangle of a pass into the map's tiles before it fills any, and keeps the memory
    /// that took. Sent a hundred casters at a time, the whole prison held about 40 MB less of it.
    /// </summary>
    private const int CastersPerBatch = 100;

    private readonly GpuResources gpu;
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly List<MeshRenderer> casters = [];
    private (Stage? Stage, int Changes) castersOf;
    private int drawnFor;

    public SunShadowMap(GpuResources gpu)
    {
        this.gpu = gpu;
        uint texture;
        OpenGl.GenTextures(1, &texture);
        // It stays in a slot of its own for good, and Raylib frees it along with the framebuffer.
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowSlot);
        Rlgl.EnableTexture(texture);
        OpenGl.TexImage(OpenGl.Texture2D, 0, OpenGl.Depth16, Size, Size, 0, OpenGl.Depth, OpenGl.UnsignedShort, null);
        GpuTexture.SetSampling(OpenGl.Linear, repeats: false);
        OpenGl.TexParameter(OpenGl.Texture2D, OpenGl.CompareMode, OpenGl.CompareToReference);
        OpenGl.TexParameter(OpenGl.Texture2D, OpenGl.CompareFunction, OpenGl.LessOrEqual);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(framebuffer);
        OpenGl.DrawBuffer(OpenGl.Zero);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>To a cube from 0 to 1: across the map, along it, and down from the highest roof.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public void Refresh(Stage stage)
    {
        FindCasters(stage);
        var state = Fingerprint(stage.Atmosphere);
        if (state == drawnFor)
            return;
        drawnFor = state;
        WorldToMap = Fit(stage);

        Rlgl.EnableFramebuffer(framebuffer);
        DrawState.Solid();
        DrawState.ShowBackFaces(true);
        DrawState.DrawWithin(new(0, 0, Size, Size));
        OpenGl.Clear(OpenGl.DepthBit);
        var toClip = WorldToMap * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);
        var program = gpu.Shaders.Use("depth");
        for (var i = 0; i < casters.Count; i++)
        {
            if (i > 0 && i % CastersPerBatch == 0)
                OpenGl.Flush();
            var renderer = casters[i];
            program.Set(new ItemUniforms(renderer.Object.WorldMatrix * toClip));
            // With its light, if that is to hand, so that the surfaces needn't upload it all over again.
            var light = renderer.AwaitsLight ? null : renderer.VertexLight;
            gpu.Models[renderer.Mesh].Arranged(renderer).Uploaded(light).DrawAt(Detail.InSunShadows);
        }
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);

    private static bool Casts(MeshRenderer renderer) =>
        renderer
            is {
                IsStatic: true,
                CastsShadow: true,
                Material: { Blending: Blending.Opaque, Unlit: false },
                Mesh.IndexCount: > 0
            }
        && renderer.Mesh.Bounds.Size is { X: < WidestCaster, Z: < WidestCaster };

    /// <summary>
    /// Only when renderers have come or gone: looking over the whole stage each frame would cost more than the rest.
    /// </summary>
    private void FindCasters(Stage stage)
    {
        var meshes = stage.Meshes;
        if (castersOf == (stage, meshes.Changes))
            return;
        castersOf = (stage, meshes.Changes);
        casters.Clear();
        foreach (var renderer in meshes)
            if (Casts(renderer))
                casters.Add(renderer);
    }

    private int Fingerprint(Atmosphere atmosphere)
    {
        var hash = HashCode.Combine(atmosphere.TowardsSun);
        foreach (var renderer in casters)
            hash = HashCode.Combine(hash, renderer.Mesh, renderer.Mesh.Version, renderer.Object.Position);
        return hash;
    }

    private Matrix4x4 Fit(Stage stage)
    {
        var sun = stage.Atmosphere.TowardsSun.Normalised();
        var slant = sun / MathF.Max(sun.Y, LowestSun);
        var ontoGround = new Matrix4x4(1, 0, 0, 0, -slant.X, -slant.Z, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        var covered = Bounds.Empty;
        foreach (var renderer in casters)
        {
            var (toMap, bounds) = (renderer.Object.WorldMatrix * ontoGround, renderer.Mesh.Bounds);
            for (var i = 0; i < 8; i++)
                covered = covered.Including(
                    Vector3.Transform(bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), toMap)
                );
        }
        // The margin leaves the map's rim empty, so that all beyond it is in the sun.
        covered = (covered == Bounds.Empty ? default : covered).Grown(1);
        return ontoGround
            * Matrix4x4.CreateTranslation(-covered.Min)
            * Matrix4x4.CreateScale(Vector3.One / covered.Size);
    }
}
