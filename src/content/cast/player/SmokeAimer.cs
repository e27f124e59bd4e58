/*
 * Builds the player's smoke-throwing gear in one call to Fit and returns the component that runs
 * it. Fit makes the SmokeGrenade first, because the gauge and lesson helpers store their widgets
 * in its fields, while the arc helper needs only the hand object. Nothing that changes is kept
 * here: the component holds the references to what was built.
 */
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Cast;

/// <summary>The smoke grenade's arc and landing ring, with its gauges and lesson cards.</summary>
public static class SmokeAimer
{
    /// <summary>Launch speeds: from a lob at his own feet to some sixteen metres.</summary>
    private const float LeastPower = 2,
        UsualPower = 7,
        MostPower = 12;

    /// <summary>
    /// Measured from the player's own object, not from a bone of the figure; the object made here
    /// is also the ShotPoint.
    /// </summary>
    private static readonly Vector3 ThrowingHand = new(0.22f, 1.6f, 0.1f);

    public static SmokeGrenade Fit(PlayerRig player, MissionHud hud)
    {
        var hand = player.Object.CreateChild("Smoke aimer", ThrowingHand);
        var aimer = hand.Add(
            new SmokeGrenade
            {
                cameraControl = player.Camera,
                anim = player.Figure.Object.Require<Animator>(),
                ShotPoint = hand,
                BlastPower = UsualPower,
            }
        );
        AddArc(hand);
        AddGauges(aimer, hud);
        AddLesson(aimer, hud);
        hud.Ui.smokeButton.Add(new SmokeButton { count = hud.Ui.smokeGrenades });
        return aimer;
    }

    private static void AddGauges(SmokeGrenade aimer, MissionHud hud)
    {
        // The slider's extra 8 is half the difference between its width and the ring's, (44 - 28)
        // / 2, so both share one centre line.
        const float FromEdge = 190;
        aimer.slider = hud
            .Lessons.Slider(Palette.Ink.WithAlpha(0.8f), Palette.Cool, LeastPower, MostPower, upright: true)
            .Sized(28, 150)
            .At(Anchor.Right, FromEdge + 8, 90);
        (aimer.slider.LessKey, aimer.slider.MoreKey) = (Key.WheelDown, Key.WheelUp);
        // The same constant that Fit gives BlastPower, so gauge and throw agree at the start; 7
        // lies halfway between 2 and 12.
        aimer.slider.SetQuietly(UsualPower);
        aimer.slider.Changed += _ => aimer.NearFar();
        aimer.slider.KeyCap("Wheel").At(Anchor.Bottom, 0, -40);

        aimer.filler = hud.Lessons.Ring(Palette.Cool, 5).Sized(44).At(Anchor.Right, FromEdge, -24);
        aimer.filler.Image(Icons.Smoke).Inset(12);
    }

    private static void AddArc(SceneObject hand)
    {
        var mark = hand.CreateChild("Landing mark");
        Markers.AddRing(mark, Palette.Cool, Projectiles.SmokeRadius);
        Markers.AddRing(mark, Colour.White, 0.3f);
        hand.Add(
            new LineRenderer
            {
                Width = 0.025f,
                EndWidth = 0.08f,
                Colour = Palette.Cool.WithAlpha(0.5f),
                EndColour = Colour.White,
            }
        );
        hand.Add(new DrawProjection { landingMark = mark, timeBetweenPoints = 0.05f });
    }

    private static void AddLesson(SmokeGrenade aimer, MissionHud hud)
    {
        aimer.firstText = "The ring shows where the smoke will rise. Nobody can see you inside it.";
        aimer.secondText = "Put the ring where you want to hide. From now on, hold G to aim and let go to throw.";
        // The card opens with firstText, and its label comes back in smokeText, so the wording can
        // change without a new card.
        aimer.smokeImg = hud.Hint(aimer.firstText, out aimer.smokeText);
        aimer.hintText = hud.Hint("Press G to ready a smoke grenade.");
        aimer.sliderHint = Instruction(hud, "Wheel", "Set the distance");
        aimer.cameraMoveHint = Instruction(hud, "Mouse", "Aim the throw");
        aimer.smokeHintImage = hud.Ui.smokeButton.Require<Button>().Ring(Palette.Amber, 3).Inset(-12);
        aimer.smokeHintImage.Enabled = false;
    }

    /// <summary>
    /// Both strips made here take the same place on the screen, so they would overlap if shown
    /// together. Each starts hidden.
    /// </summary>
    private static SceneObject Instruction(MissionHud hud, string key, string text)
    {
        var strip = hud
            .Lessons.Panel(Plates.Glass)
            .Sized(270, 48)
            .At(Anchor.Centre, 190, 130)
            .Hidden()
            .With(new PopIn());
        strip.KeyCap(key).At(Anchor.Left, 12);
        strip.Label(text, Fonts.Strong.Left).Inset(96, 0, 0, 0);
        return strip.Object;
    }
}
