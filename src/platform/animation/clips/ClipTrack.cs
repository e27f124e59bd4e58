namespace Yardbird.Platform.Animation;

/// <summary>
/// One moving value of a clip, as a function of its seconds: a <see cref="KeyCurve"/> or any other. Turns, shifts and
/// scales count from where the part rests and along its own axes, so one clip opens every door wherever it stands.
/// </summary>
public sealed class ClipTrack
{
    internal ClipTrack(Channel channel, Func<float, Vector4> valueAt) => (Channel, ValueAt) = (channel, valueAt);

    internal Channel Channel { get; }
    internal Func<float, Vector4> ValueAt { get; }

    /// <param name="angles">Pitch, yaw and roll in degrees.</param>
    public static ClipTrack Turn(BodyPart part, Func<float, Vector3> angles) =>
        new(new(part, ChannelKind.Turn), seconds => Rotations.Euler(angles(seconds)).AsVector4());

    /// <param name="offset">Metres; on a bone, for a skeleton of size 1.</param>
    public static ClipTrack Shift(BodyPart part, Func<float, Vector3> offset) =>
        new(new(part, ChannelKind.Shift), seconds => new(offset(seconds), 0));

    public static ClipTrack Scale(BodyPart part, Func<float, Vector3> factors) =>
        new(new(part, ChannelKind.Scale), seconds => new(factors(seconds), 0));

    public static ClipTrack Float(BodyPart part, FloatProperty property, Func<float, float> value) =>
        new(new(part, ChannelKind.Property, property), seconds => new(value(seconds)));
}
