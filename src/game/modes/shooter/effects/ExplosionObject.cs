namespace Yardbird.Game.Modes;

/// <summary>On a blast: one of its sounds, and a burst of debris thrown every way, of random sizes.</summary>
public sealed class ExplosionObject : Component
{
    /// <summary>The greatest push on a piece, along each axis.</summary>
    public Vector3 Force;
    public Template? Prefab;
    public int Num;

    /// <summary>
    /// The size of a piece, or the largest size when <see cref="RandomScale"/> is on. Below 1 leaves its own.
    /// </summary>
    public int Scale = 20;
    public IReadOnlyList<AudioClip> Sounds = [];
    public float LifeTimeObject = 2;
    public bool RandomScale;

    protected override void OnStarted()
    {
        var chance = App.EffectsRandom;
        if (Sounds.Count > 0)
            App.Audio.PlayAt(chance.Pick(Sounds), Object.Position);
        if (Prefab is null)
            return;
        for (var i = 0; i < Num; i++)
            Throw(Prefab, chance);
    }

    private void Throw(Template prefab, RandomSource chance)
    {
        var offset = new Vector3(chance.Range(-10, 10), chance.Range(-10, 20), chance.Range(-10, 10)) / 10;
        var piece = App.World.Spawn(prefab, Object.Position + offset, Object.Rotation);
        piece.Destroy(LifeTimeObject);
        var size = RandomScale ? chance.Range(1, Scale) : Scale;
        if (size >= 1)
            piece.LocalScale = new Vector3(size);
        piece
            .Get<RigidBody>()
            ?.AddForce(
                new(chance.Range(-Force.X, Force.X), chance.Range(-Force.Y, Force.Y), chance.Range(-Force.Z, Force.Z))
            );
    }
}
