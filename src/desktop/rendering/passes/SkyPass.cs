namespace Yardbird.Desktop.Rendering;

/// <summary>Fills whatever the world has left empty with sky, so no pixel of it is worked out in vain.</summary>
internal sealed class SkyPass(GpuResources gpu)
{
    private const int CloudSize = 512;
    private const int Banks = 8;
    private const int Octaves = 5;

    // The noise is clear sky below the first of these, and solid cloud that much higher.
    private const float CloudsFrom = 0.57f;
    private const float CloudEdge = 0.09f;

    /// <summary>A cloud is shaded by how much more of it lies this many rows on.</summary>
    private const int ReliefStep = 6;
    private const float Relief = 3.5f;

    /// <summary>Red says how thick the cloud is, and green how brightly it is lit.</summary>
    private readonly Texture clouds = BeginClouds();

    /// <param name="open">Where the sky may show. Only there are its pixels even weighed against what is drawn.</param>
    public void Draw(View view, PixelArea open)
    {
        DrawState.ShowBackFaces(true);
        gpu.Shaders.Use("sky", view.Stage.Atmosphere.Stars > 0 ? Features.Night : Features.None);
        gpu.Textures[clouds].Bind();
        DrawState.ClipTo(open);
        gpu.Square.Draw();
        DrawState.StopClipping();
    }

    /// <summary>They are painted while the first scene loads.</summary>
    private static Texture BeginClouds()
    {
        var clouds = new Texture(CloudSize, CloudSize, PaintClouds) { Lasts = true };
        Task.Run(() => _ = clouds.Pixels);
        return clouds;
    }

    private static uint[] PaintClouds()
    {
        var noise = new float[CloudSize * CloudSize];
        for (var i = 0; i < noise.Length; i++)
            noise[i] =
                Noise.Tiling(new Vector2(i % CloudSize, i / CloudSize) / CloudSize, Banks, Banks, Octaves) - CloudsFrom;
        float Shade(int i) => noise[(i + ReliefStep * CloudSize) % noise.Length] - noise[i] / 2;
        return [.. noise.Select((here, i) => new Colour(here / CloudEdge, 1 - Shade(i) * Relief, 0).Packed)];
    }
}
