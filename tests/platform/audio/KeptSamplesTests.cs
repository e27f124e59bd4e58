/*
 * Checks when a clip's samples are synthesised, read back from a cache file or let go as scenes
 * change. Clip() makes a new clip over the same file each time, which stands for another launch,
 * and the synthesised counter tells a fresh making from a read. The scene tests start in Menu,
 * which expects the clip, then leave for Level. They compare the task from Prepare before and
 * after: the same task means that the samples were held throughout, another one that they were let
 * go.
 */
namespace Yardbird.Tests.Platform.Audio;

public sealed class KeptSamplesTests : IDisposable
{
    private const float Seconds = 0.01f;

    private readonly string caches = Directory.CreateTempSubdirectory("yardbird-caches").FullName;
    private int synthesised;

    /// <summary>
    /// Built anew on each call, so two clips share the file on disk but no object in memory.
    /// </summary>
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

    /// <summary>
    /// The kept clip is mono and 0.01 s long; one case doubles its length, the other its channels.
    /// Either way the file no longer fits and must be replaced.
    /// </summary>
    [Theory]
    [InlineData(false, 2 * Seconds)]
    [InlineData(true, Seconds)]
    public void Samples_kept_for_a_clip_of_another_length_or_layout_are_made_anew(bool stereo, float seconds)
    {
        _ = Clip().Samples;

        var other = Clip(stereo, seconds).Samples.ToArray();

        Assert.Equal(2, synthesised);
        // Rounding to 16 bits moves a sample by at most half a step, hence the tolerance; stale
        // samples from the shorter clip would miss the ramp.
        Assert.All(
            other.Zip(Rising(other.Length)),
            pair => Assert.Equal(pair.Second, pair.First / AudioClip.FullScale, 0.5f / AudioClip.FullScale)
        );
        Assert.Equal(other, Clip(stereo, seconds).Samples.ToArray());
    }

    /// <summary>
    /// What follows Menu. IsNeverBuilt closes the app before Level is loaded, and the other cases
    /// run inside Level's setup.
    /// </summary>
    public enum NextScene
    {
        AsksForNothing,
        AsksForIt,
        PlaysIt,
        IsNeverBuilt,
    }

