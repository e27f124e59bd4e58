/*
 * Goes through the catalogues of looks, clips, props and sounds and returns a sentence for each
 * entry that turns out empty. The list is complete when Faults returns. Sounds are tested in
 * parallel, yet reported in catalogue order.
 */
using Yardbird.Content.Cast;
using Yardbird.Content.Cast.Motions;
using Yardbird.Content.Props;
using Yardbird.Content.Sounds;

namespace Yardbird.Dev.Check;

/// <summary>
/// Makes every figure, clip, prop and sound. They are made lazily, so a broken one would otherwise wait for a player.
/// </summary>
internal static class CatalogueCheck
{
    public static IEnumerable<string> Faults() =>
        [
            .. Looks.All.Where(look => look.Mesh.Indices.IsEmpty).Select(look => $"The look {look.Name} has no mesh."),
            .. ClipCatalogue
                .All.Where(clip => clip.Seconds <= 0)
                .Select(clip => $"The clip {clip.Name} has no length."),
            .. PropCatalogue.All.Where(ShowsNothing).Select(prop => $"The prop {prop.Name} shows nothing."),
            .. SoundCatalogue
                .All.AsParallel()
                .AsOrdered()
                .Where(IsSilent)
                .Select(sound => $"The sound {sound.Name} is silent."),
        ];

    /// <summary>
    /// A sound without samples counts as silent too, as there is nothing but zero to find.
    /// </summary>
    private static bool IsSilent(AudioClip sound) => !sound.Samples.ContainsAnyExcept((short)0);

    private static bool ShowsNothing(Template prop)
    {
        // Each prop gets a throwaway app, so nothing spawned for one is there for the next.
        using var app = new App(new AppOptions());
        using var scope = app.Enter();
        return app.World.Spawn(prop).GetInChildren<MeshRenderer>() is null;
    }
}
