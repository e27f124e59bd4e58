namespace Yardbird.Platform.Ui;

/// <summary>How a box looks. Whatever is left out is not drawn.</summary>
public readonly record struct BoxStyle(Colour Colour, float Radius = 0)
{
    /// <summary>The radius that makes a circle of a square, and a pill of anything else.</summary>
    public const float Round = 10_000;

    /// <summary>The colour at the bottom edge, or at the right edge if it <see cref="FadesAcross"/>.</summary>
    public Colour? FadesTo { get; init; }
    public bool FadesAcross { get; init; }

    /// <summary>Lies just inside the edge.</summary>
    public Stroke Border { get; init; }
    public Shadow Shadow { get; init; }
}

public readonly record struct Stroke(Colour Colour, float Width)
{
    public bool IsVisible => Width > 0 && Colour.A > 0;
}

/// <param name="Blur">How far beyond the shape it takes to fade out.</param>
public readonly record struct Shadow(Colour Colour, Vector2 Offset, float Blur = 0)
{
    public bool IsVisible => Colour.A > 0;
}
