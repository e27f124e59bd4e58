/*
 * Checks that a SequencePlayer does the same work whether its sequence is watched, skipped, paused
 * or hidden part of the way. The constructor builds a four-second sequence and starts it, so each
 * test begins with it playing. Markers write to the shared list of calls, whose order is what the
 * tests compare.
 */
namespace Yardbird.Tests.Platform.Timing;

public sealed class SequencePlayerTests
{
    private readonly App app = TestApp.Empty();
    private readonly SequencePlayer player;
    private readonly List<string> calls = [];
    private float pan;

    public SequencePlayerTests()
    {
        player = app.World.Create("Film").Add<SequencePlayer>();
        // Markers are added out of time order on purpose, and the two at 2 must run in the order
        // they were added. The span from 1 to 3 is halfway at 2, so "gate" must see 0.5, even
        // during a skip.
        player.Sequence = new Sequence(4)
            .At(2, () => calls.Add($"gate {pan}"))
            .At(2, () => calls.Add("alarm"))
            .At(0, () => calls.Add("title"))
            .During(1, 3, progress => pan = progress);
        player.Finished += () => calls.Add("end");
        player.Play();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(150)]
    [InlineData(240)]
    public void Skipping_at_any_frame_does_what_watching_does(int frames)
    {
        app.Play(frames);
        Assert.Equal(frames < 240, player.IsPlaying);
        player.SkipToEnd();
        // A second skip must add nothing, nor may a skip after the end at frame 240.
        player.SkipToEnd();
        app.PlaySeconds(5);
        Assert.Equal(["title", "gate 0.5", "alarm", "end"], calls);
        Assert.Equal(1, pan);
    }

    [Fact]
    public void A_marker_can_hold_the_sequence_but_not_a_skip()
    {
        player
            .Sequence.At(1.5f, player.Pause)
            .At(1.75f, player.Pause)
            .At(1.8f, player.Pause)
            .At(1.9f, player.SkipToEnd);
        app.PlaySeconds(10);
        Assert.Equal(0.25f, pan);
        player.Resume();
        // From 1.5 to 1.75 is a quarter of a second, or 15 frames. The skip then runs over the
        // pause at 1.8 and the nested skip at 1.9, and still ends only once.
        Assert.Equal(15, app.PlayUntil(() => player.IsPaused));
        player.SkipToEnd();
        Assert.Equal(["title", "gate 0.5", "alarm", "end"], calls);
    }

    [Fact]
    public void A_marker_that_hides_the_object_ends_it_and_showing_it_starts_afresh()
    {
        player.PlayOnEnable = true;
        player.Sequence.At(1.5f, () => player.Object.SetActive(false));
        // The skip stops at 1.5, where the object is hidden, so "gate", "alarm" and "end" never
        // run. Showing it plays from the start up to the same marker.
        player.SkipToEnd();
        player.Object.SetActive(true);
        app.PlaySeconds(10);
        Assert.Equal(["title", "title"], calls);
    }
}
