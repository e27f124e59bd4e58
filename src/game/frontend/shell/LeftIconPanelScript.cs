namespace Yardbird.Game.Frontend;

/// <summary>The side tab bar: dims every tab but the chosen one, and puts the marker beside that.</summary>
public sealed class LeftIconPanelScript : Component
{
    private const float Opaque = 255;

    public List<ButtonClass> buttons = [];
    public SceneObject pillSlider = null!;
    public float alphaUnselected = 140;
    public float alphaSelected = Opaque;

    public int currentInt { get; private set; }

    public void ButtonClickEvent(int currentIndex)
    {
        currentInt = currentIndex;
        foreach (var (i, tab) in buttons.Index())
            tab.button.Alpha = (i == currentInt ? alphaSelected : alphaUnselected) / Opaque;
        pillSlider.LocalPosition = new(0, buttons[currentInt].pillY, 0);
    }

    protected override void OnStarted() => ButtonClickEvent(currentInt);

    /// <summary>A tab: its text, and how far down the marker stands for it.</summary>
    public sealed record ButtonClass(Label button, float pillY);
}
