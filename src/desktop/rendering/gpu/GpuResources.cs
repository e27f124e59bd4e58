namespace Yardbird.Desktop.Rendering;

/// <summary>
/// What the passes share on the graphics card, and the housekeeping that frees what scenes leave behind.
/// </summary>
internal sealed class GpuResources(Quality quality) : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly HandOver handOver = new();
    private (Stage? Stage, int Generation) scene;
    private int framesSinceSweep;

    public ShaderLibrary Shaders { get; } = new(quality);
    public GpuCache<Mesh, Model> Models { get; } = new(mesh => new(mesh), model => model.IsHandedOver);
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new(texture, quality), copy => copy.Lasts);
    public GpuMesh Square { get; } = GpuMesh.Square();

    public bool IsNewScene(Stage stage) => scene != (stage, stage.Generation);

    /// <summary>Once a frame, before drawing.</summary>
    public void Tidy(Stage stage)
    {
        var isNewScene = IsNewScene(stage);
        if (isNewScene)
            handOver.Begin(stage);
        handOver.Continue(Models);
        if (!isNewScene && ++framesSinceSweep < FramesBetweenSweeps)
            return;
        (scene, framesSinceSweep) = ((stage, stage.Generation), 0);
        // The first sweep spares what the last scene drew; the second doesn't.
        if (isNewScene)
            SweepAllBut(stage);
        SweepAllBut(stage);
    }

    public void Dispose()
    {
        Shaders.Dispose();
        Models.Dispose();
        Textures.Dispose();
        Square.Dispose();
    }

    private void SweepAllBut(Stage stage)
    {
        foreach (var renderer in stage.Meshes)
        {
            Models.Keep(renderer.Mesh);
            if (renderer.Material.Texture is { } texture)
                Textures.Keep(texture);
        }
        Models.Sweep();
        Textures.Sweep();
    }
}
