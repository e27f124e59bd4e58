namespace Yardbird.Tests.Platform.Audio;

public sealed class KeptSamplesTests : IDisposable
{
    private const float Seconds = 0.01f;

    private readonly string caches = Directory.CreateTempSubdirectory("yardbird-caches").FullName;
    private int synthesised;

    private KeptFile Kept => new KeptWork(Path.Combine(caches, "build")).File("tune.samples");

    public void Dispose() => Directory.Delete(caches, recursive: true);

    [Fact]
    public void A_kept_clip_is_made_once_and_read_back_at_the_next_launch()
    {
        var made = Clip().Samples.ToArray();

        var read = Clip().Samples.ToArray();

        Assert.Equal(1, synthesised);
        Assert.Equal(made, read);
    }

    [Theory]
    [InlineData(false, 2 * Seconds)]
    [InlineData(true, Seconds)]
    public void Samples_kept_for_a_clip_of_another_length_or_layout_are_made_anew(bool stereo, float seconds)
    {
        _ = Clip().Samples;

        var other = Clip(stereo, seconds).Samples.ToArray();

        Assert.Equal(2, synthesised);
        Assert.All(
            other.Zip(Rising(other.Length)),
            pair => Assert.Equal(pair.Second, pair.First / AudioClip.FullScale, 0.5f / AudioClip.FullScale)
        );
        Assert.Equal(other, Clip(stereo, seconds).Samples.ToArray());
    }

    private AudioClip Clip(bool stereo = false, float seconds = Seconds) =>
        new(
            "tune",
            seconds,
            samples =>
            {
                synthesised++;
                Rising(samples.Length).CopyTo(samples, 0);
            },
            stereo,
            kept: Kept
        );

    private static float[] Rising(int count) => [.. Enumerable.Range(0, count).Select(i => (float)i / count)];
}
