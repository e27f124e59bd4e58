namespace Yardbird.Platform.Ui;

public enum Weight
{
    Regular,
    SemiBold,
    Bold,
}

/// <param name="Size">The height of the type, in the placement's units.</param>
public readonly record struct TextStyle(float Size, Colour Colour, Weight Weight = Weight.Regular)
{
    /// <summary>
    /// Where in its rectangle the text sits, from (0, 0) at the top left to (1, 1): see <see cref="Anchor"/>.
    /// </summary>
    public Vector2 Align { get; init; } = Anchor.Centre;

    /// <summary>Breaks between words at the rectangle's width.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>Gets smaller rather than spill out of its rectangle.</summary>
    public bool ShrinksToFit { get; init; } = true;
    public Stroke Outline { get; init; }
    public Shadow Shadow { get; init; }
}
