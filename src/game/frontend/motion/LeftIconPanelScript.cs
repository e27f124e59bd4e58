namespace Yardbird.Game.Frontend;

/// <summary>A side bar of tabs: the chosen one is bright and has the marker beside it.</summary>
public sealed class LeftIconPanelScript : Component
{
    /// <param name="pillY">Where the marker stands for this tab.</param>
    public sealed record ButtonClass(Label button, float pillY);

    private const float Opaque = 255;

    public List<ButtonClass> buttons = [];
    public SceneObject pillSlider = null!;
    public float alphaUnselected = 140;
    public float alphaSelected = Opaque;

    public int currentInt { get; private set; }

    public void ButtonClickEvent(int currentIndex)
    {
        buttons[currentInt].button.Alpha = alphaUnselected / Opaque;
        currentInt = currentIndex;
        buttons[currentInt].button.Alpha = alphaSelected / Opaque;
        pillSlider.LocalPosition = new(0, buttons[currentInt].pillY, 0);
    }

    protected override void OnStarted()
    {
        foreach (var tab in buttons)
            tab.button.Alpha = alphaUnselected / Opaque;
        ButtonClickEvent(currentInt);
    }
}
