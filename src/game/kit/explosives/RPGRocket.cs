namespace Yardbird.Game.Kit;

/// <summary>
/// A rocket from the launcher. It speeds up along its nose, and bursts against whatever it meets. It moves itself,
/// so that its collider sweeps the whole of each step and no wall is too thin to stop it.
/// </summary>
public sealed class RPGRocket : Component, IContactListener
{
    private const float EffectLingers = 3;

    /// <summary>Seconds before a rocket that has met nothing is gone.</summary>
    public int Lifetime = 4;

    /// <summary>Metres a second, gaining <see cref="SpeedMult"/> each second up to <see cref="SpeedMax"/>.</summary>
    public float Speed = 60;
    public float SpeedMax = 80;
    public float SpeedMult = 40;

    /// <summary>To what it strikes, besides the burst.</summary>
    public float damage;

    /// <summary>The burst, which does the rest.</summary>
    public Template? hitEffect;

    private bool isSpent;

    public void OnContactEnter(Contact contact)
    {
        if (isSpent || contact.Object.IsWithin(Object))
            return;
        isSpent = true;
        if (hitEffect is not null)
            App.World.Spawn(hitEffect, Object.Position - Object.Forward * 0.2f).Destroy(EffectLingers);
        contact.Object.Send<IDamageRelay>(relay =>
            relay.ApplyDamage(damage, Object.Forward, Object.Position, Object, isPlayer: true, isExplosion: false)
        );
        Object.Destroy();
    }

    protected override void OnStarted() => Object.Destroy(Lifetime);

    protected override void OnPhysicsStep()
    {
        if (isSpent)
            return;
        if (Speed < SpeedMax)
            Speed += SpeedMult * DeltaTime;
        Object.Position += Object.Forward * Speed * DeltaTime;
    }
}
