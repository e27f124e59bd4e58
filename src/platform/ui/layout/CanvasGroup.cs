namespace Yardbird.Platform.Ui;

/// <summary>Fades or switches off everything below it as one. Controls that are wholly faded out don't work.</summary>
public sealed class CanvasGroup : UiElement
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    internal bool AllowsInput => !Enabled || (Interactable && Alpha > 0);

    internal override void Adjust(ref Placement at) => at = at with { Opacity = at.Opacity * Scalar.Clamp01(Alpha) };
}
