namespace Yardbird.Game.Core;

/// <summary>
/// A text that hides itself two seconds after it shows. In two missions its going moves the story on.
/// </summary>
public sealed class TextDisable : Component
{
    private const float ShownSeconds = 2;
    private const int DrugsLevel = 14;
    private const int CooldownLevel = 15;

    /// <summary>What it tells of has been found.</summary>
    public bool isFound;

    protected override void OnEnabled() => Run(HideLater());

    protected override void OnDisabled()
    {
        if (GameManager.Instance is not { } game)
            return;
        var hud = game.uiManager;
        if (game.levelNo == DrugsLevel && isFound)
        {
            hud.mainPanel.SetActive(false);
            hud.nextDetailsPanel.SetActive(true);
            hud.SetLevelDetails("Take the drugs back to the inmate", isStarting: false);
            game.level.startingTarget = game.level.friend;
            game.level.friend?.SetActive(true);
        }
        else if (game.levelNo == CooldownLevel && !isFound)
            hud.cooldownTimer.Object.SetActive(true);
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        Object.SetActive(false);
    }
}
