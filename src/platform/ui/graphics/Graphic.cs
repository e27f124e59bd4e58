namespace Yardbird.Platform.Ui;

/// <summary>
/// Something that is seen in its widget's rectangle. Graphics never stop the pointer; only controls do.
/// </summary>
public abstract class Graphic : UiElement
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>
    /// Takes the place of <see cref="Colour"/> while the pointer is over the control that this is part of.
    /// </summary>
    public Colour? HoveredColour { get; set; }
    public Colour? PressedColour { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>How round its corners are, for an <see cref="Outline"/> to follow.</summary>
    internal virtual float CornerRadius => 0;

    protected Colour ShownColour
    {
        get
        {
            if (HoveredColour is null && PressedColour is null)
                return Colour;
            return Object.GetInParents<Control>()?.State switch
            {
                ControlState.Pressed => PressedColour ?? HoveredColour ?? Colour,
                ControlState.Hovered => HoveredColour ?? Colour,
                _ => Colour,
            };
        }
    }
}
