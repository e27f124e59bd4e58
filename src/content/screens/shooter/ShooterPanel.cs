namespace Yardbird.Content.Screens;

/// <summary>
/// The cover shooter's buttons, in place of the mission's own: along the bottom right what the gun does, along the
/// bottom left the way along the path, and over them the view and the fists. Each shows its key.
/// </summary>
internal static class ShooterPanel
{
    private const float Gap = 8;
    private const float Size = 72;

    public static STREXUIController Add(MissionHud hud)
    {
        HideMissionControls(hud);
        var panel = hud.Lessons.Group("Cover shooter controls");
        var buttons = panel.Object.Add(new STREXUIController());
        AddGun(Row(panel, Anchor.BottomRight, Plates.Margin, Plates.Margin), buttons);
        AddPath(Row(panel, Anchor.BottomLeft, Plates.Margin, Plates.Margin), buttons);
        AddHands(Row(panel, Anchor.BottomRight, Plates.Margin, Plates.Margin + 2 * (Size + Gap) + 26), buttons);
        panel.EachFrame(() => buttons.SetCoverButton(HasSides()));
        ShooterSettings.Add(panel);
        return buttons;
    }

    /// <summary>The stick and the on-foot tiles have no use on rails; the weapons' own strip stays.</summary>
    private static void HideMissionControls(MissionHud hud)
    {
        hud.Stick.ShownWhile(() => false);
        hud.Ui.shootingControls.Parent!.Require<UiElement>().ShownWhile(() => false);
    }

    private static Strip Row(Widget panel, Vector2 corner, float x, float y) =>
        panel.Row(Gap).Sized(0, Size).At(corner, x, y);

    private static void AddGun(Strip row, STREXUIController buttons)
    {
        row.ActionButton("Grenade", Icons.Bomb, Key.G).OnHold(buttons.OnGrenadeButtonClick);
        row.ActionButton("Reload", Icons.Replay, Key.R).OnClick(buttons.OnReloadButtonClick);
        row.ActionButton("Aim", Icons.Eye, Key.MouseRight).OnHold(buttons.OnAimButtonHold);
        row.ActionButton("Fire", Icons.Crosshair, Key.MouseLeft).OnHold(buttons.OnFireButtonClick);
    }

    private static void AddPath(Strip row, STREXUIController buttons)
    {
        buttons.leftCoverButton = row.ActionButton("Left", Icons.Back, Key.A)
            .OnClick(buttons.OnLeftCoverButtonClick)
            .Object;
        row.ActionButton("Cover", Icons.Cover, Key.Q).Bound(Key.Q, Key.C).OnHold(buttons.OnCoverButtonClick);
        buttons.rightCoverButton = row.ActionButton("Right", Icons.Next, Key.D)
            .OnClick(buttons.OnRightCoverButtonClick)
            .Object;
        row.ActionButton("Next cover", Icons.Run, Key.Space).OnClick(buttons.OnNextCoverButtonClick);
    }

    private static void AddHands(Strip row, STREXUIController buttons)
    {
        row.ActionButton("View", Icons.Camera, Key.X).OnClick(buttons.OnGameTypeButtonClick);
        row.ActionButton("Punch", Icons.Fist, Key.E).OnHold(buttons.PunchClick);
        row.ActionButton("Knife", Icons.Skull, Key.K).OnClick(buttons.StealthAssassinationBtn);
        row.ActionButton("Sprint", Icons.Run, Key.Shift).OnHold(buttons.Run).FollowsHeldKey = true;
    }

    /// <summary>The side buttons are shown at a point that has spots to either hand.</summary>
    private static bool HasSides() =>
        StrexGameController.Instance?.inputControl is { IsPathComplete: false } path
        && path.CurrentPoint < path.coverPoints.Count
        && path.coverPoints[path.CurrentPoint].leftCover.isAvailable;
}
