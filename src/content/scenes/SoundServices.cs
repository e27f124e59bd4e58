/*
 * Creates two sound objects for a scene: the SoundController with a looping music source and its
 * clips, and the AudioManager with a plain source of its own.
 */
namespace Yardbird.Content.Scenes;

/// <summary>The sound service with its clips, and the scene's own flat source.</summary>
internal static class SoundServices
{
    public static void Add(App app)
    {
        var service = app.World.Create(nameof(SoundController));
        // Added ahead of the controller on the same object, and silent until told to play, so no
        // music starts merely because the scene was built.
        service.Add(
            new AudioSource
            {
                Loop = true,
                PlayOnEnable = false,
                IsMusic = true,
            }
        );
        service.Add(
            new SoundController
            {
                mainMenuBg = Music.Menu,
                IntroBg = Music.Intro,
                inGameBgMusic = Music.Play,
                gameOverClip = Music.Lose,
                gameCompleteSounds = Music.Wins,
                buttonClickClip = InterfaceSounds.Press,
                pencilCheckSound = InterfaceSounds.PencilCheck,
                checkPointSound = InterfaceSounds.Checkpoint,
                objectiveSound = InterfaceSounds.Objective,
                hoverSound = InterfaceSounds.Hover,
                backSound = InterfaceSounds.Back,
                healthPickUpSound = InterfaceSounds.Health,
                alertSound = AlarmSounds.Intruder,
                thanksSoliderSound = VoiceSounds.Thanks,
                policeManSounds = VoiceSounds.Remarks,
                punchSound = BodySounds.Punches[0],
                sniperShootSound = WeaponSounds.Sniper,
            }
        );

        var local = app.World.Create(nameof(AudioManager));
        // The inner Add runs first, so the source is already on the object when the AudioManager
        // that holds it is added.
        local.Add(new AudioManager { audioSource = local.Add(new AudioSource { PlayOnEnable = false }) });
    }
}
