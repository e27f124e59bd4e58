/*
 * Sets up a sweeping lamp with a camera beside it, whose picture shows on a monitor in the shed,
 * and separately a black veil that clears when play opens. Place looks the player up by name, so
 * the player must already be in the world when it is called.
 */
using Yardbird.Content.Sounds;
using Yardbird.Game.Stroll;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>The proving ground's security system, and its opening fade.</summary>
internal static class ProvingFixtures
{
    private const float SweepSeconds = 4;
    private const float FadeSeconds = 1;

    public static void Place(App app)
    {
        // The camera draws into this texture and the monitor shows it; sharing the one object is
        // all that links them.
        var feed = Texture.Blank(128, 128);
        var mast = app.World.Create("Mast", new(-6, 4.6f, 3.6f));
        mast.Yaw = 120;
        mast.RotateAbout(Vector3.Up, 60, SweepSeconds).Eased(Ease.InOutSine).PingPong();
        var head = mast.CreateChild("Head");
        head.Turn(pitch: 35, 0, 0);
        head.Add(
            new Lamp
            {
                SpotAngle = 30,
                Range = 16,
                Colour = Colour.Hex(0xFFF0C8),
            }
        );

        var eye = head.CreateChild("Eye");
        eye.Add(new Camera { Picture = feed });
        eye.Add(new ScreenOverlay { NightVision = true });
        // Only the eye is switched off. The lamp sits on the head above it and goes on shining and
        // sweeping.
        eye.SetActive(false);

        var monitor = app.World.Create("Monitor", new(-2, 1.7f, 13.65f));
        monitor.Add(new WorldSprite(feed, new(1.4f)));
        monitor.Add(
            new AudioSource
            {
                Clip = AmbientSounds.Hum,
                Loop = true,
                PlayOnEnable = true,
                Range = 6,
            }
        );

        // A second picture is costly, so it is drawn only while the player is in the shed.
        var shed = app.World.Create("Shed", new(0, 1.4f, 8.5f));
        // Centred on z = 8.5 with a depth of 11, the trigger spans z from 3 to 14, which takes in
        // the monitor at 13.65.
        shed.Add(new BoxCollider { IsTrigger = true, Size = new(13, 2.4f, 11) });
        shed.Add(new Lookout(app.World.Find(ObjectNames.Player)!, eye.SetActive));
    }

    public static void FadeIn(Camera camera, Action whenClear)
    {
        // Opaque from the outset, so the scene doesn't show before the sequence first runs.
        var veil = camera.Object.Add(new ScreenOverlay { Tint = Colour.Black });
        var opening = new Sequence()
            .During(0, FadeSeconds, progress => veil.Tint = Colour.Black.WithAlpha(1 - progress))
            .At(FadeSeconds, whenClear);
        camera.Object.Add(new SequencePlayer { Sequence = opening, PlayOnEnable = true });
    }
}
