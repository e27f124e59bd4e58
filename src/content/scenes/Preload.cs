namespace Yardbird.Content.Scenes;

/// <summary>A head start for a host that will draw: nearly every scene needs the prison and its people.</summary>
public static class Preload
{
    /// <summary>Returns at once. Whoever needs something that isn't ready yet simply waits for it.</summary>
    /// <param name="arrange">What the host does to the prison's fixed shapes before it first draws them.</param>
    public static void Begin(Action<IReadOnlyList<MeshPart>>? arrange = null)
    {
        OnItsOwnThread(() => ThePrison.Blueprint.Prepare());
        if (arrange is not null)
            OnItsOwnThread(() => arrange(ThePrison.Blueprint.Scenery));
        OnItsOwnThread(ClipCatalogue.MakeAll);
        OnItsOwnThread(() => _ = SoundCatalogue.All);
        // A piece takes a couple of seconds to make: made on first playing, a level's music would come in late.
        foreach (var piece in (AudioClip[])[Music.Menu, Music.Play])
            piece.Prepare();
        OnItsOwnThread(() => Cores.Share(Looks.All.Count, i => _ = Looks.All[i].Mesh));
    }

    private static void OnItsOwnThread(Action work) =>
        System.Threading.Tasks.Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
