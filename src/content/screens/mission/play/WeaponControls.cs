using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Screens;

/// <summary>
/// What the player does with a weapon in hand, at the bottom right: fire, aim, reload and throw, and beside them the
/// weapon in hand with what it holds. Above them stand the weapons that he carries, each with its number key.
/// </summary>
internal static class WeaponControls
{
    private const float Gap = 8;
    private const float Size = 72;
    private const float SlotWidth = 70;
    private const float SlotHeight = 44;
    private const int LastDigit = 9;

    private static readonly BoxStyle Lit = new(Palette.Amber.WithAlpha(0.22f), 10) { Border = new(Palette.Amber, 2) };

    public static void Fill(UiElement controls, UIManager ui)
    {
        ui.weaponIcons = [Icons.Crosshair, .. WeaponIcons.All.Skip(1)];
        AddReadout(controls, ui);
        var grenade = controls.ActionButton("Grenade", Icons.Bomb, Key.G).OnHold(ui.OnGrenadeButtonClick);
        var grenades = Count(grenade);
        grenade.ShownWhile(() => InHand(weapons => weapons[WeaponType.Grenade] is { owned: true }));
        grenade.EachFrame(() => grenades.Text = $"{Grenades()}");
        controls.ActionButton("Reload", Icons.Replay, Key.R).OnClick(ui.ReloadWeaponClick);
        controls.ActionButton("Aim", Icons.Eye, Key.MouseRight).OnHold(held => Aim(ui, held));
        controls.ActionButton("Fire", Icons.Crosshair, Key.MouseLeft).OnHold(ui.FireBtnClick);
    }

    /// <summary>Small tiles over the action bar, one for each weapon carried, lit for the one in hand.</summary>
    public static void AddStrip(UiElement main, UIManager ui)
    {
        var strip = main.Row(Gap).Sized(0, SlotHeight).At(Anchor.BottomRight, Plates.Margin, Plates.Margin + Size + 26);
        List<(Button Tile, Label Cap)> slots =
        [
            .. Enum.GetValues<WeaponType>()
                .Where(type => WeaponModel.Of(type) is not null)
                .Select(type => AddSlot(strip, type)),
        ];
        strip.EachFrame(() => NumberInOrder(slots));
    }

    /// <summary>A tile that draws a weapon that he carries, whether or not one is in hand.</summary>
    private static (Button Tile, Label Cap) AddSlot(Strip strip, WeaponType type)
    {
        var slot = strip.Button(Weapons.Of(type)!.Name, Plates.Glass).Sized(SlotWidth, SlotHeight);
        slot.OnClick(() => Body()?.Inventory.StartSwitch((int)type));
        slot.Panel(Lit).ShownWhile(() => Body()?.Inventory.currentWeapon == (int)type).Object.SiblingIndex = 0;
        slot.Image(WeaponIcons.Of(type), Palette.Text).Sized(56, 28).At(Anchor.Centre, y: 2);
        var cap = slot.KeyCap(Key.Digit1).At(Anchor.TopLeft, -6, -8);
        slot.ShownWhile(() => Body()?.Inventory[type] is { owned: true });
        return (slot, cap.Object.GetInChildren<Label>()!);
    }

    /// <summary>
    /// The number keys go to the tiles that are shown, from the left: whatever he carries, they read 1, 2, 3, and
    /// each tile wears its own.
    /// </summary>
    private static void NumberInOrder(List<(Button Tile, Label Cap)> slots)
    {
        var digit = 1;
        foreach (var (tile, cap) in slots)
        {
            var key = tile.Object.IsActiveSelf && digit <= LastDigit ? Key.Digit0 + digit++ : Key.None;
            if (tile.Key != key)
                (tile.Key, cap.Text) = (key, key.Legend());
        }
    }

    /// <summary>
    /// The weapon in hand and what it holds. The wheel, or a click, goes on to the next that he carries.
    /// </summary>
    private static void AddReadout(UiElement controls, UIManager ui)
    {
        var tile = controls.Button("Next weapon", Plates.Glass).Sized(132, Size).Bound(Key.WheelDown);
        tile.OnHold(ui.OnNextWeaponButtonClick);
        tile.KeyCap(Key.WheelDown).At(Anchor.Top, y: -11);
        controls.Shortcut(Key.WheelUp).OnHold(ui.OnPrevWeaponButtonClick);
        var icon = tile.Image(null, Palette.Text).Sized(92, 46).At(Anchor.Top, y: 4);
        var rounds = tile.Label("", Fonts.Strong with { Size = 17 }).Sized(124, 20).At(Anchor.Bottom, y: 5);
        tile.EachFrame(() =>
        {
            if (Body()?.Inventory.Current is not { } weapon)
                return;
            icon.Sprite = WeaponIcons.Of(weapon.Number);
            rounds.Text = Rounds(weapon);
            rounds.Colour = weapon is { weapon.UsesRounds: true, rounds: 0 } ? Palette.Danger : Palette.Text;
        });
    }

    /// <summary>What is loaded and what is carried besides; a blade has no count.</summary>
    private static string Rounds(WeaponBehaviour weapon) =>
        weapon switch
        {
            { weapon.UsesRounds: false } => "",
            { IsReloading: true } => "Reloading",
            { weapon.IsSpentWhole: true } => $"{weapon.rounds + weapon.spare}",
            _ => $"{weapon.rounds} / {weapon.spare}",
        };

    /// <summary>The aim key is held to aim: each change of it is one press of the game's own toggle.</summary>
    private static void Aim(UIManager ui, bool held)
    {
        if (Body() is { } body && body.Input.zoomHold != held)
            ui.ZoomBtnClick();
    }

    private static int Grenades() =>
        Body()?.Inventory[WeaponType.Grenade] is { } grenade ? grenade.rounds + grenade.spare : 0;

    private static bool InHand(Func<WeaponInventory, bool> test) => Body() is { } body && test(body.Inventory);

    private static PlayerBody? Body() => GameManager.Instance?.Player;

    private static Label Count(Button tile) =>
        tile.Label("0", Fonts.Kicker.Right with { Size = 15 }).Sized(20, 18).At(Anchor.TopRight, 6, 4);
}
