namespace Yardbird.Game.Frontend;

/// <summary>One mission's tile in the menu.</summary>
public sealed class LevelBtnController : Component
{
    public Button button = null!;
    public Label label = null!;
    public Outline outline = null!;

    /// <summary>The game has a mission of this number. A tile without one never opens.</summary>
    public bool hasMission;

    public void ShowOpen(bool isOpen)
    {
        label.Alpha = isOpen ? 1 : MainMenuManager.LockedAlpha;
        button.Interactable = isOpen;
    }
}
