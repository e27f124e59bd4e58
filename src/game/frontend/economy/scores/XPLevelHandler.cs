namespace Yardbird.Game.Frontend;

/// <summary>The experience badge: the player's level, and a bar towards the next.</summary>
public sealed class XPLevelHandler : Component
{
    public Label levelText = null!;

    /// <summary>The bar.</summary>
    public Image xpText = null!;

    public void SetLevel()
    {
        // An award of nothing still grants a level that has been earned, and keeps what is over.
        Constants.AddXP(0);
        levelText.Text = $"LVL {Math.Max(Constants.currentLevel, 1)}";
        xpText.Fill = (float)Constants.currentXP / Math.Max(Constants.GetRequiredXP(), 1);
    }

    protected override void OnStarted() => SetLevel();
}