    [Theory]
    [InlineData(NextScene.AsksForNothing, true)]
    [InlineData(NextScene.AsksForIt, false)]
    [InlineData(NextScene.PlaysIt, false)]
    [InlineData(NextScene.IsNeverBuilt, true)]
    public void A_kept_clip_is_held_while_a_scene_wants_it_and_read_back_from_disk_after(NextScene next, bool letsGo)
    {
        var clip = Clip();
        using var game = Game(clip, next);
        game.Start("Menu");
        var held = clip.Prepare();
        // Reading the samples makes sure that they exist before the scene is left, so that there
        // is something to hold or let go.
        var made = clip.Samples.ToArray();

        // The using statement disposes the game again at the end of the test, so App.Dispose has
        // to bear a second call.
        if (next is NextScene.IsNeverBuilt)
            game.Dispose();
        else
            Leave(game);

        Assert.Equal(letsGo, held != clip.Prepare());
        Assert.Equal(made, clip.Samples.ToArray());
        // Even a clip that was let go comes back from its file, not from a second synthesis.
        Assert.Equal(1, synthesised);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_let_go_clip_whose_file_is_gone_or_damaged_is_made_again(bool damaged)
    {
        var clip = Clip();
        using var game = Game(clip, NextScene.AsksForNothing);
        game.Start("Menu");
        var made = clip.Samples.ToArray();
        Leave(game);

        var file = Directory.GetFiles(caches, "tune.samples", SearchOption.AllDirectories).Single();
        // The damaged file keeps its length, so a check of size alone would not notice that the
        // contents are wrong.
        if (damaged)
            File.WriteAllBytes(file, new byte[new FileInfo(file).Length]);
        else
            File.Delete(file);

        Assert.Equal(made, clip.Samples.ToArray());
        Assert.Equal(2, synthesised);
    }

    [Fact]
    public void A_clip_that_the_disk_would_not_take_keeps_its_samples()
    {
        // A plain file stands where the cache folder should be, so nothing can be written beneath
        // it. The samples in memory are then the one copy and must outlast the scene.
        var blocked = Path.Combine(caches, "not a folder");
        File.WriteAllText(blocked, "");
        var clip = new AudioClip("tune", Seconds, _ => synthesised++, kept: new KeptWork(blocked).File("tune"));
        using var game = Game(clip, NextScene.AsksForNothing);
        game.Start("Menu");
        var held = clip.Prepare();
        _ = clip.Samples.Length;

        Leave(game);

        Assert.Same(held, clip.Prepare());
    }

    [Fact]
    public void Music_that_plays_on_into_the_next_scene_is_held_until_it_has_faded_out()
    {
        var clip = Clip();
        using var game = Game(clip, NextScene.AsksForNothing);
        using var mixer = new Mixer(game);
        game.Start("Menu");
        var jukebox = game.World.Create("Jukebox");
        jukebox.OutlivesScene = true;
        var source = jukebox.Add(new AudioSource { Clip = clip, Loop = true });
        source.Play();
        var held = clip.Prepare();
        _ = clip.Samples.Length;
        Listen(mixer);

        Leave(game);
        Listen(mixer);
        Assert.Same(held, clip.Prepare());

        source.Stop();
        // Stopping does not free the clip at once. The next Listen still renders the fade-out from
        // its samples, and it takes another Listen after that for the clip to be let go.
        game.Tick();
        Listen(mixer);
        Assert.Same(held, clip.Prepare());
        Listen(mixer);
        Assert.NotSame(held, clip.Prepare());
    }

    [Fact]
    public void Music_that_was_playing_when_the_sound_was_shut_goes_with_its_scene()
    {
        var clip = Clip();
        using var game = Game(clip, NextScene.AsksForNothing);
        var mixer = new Mixer(game);
        game.Start("Menu");
        game.World.Create("Radio").Add(new AudioSource { Clip = clip, Loop = true }).Play();
        var held = clip.Prepare();
        _ = clip.Samples.Length;
        Listen(mixer);

        // The voice is still sounding when the mixer goes, so the mixer's hold on the clip must
        // end here; nobody is left to render the fade that would otherwise end it.
        mixer.Dispose();
        Leave(game);

        Assert.NotSame(held, clip.Prepare());
    }

    private static App Game(AudioClip clip, NextScene next) =>
        new(
            new AppOptions
            {
                Scenes =
                [
                    new("Menu", app => app.Audio.Expect(clip)),
                    new(
                        "Level",
                        app =>
                        {
                            if (next is NextScene.AsksForIt)
                                app.Audio.Expect(clip);
                            if (next is NextScene.PlaysIt)
                                app.World.Create("Radio").Add(new AudioSource { Clip = clip }).Play();
                        }
                    ),
                ],
            }
        );

    /// <summary>
    /// The tick after the request carries the change through, so Level has been set up by the time
    /// this returns.
    /// </summary>
    private static void Leave(App game)
    {
        game.Scenes.Load("Level");
        game.Tick();
    }

    /// <summary>
    /// Follow comes first, so that the mixer learns what has started or stopped before it renders a
    /// tenth of a second.
    /// </summary>
    private static void Listen(Mixer mixer)
    {
        mixer.Follow();
        mixer.Render(new Vector2[Mixer.SampleRate / 10]);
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

    /// <summary>
    /// A ramp from 0 to just under 1 whose slope depends on the count, so samples made for another
    /// length do not match it.
    /// </summary>
    private static float[] Rising(int count) => [.. Enumerable.Range(0, count).Select(i => (float)i / count)];
}
