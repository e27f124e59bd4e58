/*
 * Exercises StrexSoundController on small apps with no scene content: a single live copy, stored
 * volumes and sensitivity, registered audio sources and the choice of clip. Tests enter the app
 * before they touch objects, build a controller through Add, and tick to let it start. The
 * key-value store is what carries settings from one controller or app to the next, so results are
 * read both from the controller and from the store.
 */
using Yardbird.Content.Sounds;
using Yardbird.Game.Modes;
using static Yardbird.Game.Modes.StrexSoundController;

namespace Yardbird.Tests.Game.Modes;

public sealed class ShooterSoundTests
{
    [Fact]
    public void The_first_copy_restores_the_stored_volumes_and_a_later_one_makes_way()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        app.Store.SetFloat(SoundVolumeKey, 0.8f);
        var first = Add(app);
        app.Tick();
        var second = Add(app);
        app.Tick();

        Assert.Same(first, Instance);
        Assert.False(second.Exists());
        // Only the sound volume was stored, so 0.5 is the controller's own default for music; the
        // next line shows that this default is also written to the store.
        Assert.Equal((0.8f, 0.5f), (first.soundVolume, first.musicVolume));
        Assert.Equal((0.8f, 0.5f), (first.soundSource!.Volume, app.Store.GetFloat(MusicVolumeKey)));
    }

    [Fact]
    public void A_new_volume_reaches_every_live_source_and_leaves_its_pitch_alone()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        var sounds = Add(app);
        app.Tick();
        var sources = Enumerable.Range(0, 3).Select(_ => app.World.Create("Source").Add(new AudioSource())).ToList();
        foreach (var source in sources)
        {
            source.Pitch = 1.2f;
            sounds.AddAudioSource(source);
        }
        // One registered source dies before the volume changes, so the controller has to cope with
        // a dead entry and still reach those on both sides of it.
        sources[1].Object.Destroy();
        app.Tick();

        sounds.SetSoundVolume(0.3f);

        Assert.All([sources[0], sources[2]], source => Assert.Equal((0.3f, 1.2f), (source.Volume, source.Pitch)));
        Assert.Equal(0.3f, app.Store.GetFloat(SoundVolumeKey));
    }

    [Fact]
    public void The_stored_sensitivity_is_read_back_in_a_later_run()
    {
        var store = new KeyValueStore();
        // The first app is disposed before the second begins, so the shared store is the only
        // thing that can carry the 0.8 across.
        using (var first = new App(new AppOptions { Store = store }))
        using (first.Enter())
        {
            Add(first).SetSensitivity(0.8f);
        }
        using var later = new App(new AppOptions { Store = store });
        using var scope = later.Enter();

        Assert.Equal(0.8f, Add(later).getSensitivity());
    }

    /// <summary>
    /// A stored 0 means the sound is on and 1 means it is off.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_kind_plays_the_first_clip_that_its_rows_have_and_only_with_the_sound_on(int soundSwitch, bool plays)
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        app.Store.SetInt("sound", soundSwitch);
        // The first Jump row has no clip, so the search must go on to the second. Warning has no
        // row at all and must add nothing to the list.
        var sounds = Add(app, new("Empty", SoundType.Jump, null), new("Leap", SoundType.Jump, BodySounds.Land));
        app.Tick();
        List<AudioClip> played = [];
        app.Audio.Started += sound => played.Add(sound.Clip);

        sounds.PlaySound(SoundType.Jump);
        sounds.PlaySound(SoundType.Warning);
        app.Tick();

        Assert.Equal(plays ? [BodySounds.Land] : [], played);
    }

    private static StrexSoundController Add(App app, params Audios[] rows)
    {
        var holder = app.World.Create("Sounds");
        // The initializer runs before the outer Add, so both sources are already on the holder
        // when the controller joins it.
        return holder.Add(
            new StrexSoundController
            {
                soundSource = holder.Add(new AudioSource { PlayOnEnable = false }),
                musicSource = holder.Add(new AudioSource { PlayOnEnable = false }),
                audios = [.. rows],
            }
        );
    }
}
