namespace Yardbird.Game.Kit;

/// <summary>Which puff a shot raises where it lands, and what that sounds like, by what it lands on.</summary>
public sealed class ImpactEffects
{
    /// <summary>A round is heard landing at the far end of the widest yard that the player shoots across.</summary>
    private const float HitsCarry = 60;

    /// <summary>The kinds of surface, as tags on what is struck. A guard counts as the kind of his own.</summary>
    public const string Water = "Water",
        Flesh = "Flesh",
        Glass = "Glass",
        Stone = "Stone",
        Dirt = "Dirt",
        Metal = "Metal",
        Wood = "Wood",
        Enemy = Tags.Enemy;

    private readonly Dictionary<string, (Template Effect, IReadOnlyList<AudioClip> Sounds)> kinds = [];

    /// <summary>For a surface with no tag of these.</summary>
    public required (Template Effect, IReadOnlyList<AudioClip> Sounds) Usual { get; init; }

    public ImpactEffects With(string surface, Template effect, params IReadOnlyList<AudioClip> sounds)
    {
        kinds[surface] = (effect, sounds);
        return this;
    }

    /// <summary>Shows what a shot does to the surface at a hit, facing out of it.</summary>
    public void Show(Hit hit)
    {
        var (effect, sounds) = kinds.GetValueOrDefault(SurfaceOf(hit.Object), Usual);
        var app = hit.Object.App;
        app.World.Spawn(effect, hit.Point + hit.Normal * 0.02f, Rotations.Looking(hit.Normal));
        if (sounds.Count > 0)
            app.Audio.PlayAt(app.EffectsRandom.Pick(sounds), hit.Point, range: HitsCarry);
    }

    private string SurfaceOf(SceneObject struck)
    {
        if (struck.GetInParents<EnemyCommonBehaviour>() is not null || struck.Root.Tag == Tags.Enemy)
            return Enemy;
        if (kinds.ContainsKey(struck.Tag))
            return struck.Tag;
        return struck.Layer == Layers.Grille ? Metal : Stone;
    }
}
