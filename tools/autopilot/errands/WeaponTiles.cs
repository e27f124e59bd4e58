using Yardbird.Game.Kit;

namespace Yardbird.Dev.Autopilot;

/// <summary>The weapons' tiles over the action bar, read off the screen as a player reads them.</summary>
internal static class WeaponTiles
{
    /// <summary>
    /// A weapon's tile: the one with its name and a number key, for the grenade's throw has its name too.
    /// </summary>
    public static ShownButton? Of(App app, WeaponType type) =>
        app.Ui.ShownButtons().Find(tile => tile.Caption == Weapons.Of(type)!.Name && IsDigit(tile.Key));

    /// <summary>
    /// The number key that draws the weapon: the one on its tile, or, where none is shown, its own number.
    /// </summary>
    public static Key KeyOf(App app, WeaponType type) => Of(app, type)?.Key ?? Key.Digit0 + (int)type;

    private static bool IsDigit(Key key) => key is >= Key.Digit1 and <= Key.Digit9;
}
