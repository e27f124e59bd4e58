/*
 * Builds the mission's action tiles and stores them in the UIManager's fields, through which the
 * rest of the game reaches them. Add fills a bar at the bottom right with weapon, smoke, on-foot
 * and in-cover groups, and a separate row at the bottom left with supplies. Several groups show or
 * hide themselves by conditions that read those same fields, some of them assigned only later in
 * Add, so the conditions must not be evaluated until Add has finished.
 */
namespace Yardbird.Content.Screens;

/// <summary>
/// The rows of buttons along the bottom right edge: what the player can always do, on foot or in cover.
/// </summary>
internal static class ActionTiles
{
    private const float Gap = 8;
    private const float Size = 72;

    private static readonly BoxStyle Lit = new(Palette.Amber.WithAlpha(0.2f), 10) { Border = new(Palette.Amber, 2) };

    public static void Add(UiElement main, UIManager ui)
    {
        var bar = main.Row(Gap).Sized(0, Size).At(Anchor.BottomRight, Plates.Margin, Plates.Margin);
        ui.weaponChangeBtn = Group(bar, "Armed")
            .ShownWhile(() => GameManager.Current.Player.Inventory.Owned.Any())
            .ActionButton("Weapon", Icons.Crosshair, Key.WheelDown)
            .Bound(Key.WheelDown, Key.WheelUp)
            .OnClick(ui.ActivateShootingControlBtn);
        // Takes the Image the tile made for its icon, so the tile must be built first.
        ui.iconImage = ui.weaponChangeBtn.Object.GetInChildren<Image>()!;
        var shooting = Group(bar, "ShootingControls").Hidden();
        WeaponControls.Fill(shooting, ui);
        ui.shootingControls = shooting.Object;
        // Nothing is put in this row here; the Punch tile's condition reads whether it is active.
        ui.shootingControlTutorial = Group(bar, "ShootingControlTutorial").Hidden().Object;
        WeaponControls.AddStrip(main, ui);
        AddSmoke(bar, ui);
        AddOnFoot(Group(bar, "PlayerControls"), ui);
        AddInCover(Group(bar, "CoverControls").Hidden(), ui);
        AddSupplies(main.Row(Gap).Sized(0, Size).At(Anchor.BottomLeft, Plates.Margin + 124, Plates.Margin), ui);
    }

    /// <summary>With a gun out and a grenade to throw, G throws the grenade.</summary>
    private static bool IsGrenadeOnG(UIManager ui) =>
        ui.shootingControls.IsActiveSelf && GameManager.Current.Player.Inventory[WeaponType.Grenade] is { owned: true };

    private static Strip Group(UiElement bar, string name) => bar.Row(Gap).Sized(0, Size).Named(name);

    private static void AddSmoke(UiElement bar, UIManager ui)
    {
        // The conditions sit on a row around the tile, not on the tile itself. The tile's own
        // active flag is one of the things they read, so hiding the tile directly would overwrite
        // it and it could not come back. With a gun out and a grenade owned the row goes, which
        // leaves G to the grenade.
        var slot = Group(bar, "Smoke")
            .ShownWhile(() => ui.smokeButton.IsActiveSelf && !ui.coverControls.IsActiveSelf && !IsGrenadeOnG(ui));
        var smoke = slot.ActionButton("Smoke", Icons.Smoke, Key.G).OnHold(ui.AimSmoke);
        (ui.smokeButton, ui.smokeGrenades) = (smoke.Object, Count(smoke));
    }

    private static void AddOnFoot(Strip row, UIManager ui)
    {
        ui.playerControls = row.Object;
        ui.throwRockBtn = row.ActionButton("Rock", Icons.Throw, Key.T).OnClick(ui.ThrowRockBtnClick);
        // Wrapped in a row of its own so that Punch alone gives way when the shooting controls
        // appear, while the other on-foot tiles stay.
        Group(row, "Fists")
            .ShownWhile(() => !ui.shootingControls.IsActiveSelf && !ui.shootingControlTutorial.IsActiveSelf)
            .ActionButton("Punch", Icons.Fist, Key.MouseLeft)
            .OnClick(ui.Punching);
        var crouch = row.ActionButton("Crouch", Icons.Crouch, Key.C).OnHold(ui.OnCrouchBtn);
        var lit = crouch.Panel(Lit).ShownWhile(() => GameManager.Current.Player.Walker.IsCrouched);
        // Puts the highlight first among the tile's children, beneath its icon and caption.
        lit.Object.SiblingIndex = 0;
        row.ActionButton("Run", Icons.Run, Key.Shift).OnHold(ui.RunBtnClick).FollowsHeldKey = true;
    }

    private static void AddInCover(Strip row, UIManager ui)
    {
        ui.coverControls = row.Object;
        row.ActionButton("Left", Icons.Back, Key.A).Bound(Key.A, Key.Left).OnHold(ui.SneakLeftBtn);
        row.ActionButton("Right", Icons.Next, Key.D).Bound(Key.D, Key.Right).OnHold(ui.SneakRightBtn);
        ui.callOutsideBtn = row.ActionButton("Call", Icons.Call, Key.F).OnClick(ui.CallBtn);
        // Q is also the key for taking cover, but that prompt shows only while the on-foot
        // controls are active.
        row.ActionButton("Leave cover", Icons.Door, Key.Q).OnClick(ui.LeaveCoverBtn);
    }

    private static void AddSupplies(Strip row, UIManager ui)
    {
        // Starts hidden, and no condition here brings it back; whoever holds lessHealthBtn has to
        // show it.
        ui.lessHealthBtn = row.ActionButton("Heal", Icons.Medkit, Key.H).OnClick(ui.ActivateHealthPanel).Hidden();
        var armour = row.ActionButton("Armour", Icons.Armour, Key.B).OnClick(ui.ActivateArmor);
        ui.armorValueText = Count(armour);
        // The label's text serves as the count, so an empty supply must be written as exactly "0".
        // The label starts that way, which keeps the tile hidden until armour is counted, and it
        // hides again while the armour bar is up.
        armour.ShownWhile(() => ui.armorValueText.Text != "0" && !ui.armorHealthBar.IsActiveSelf);
    }

    private static Label Count(Button tile) =>
        tile.Label("0", Fonts.Kicker.Right with { Size = 15 }).Sized(20, 18).At(Anchor.TopRight, 6, 4);
}
