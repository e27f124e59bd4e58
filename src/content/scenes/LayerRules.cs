using static Yardbird.Game.Core.Layers;

namespace Yardbird.Content.Scenes;

/// <summary>Which layers pass through each other unreported.</summary>
internal static class LayerRules
{
    private static readonly LayerMask Scenery = Structure | Furniture | Grille;

    /// <summary>Volumes that wait for someone to walk in, and care for neither walls nor one another.</summary>
    private static readonly Layer[] Volumes =
    [
        Sight,
        Zone,
        PlayerWall_D,
        CutSceneTrigger,
        Layers.File,
        Layers.System,
        Layers.Lock,
    ];

    public static void Apply(LayerMatrix matrix)
    {
        var unfelt = Volumes.Aggregate(Scenery | Strike, (all, volume) => all | volume);
        foreach (var volume in Volumes)
            matrix.Ignore(volume, unfelt);
        matrix.Ignore(Sight, Enemy | People);
        matrix.Ignore(Strike, Scenery | Strike | Missile);
        matrix.Ignore(Missile, Grille | Missile);
    }
}
