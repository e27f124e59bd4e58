namespace Yardbird.Game.Player;

/// <summary>
/// A bullet. It flies straight for a moment, and tells the first thing that it strikes. Its collider is swept, so
/// nothing is too thin to stop it.
/// </summary>
public sealed class Bullet_Move : Component, IContactListener
{
    private const float Speed = 30;

    /// <summary>The firer sets this before the bullet's first frame.</summary>
    public BulletType BT;

    private bool isSpent;

    public enum BulletType
    {
        PistolBullet,
        RifleBullet,
        SMGBullet,
        MachineGunBullet,
    }

    private float Life =>
        BT switch
        {
            BulletType.PistolBullet or BulletType.SMGBullet => 0.25f,
            BulletType.RifleBullet or BulletType.MachineGunBullet => 0.3f,
            _ => 0,
        };

    public void OnContactEnter(Contact contact)
    {
        var struck = contact.Object;
        if (isSpent || struck.Name == ObjectNames.Head || struck.Get<Enemy_Behaviour>() is { Death_Chk: true })
            return;
        isSpent = true;
        struck.Send<IHittable>(target => target.Hit());
        struck.Send<IAlertable>(target => target.Alert());
        Object.Destroy();
    }

    protected override void OnStarted() => Object.Destroy(Life);

    protected override void OnFrame() => Object.Translate(Vector3.Forward * Speed * DeltaTime);
}
