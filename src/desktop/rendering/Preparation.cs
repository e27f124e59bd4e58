namespace Yardbird.Desktop.Rendering;

/// <summary>Does on all cores what drawing would otherwise do one mesh at a time, on first meeting it.</summary>
internal sealed class Preparation(GpuResources gpu)
{
    private readonly List<MeshRenderer> unlit = [];

    /// <summary>Paints a new scene's textures, models its figures, and arranges its meshes.</summary>
    public void ForScene(Stage stage)
    {
        var (textures, lasting) = (new HashSet<Texture>(), new List<MeshRenderer>());
        foreach (var renderer in stage.Meshes)
        {
            // What the card already holds was let go of once it got there.
            if (renderer.Material.Texture is { } texture && !gpu.Textures.Holds(texture))
                textures.Add(texture);
            if (renderer is SkinnedMeshRenderer or { IsStatic: true })
                lasting.Add(renderer);
        }
        // A screen with no world, such as the loader that is up while the game starts, has nothing to wait for.
        if (textures.Count == 0 && lasting.Count == 0)
            return;
        var painting = Task.Run(() => Parallel.ForEach(textures, texture => _ = texture.Pixels));
        Cores.Share(lasting.Count, i => _ = lasting[i].Mesh);
        var users = lasting.DistinctBy(user => user.Mesh).Select(user => (user, model: gpu.Models[user.Mesh])).ToList();
        Cores.Share(users.Count, i => users[i].model.Arranged(users[i].user));
        painting.Wait();
        HandOver(textures);
        // Loading leaves much scaffolding behind, and the pixels just handed over. They go now, and not in the middle
        // of play, where nothing else would make them go before the next scene.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    /// <summary>
    /// The scene's textures stay on the card for as long as it lasts, so their pixels needn't. Should a later scene
    /// need one that the card has since let go of, it is painted again along with the rest of that scene's.
    /// </summary>
    private void HandOver(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
        {
            _ = gpu.Textures[texture];
            texture.LetGo();
        }
    }

    /// <summary>Bakes the light on whatever has come into view without it.</summary>
    public void ForView(DrawList visible)
    {
        Collect(visible.Solid);
        Collect(visible.SeeThrough);
        if (unlit.Count == 0)
            return;
        unlit.Sort(static (a, b) => b.Mesh.VertexCount - a.Mesh.VertexCount);
        Cores.Share(unlit.Count, i => _ = unlit[i].VertexLight);
        unlit.Clear();
    }

    private void Collect(List<DrawItem> items)
    {
        foreach (var item in items)
            if (item.Renderer.AwaitsLight)
                unlit.Add(item.Renderer);
    }
}
