namespace Yardbird.Content.Films;

/// <summary>The green of night-vision goggles over a shot: it flickers up when set going, and then hums.</summary>
internal static class NightVisionTint
{
    private const int SortOrder = 44;
    private const float Strength = 0.3f;
    private const float ComingUpSeconds = 0.9f;
    private const float HumSeconds = 0.4f;
    private const int Green = 0x46F07A;

    private static readonly StateMachine Moves = new(
        "Night vision",
        machine =>
        {
            var layer = machine.Layer();
            var coming = layer.State(
                AnimationClip.Of(
                    "Coming up",
                    ComingUpSeconds,
                    ClipTrack.Float(BodyPart.Self, FadeMachines.Alpha, ComingUp)
                )
            );
            var humming = layer.State(
                AnimationClip
                    .Of("Humming", HumSeconds, ClipTrack.Float(BodyPart.Self, FadeMachines.Alpha, Hum))
                    .Looping()
            );
            coming.Then(humming, fade: 0);
        }
    );

    /// <summary>Over the shot and under its shade; the returned object carries the still state machine.</summary>
    public static SceneObject Lay(App app, SceneObject shot)
    {
        var canvas = app.World.Canvas("Night vision", SortOrder);
        canvas.Object.SetParent(shot);
        var tint = canvas.Child(new CanvasGroup { Alpha = 0 }, "Tint");
        tint.Image(null, Colour.Hex(Green));
        tint.Object.Add(new Animator(Moves)).Enabled = false;
        return tint.Object;
    }

    /// <summary>Two blinks, as the tubes warm, and then on.</summary>
    private static float ComingUp(float time)
    {
        var share = time / ComingUpSeconds;
        return share < 0.15f || share is > 0.3f and < 0.4f ? Strength
            : share < 0.55f ? 0
            : Strength * share;
    }

    private static float Hum(float time) => Strength * (0.93f + 0.07f * MathF.Sin(time / HumSeconds * MathF.Tau));
}
