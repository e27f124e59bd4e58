/*
 * Checks when sources start, hold and end by stepping the app's frames, with no mixer to render
 * anything. What is playing therefore has to follow from clip length, pitch and the app's clock
 * alone. Starts are counted through RecordSounds, and survivors of a scene load through the app's
 * list of playbacks.
 */
namespace Yardbird.Tests.Platform.Audio;

public sealed class AudioSourceTests
{
    private readonly App app = TestApp.Empty();
    private readonly AudioClip second = new("second", 1, _ => { });

    /// <summary>
    /// Double pitch halves the 60 frames of a one-second clip, while a time scale of 0 leaves them
    /// as they are.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 60)]
    [InlineData(2, 1, 30)]
    [InlineData(1, 0, 60)]
    public void Playing_lasts_the_clips_frames_and_makes_no_samples(float pitch, float timeScale, int frames)
    {
        var wasMade = false;
        var clip = new AudioClip("lazy", 1, _ => wasMade = true);
        var source = app.World.Create("Radio").Add(new AudioSource { Clip = clip, Pitch = pitch });
        app.Clock.TimeScale = timeScale;
        source.Play();
        Assert.Equal(frames, app.PlayUntil(() => !source.IsPlaying));
        Assert.False(wasMade);
    }

    [Fact]
    public void A_loop_goes_on_holds_in_a_pause_and_follows_its_object_off_and_on()
    {
        var heard = app.RecordSounds();
        var siren = app.World.Create("Siren");
        var source = siren.Add(
            new AudioSource
            {
                Clip = second,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        app.PlaySeconds(2.5f);
        source.Pause();
        app.PlaySeconds(5);
        Assert.False(source.IsPlaying);
        source.Resume();
        source.Loop = false;
        // The loop was halfway through its third pass when paused, so 30 frames remain once
        // looping is off; the five paused seconds count for nothing.
        Assert.Equal(30, app.PlayUntil(() => !source.IsPlaying));

        source.Play();
        siren.SetActive(false);
        source.PlayOneShot(second);
        Assert.False(source.IsPlaying);
        siren.SetActive(true);
        Assert.True(source.IsPlaying);
        // The starts are the first enabling, the Play call and the second enabling. Resuming is
        // not a start, and the one-shot asked for while the object was off never began.
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void New_music_replaces_the_old_and_only_a_kept_source_plays_across_a_load()
    {
        using var game = new App(new AppOptions { Scenes = [new("Next", _ => { })] });
        var jukebox = game.World.Create("Jukebox");
        jukebox.OutlivesScene = true;
        var kept = jukebox.Add(new AudioSource { Clip = second });
        kept.Play();
        kept.PlayOneShot(second);
        kept.PlayOneShot(null);
        // Replaces the playback of the first Play but not the one-shot, so two playbacks belong to
        // this source.
        kept.Play();
        game.World.Create("Dog").Add<AudioSource>().PlayOneShot(second);
        game.Audio.PlayAt(second, Vector3.Zero);

        game.Scenes.Load("Next");
        game.Tick();
        Assert.Equal([kept, kept], game.Audio.Playing.Select(playback => playback.Source));
    }
}
