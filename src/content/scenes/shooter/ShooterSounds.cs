namespace Yardbird.Content.Scenes;

/// <summary>The cover shooter's sound controller, with its table of clips. The first one made lasts the run.</summary>
internal static class ShooterSounds
{
    public static void Add(App app)
    {
        var service = app.World.Create(nameof(StrexSoundController));
        var sounds = service.Add(
            new StrexSoundController
            {
                soundSource = service.Add(new AudioSource { PlayOnEnable = false }),
                musicSource = service.Add(
                    new AudioSource
                    {
                        Loop = true,
                        PlayOnEnable = false,
                        IsMusic = true,
                    }
                ),
                audios =
                [
                    new("Cover", StrexSoundController.SoundType.Cover, BodySounds.Slide),
                    new("Next", StrexSoundController.SoundType.Next, BodySounds.Rustle),
                    new("Jump", StrexSoundController.SoundType.Jump, BodySounds.Jump),
                ],
            }
        );
        // A soldier's death is heard from his body, where he fell: the table has no flat cry for it.
        app.Audio.Expect([.. sounds.audios.Select(row => row.clip!), .. VoiceSounds.DeathCries]);
    }
}
