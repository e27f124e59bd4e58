using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Cast;

/// <summary>The smoke grenade's arc and landing ring, joined up to the HUD's button, slider and lesson cards.</summary>
internal static class SmokeAimer
{
    /// <summary>Launch speeds: from a lob at his own feet to some sixteen metres.</summary>
    private const float LeastPower = 2,
        UsualPower = 7,
        MostPower = 12;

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
                slider = hud.Smoke.Power,
                filler = hud.Smoke.Ring,
            }
        );
        AddArc(hand);
        AddLesson(aimer, hud);

        (aimer.slider.Min, aimer.slider.Max) = (LeastPower, MostPower);
        aimer.slider.SetQuietly(UsualPower);
        aimer.slider.Changed += _ => aimer.NearFar();
        hud.Smoke.Button.OnHold(aimer.ThrowSmokeGreande).With(new SmokeButton { count = hud.Smoke.Count });
        return aimer;
    }

    private static void AddArc(SceneObject hand)
    {
        var mark = hand.CreateChild("Landing mark");
        Markers.AddRing(mark, Palette.Cool, Projectiles.SmokeRadius);
        Markers.AddRing(mark, Colour.White, 0.3f);
        hand.Add(new LineRenderer { Width = 0.025f, EndWidth = 0.08f, Colour = Palette.Cool.WithAlpha(0.5f), EndColour = Colour.White });
        hand.Add(new DrawProjection { landingMark = mark, timeBetweenPoints = 0.05f });
    }

    private static void AddLesson(SmokeGrenade aimer, MissionHud hud)
    {
        aimer.firstText = "The ring shows where the smoke will rise. Nobody can see you inside it.";
        aimer.secondText = "Put the ring where you want to hide. From now on, hold G to aim and let go to throw.";
        aimer.smokeImg = hud.Hint(aimer.firstText);
        aimer.hintText = hud.Hint("Press G to ready a smoke grenade.");
        aimer.sliderHint = Instruction(hud, "Wheel", "Set the distance");
        aimer.cameraMoveHint = Instruction(hud, "Mouse", "Aim the throw");
        aimer.smokeHintImage = hud.Smoke.Button.Ring(Palette.Amber, 3).Inset(-12);
        aimer.smokeHintImage.Enabled = false;
    }

    private static SceneObject Instruction(MissionHud hud, string key, string text)
    {
        var strip = hud.Lessons.Panel(Plates.Glass).Sized(270, 48).At(Anchor.Centre, 0, 110).Hidden().With(new PopIn());
        strip.KeyCap(key).At(Anchor.Left, 12);
        strip.Label(text, Fonts.Strong.Left).Inset(96, 0, 0, 0);
        return strip.Object;
    }
}
