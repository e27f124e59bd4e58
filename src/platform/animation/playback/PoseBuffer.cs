namespace Yardbird.Platform.Animation;

/// <summary>
/// A value for each channel of a machine. Turns are blended as plain vectors and normalised when applied.
/// </summary>
internal sealed class PoseBuffer(IReadOnlyList<Channel> channels)
{
    private readonly bool[] isTurn = [.. channels.Select(channel => channel.Kind == ChannelKind.Turn)];

    public Vector4[] Values { get; } = new Vector4[channels.Count];

    public void CopyFrom(PoseBuffer other) => other.Values.AsSpan().CopyTo(Values);

    /// <param name="mask">Which channels take part; without one, all do.</param>
    public void BlendTo(PoseBuffer other, float amount, bool[]? mask = null)
    {
        var (from, to) = (Values, other.Values);
        for (var i = 0; i < from.Length; i++)
            if (mask is null || mask[i])
                from[i] += (Channel.Nearest(isTurn[i], to[i], from[i]) - from[i]) * amount;
    }
}
