namespace Yardbird.Platform.Graphics;

/// <summary>A lamp that never moves or changes. It costs nothing to draw, and walls stop its light.</summary>
/// <param name="Range">The distance at which the light has faded to nothing.</param>
/// <param name="Intensity">1 is about as bright as sunshine, close up.</param>
public readonly record struct BakedLamp(Vector3 Position, Colour Colour, float Range = 8, float Intensity = 1)
{
    /// <summary>The share of a cone, from its axis outwards, that is at full strength.</summary>
    private const float BrightCore = 0.5f;

    private Vector3 Direction { get; init; }
    private float EdgeCosine { get; init; }
    private float CoreCosine { get; init; }

    /// <summary>The same lamp as a spotlight, with a soft-edged cone that is so many degrees wide.</summary>
    public BakedLamp Aimed(Vector3 direction, float coneAngle) =>
        this with
        {
            Direction = direction.Normalised(),
            EdgeCosine = Angles.Cos(coneAngle / 2),
            CoreCosine = Angles.Cos(coneAngle / 2 * BrightCore),
        };

    /// <summary>The same lamp on something that stands at that place.</summary>
    public BakedLamp Carried(Vector3 position, Quaternion rotation) =>
        this with
        {
            Position = position + rotation.Rotate(Position),
            Direction = rotation.Rotate(Direction),
        };

    /// <summary>The light, in linear terms, at a distance that is within range.</summary>
    internal Vector3 LightAt(float distance)
    {
        var gone = distance * distance / (Range * Range);
        return Colour.Rgb * Colour.Rgb * (Intensity * (1 - gone) * (1 - gone));
    }

    /// <summary>From 1 within the beam to 0 outside it.</summary>
    internal float BeamAlong(Vector3 direction) =>
        Direction == default
            ? 1
            : Scalar.Smooth(Scalar.InverseLerp(EdgeCosine, CoreCosine, Vector3.Dot(direction, Direction)));
}
