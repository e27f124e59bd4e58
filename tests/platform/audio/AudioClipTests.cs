/*
 * Fills a clip with one level and reads back each sample it holds, to pin down how floats become
 * 16-bit values.
 */
namespace Yardbird.Tests.Platform.Audio;

public sealed class AudioClipTests
{
    /// <summary>
    /// 0.3 × 32,768 is 9,830.4, held as 9,830; a level of 1 would give 32,768, which a short cannot
    /// hold, so it stops at 32,767.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 16_384)]
    [InlineData(-0.25f, -8_192)]
    [InlineData(0.3f, 9_830)]
    [InlineData(1, short.MaxValue)]
    [InlineData(-1, short.MinValue)]
    [InlineData(1.5f, short.MaxValue)]
    [InlineData(-1.5f, short.MinValue)]
    public void A_clip_holds_each_level_as_the_nearest_16_bit_sample_and_goes_no_further_than_full_scale(
        float level,
        short sample
    )
    {
        var clip = new AudioClip("level", 0.01f, samples => Array.Fill(samples, level));

        Assert.All(clip.Samples.ToArray(), held => Assert.Equal(sample, held));
    }
}
