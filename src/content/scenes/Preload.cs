namespace Yardbird.Content.Scenes;

/// <summary>A head start for a host that will draw: nearly every scene needs the prison and its people.</summary>
public static class Preload
{
    /// <summary>Returns at once. Whoever needs something that isn't ready yet simply waits for it.</summary>
    public static void Begin()
    {
        OnItsOwnThread(() => ThePrison.Blueprint.Prepare());
        OnItsOwnThread(() => _ = ClipCatalogue.All.ToList());
        // A piece takes a couple of seconds to make: made on first playing, a level's music would come in late.
        foreach (var piece in (AudioClip[])[Music.Menu, Music.Play])
            piece.Prepare();
        OnItsOwnThread(() => Cores.Share(Looks.All.Count, i => _ = Looks.All[i].Mesh));
    }

    private static void OnItsOwnThread(Action work) =>
        System.Threading.Tasks.Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
