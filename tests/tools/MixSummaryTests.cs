/*
 * Checks the summary of a mix on made-up samples whose silence, peak and loudness can be worked
 * out by hand.
 */
using Yardbird.Dev.Listen;

namespace Yardbird.Tests.Tools;

public sealed class MixSummaryTests
{
    [Fact]
    public void Only_a_second_or_more_below_sixty_decibels_counts_as_silence()
    {
        // 0.0005 is about -66 dB and counts as silent. The stretches of 1.2 and 1.1 seconds add up
        // to 2.3; the one of 0.9 is too short.
        Vector2[] samples =
        [
            .. Stretch(0.5, 0.5f),
            .. Stretch(1.2, 0),
            .. Stretch(0.3, -0.5f),
            .. Stretch(0.9, 0.0005f),
            .. Stretch(0.2, 0.25f),
            .. Stretch(1.1, 0.0005f),
        ];

        var summary = MixSummary.Of(samples, soundCount: 3);

        Assert.Equal(2.3, summary.SilentSeconds, 2);
        // The peak is 0.5, which is -6.0 dB.
        Assert.Equal(-6.0, summary.PeakDb, 1);
        Assert.Equal("peak -6.0 dBFS, rms -13.0 dBFS, 3 sounds, 2.3 s of silence", summary.ToString());
    }

    /// <summary>
    /// The channels have opposite signs, so adding them together would cancel to nothing.
    /// </summary>
    private static IEnumerable<Vector2> Stretch(double seconds, float level) =>
        Enumerable.Repeat(new Vector2(level, -level), (int)(seconds * Mixer.SampleRate));
}
