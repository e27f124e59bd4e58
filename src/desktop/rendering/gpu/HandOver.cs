namespace Yardbird.Desktop.Rendering;

/// <summary>
/// Sends the meshes that last as long as the app to the graphics card, drawn or not, a few each frame, and frees their
/// vertices. A place's shapes are most of what an app holds, and once their light is baked, the card's copy is all
/// that anyone needs. They go as soon as the light is to hand, early in whichever scene that is: the first level of a
/// sitting then starts without them.
/// </summary>
internal sealed class HandOver
{
    /// <summary>A prison's worth takes about ten frames, each two or three milliseconds longer.</summary>
    private const int VerticesPerFrame = 65_536;

    /// <summary>
    /// Five seconds: long enough for a launch to read the lights that it kept. One still baking, as on a first launch,
    /// waits for the next scene instead, since the hand-over's hitch is not to come in the middle of play.
    /// </summary>
    public const int FramesToWaitForLight = 300;

    private readonly Queue<MeshRenderer> waiting = [];
    private int framesWaited;

    /// <summary>Lines up a new scene's meshes, in place of the last one's.</summary>
    public void Begin(Stage stage)
    {
        framesWaited = 0;
        waiting.Clear();
        foreach (var renderer in stage.Meshes)
            if (renderer.WillHandOverMesh && renderer.Mesh.HoldsShape)
                waiting.Enqueue(renderer);
    }

    /// <summary>Once a frame, before drawing.</summary>
    public void Continue(GpuCache<Mesh, Model> models)
    {
        if (waiting.Count == 0)
            return;
        // Until the first in line has its light, those behind it wait with it: a scene seldom shows more than one
        // place.
        if (!waiting.Peek().HandsOverMesh)
        {
            if (++framesWaited > FramesToWaitForLight)
                waiting.Clear();
            return;
        }
        for (var sent = 0; sent < VerticesPerFrame && waiting.TryPeek(out var renderer) && renderer.HandsOverMesh; )
        {
            waiting.Dequeue();
            var mesh = renderer.Mesh;
            // Another renderer of the same mesh may have handed it over already.
            if (!mesh.HoldsShape || mesh.IndexCount == 0)
                continue;
            models[mesh].Arranged(renderer).HandOver(renderer.VertexLight);
            sent += mesh.VertexCount;
        }
        // Play allocates nothing, so the vertices would be held until the next scene is loaded. This happens under the
        // menu or a level's briefing, the first time that a place or a look is shown.
        if (waiting.Count == 0)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }
}
