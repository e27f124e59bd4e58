namespace Yardbird.Game.Modes;

/// <summary>
/// The player of a task mission, as the level hears of him: the enemies' rounds hurt him, his weapons report what
/// they hit and hold, and the level's initial gun is put in his hands.
/// </summary>
public sealed class TaskPlayer : Component, IHittable, IContactListener, IHealthKeeper
{
    /// <summary>What one of the enemies' rounds takes of his hundred.</summary>
    public int bulletDamage = 4;

    private PlayerBody body = null!;
    private bool isArmed;
    private (int Rounds, int Magazine, int Grenades, int Flashes) shown = (-1, -1, -1, -1);

    private static GameControllerNew? Game => GameControllerNew.instance;

    public void Hit()
    {
        if (Game is { HasEnded: false } game)
            game.takePlayerDamage(bulletDamage);
    }

    /// <summary>
    /// A weapon walked into is taken. What is left of it stays, unseen, so that a task it completes can still report
    /// when its turn comes.
    /// </summary>
    public void OnContactEnter(Contact contact)
    {
        var item = contact.Object;
        if (item.Tag != Tags.Usable || item.Get<WeaponPickup>() is not { } pickup)
            return;
        pickup.PickUp(body);
        pickup.Enabled = false;
        item.Tag = "";
        foreach (var collider in item.Components.OfType<Collider>())
            collider.Enabled = false;
        foreach (var part in item.Children.ToList())
            part.SetActive(false);
        MinimapIcon.RemoveFrom(item);
        item.Get<TaskHandler>()?.TaskCompleted();
    }

    /// <summary>A blast's harm, whole points of it.</summary>
    public void TakeBlast(float damage) => Game?.takePlayerDamage((int)MathF.Ceiling(damage));

    protected override void OnCreated() => body = Object.Require<PlayerBody>();

    protected override void OnStarted()
    {
        foreach (var weapon in body.Inventory.weapons.OfType<WeaponBehaviour>())
            weapon.Drew += (_, struck) => Game?.hitEnemy((int)weapon.weapon.Damage, struck, Vector3.Zero);
    }

    /// <summary>Once the level has described itself, the initial gun it names is put in his hands.</summary>
    private void HandOverTheGun(GameControllerNew game)
    {
        isArmed = true;
        if (game is { isGiveInitialGun: true, levelMeta: { } meta } && GunIds.WeaponOf(meta.initialGun) is var gun)
            if (gun != WeaponType.None)
                body.Inventory.ChangeWeapon((int)gun);
    }

    /// <summary>Tells the HUD what the weapon in hand holds, and the throwables, when they change.</summary>
    protected override void OnLateFrame()
    {
        if (Game is not { } game)
            return;
        if (!isArmed && game.levelMeta is not null)
            HandOverTheGun(game);
        var weapon = body.Inventory.Current;
        var grenade = body.Inventory[WeaponType.Grenade];
        game.grenadeCount = grenade is { owned: true } ? grenade.rounds + grenade.spare : 0;
        var now = (weapon?.rounds ?? 0, weapon?.weapon.Magazine ?? 0, game.grenadeCount, game.flashCount);
        if (now == shown)
            return;
        shown = now;
        game.ui.updateAmmoInfo(now.Item1, now.Item2);
        game.ui.updateGrenadeCounter(now.Item3);
        game.ui.updateFlashCounter(now.Item4);
    }
}
