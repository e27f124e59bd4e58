namespace Yardbird.Platform.Timing;

/// <summary>
/// A cut-scene's timeline, written in any order and played by a <see cref="SequencePlayer"/>:
/// <c>new Sequence().During(0, 3, PanCamera, Ease.InOutSine).At(2, gate.Open)</c>.
/// </summary>
/// <param name="minimumLength">Seconds that it lasts even if its markers and spans are over sooner.</param>
public sealed class Sequence(float minimumLength = 0)
{
    private readonly List<Marker> markers = [];
    private readonly List<Span> spans = [];

    public float Length { get; private set; } = minimumLength;

    internal IReadOnlyList<Marker> Markers => markers;
    internal IReadOnlyList<Span> Spans => spans;

    /// <summary>
    /// Adds a marker, called once. Markers of the same moment are called in the order they were added.
    /// </summary>
    public Sequence At(float seconds, Action call)
    {
        markers.Insert(markers.FindLastIndex(marker => marker.Time <= seconds) + 1, new(seconds, call));
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>
    /// Adds a span, which gets its progress every frame and always ends on exactly 1, even when skipped.
    /// </summary>
    public Sequence During(float from, float to, Action<float> apply, Ease ease = Ease.Linear)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(to, from);
        spans.Insert(spans.FindLastIndex(span => span.From <= from) + 1, new(from, to, apply, ease));
        Length = MathF.Max(Length, to);
        return this;
    }

    internal readonly record struct Marker(float Time, Action Call);

    internal readonly record struct Span(float From, float To, Action<float> Apply, Ease Ease);
}
