namespace Yardbird.Platform.Animation;

internal enum ChannelKind
{
    Turn,
    Shift,
    Scale,
    Property,
}

/// <summary>
/// One thing that clips can move. Every kind of value travels as four floats, so all are blended alike.
/// </summary>
internal readonly record struct Channel(BodyPart Part, ChannelKind Kind, FloatProperty? Property = null)
{
    // Written out, as for the body part, so that finding a channel among a machine's doesn't box its kind.
    public bool Equals(Channel other) =>
        Kind == other.Kind && Part.Equals(other.Part) && Equals(Property, other.Property);

    public override int GetHashCode() => HashCode.Combine(Part, (int)Kind, Property);

    /// <summary>
    /// The same value, or for a turn its negation, whichever blends towards <paramref name="other"/> the short way.
    /// </summary>
    public static Vector4 Nearest(bool isTurn, Vector4 value, Vector4 other) =>
        isTurn && Vector4.Dot(value, other) < 0 ? -value : value;
}
