namespace Yardbird.Game.Kit;

/// <summary>
/// A weapon lying about, taken by walking into it. An old weapon gives its rounds; a new one arms him too.
/// </summary>
public sealed class WeaponPickup : Component
{
    public WeaponType weapon;

    /// <summary>Rounds besides a full magazine; by default what the weapon usually comes with.</summary>
    public int? rounds;

    /// <summary>Whatever was in his hand, this is in it now.</summary>
    public void PickUp(PlayerBody body)
    {
        if (body.Inventory[weapon] is not { } carried)
            return;
        GameManager.Instance?.uiManager.ChangeBtnState(ControlGroups.ShootingControls, true);
        carried.Take(rounds ?? carried.weapon.Spare);
        App.Audio.PlayAt(carried.drawSound, Object.Position);
        body.Inventory.StartSwitch((int)weapon);
    }
}
