namespace Yardbird.Content.Screens;

/// <summary>How the fade panels of the missions' films move: each fades a whole canvas group's alpha.</summary>
public static class FadeMachines
{
    private const float LiftSeconds = 1.6f;
    private const float CardFadeSeconds = 0.8f;
    private const float DipSeconds = 0.6f;

    /// <summary>A canvas group's alpha, for a clip to fade.</summary>
    public static readonly FloatProperty Alpha = FloatProperty.Of<CanvasGroup>(
        group => group.Alpha,
        (group, alpha) => group.Alpha = alpha
    );

    /// <summary>
    /// Black at first; it lifts when told to fade out, hides itself a little later, and can come back.
    /// </summary>
    public static StateMachine Lifting { get; } =
        new(
            "Lifting veil",
            machine =>
            {
                var layer = machine.Layer();
                var black = layer.State(Hold("Black", 1));
                var lifting = layer.State(
                    Fade("Lifting", 1, 0, LiftSeconds).On<gameplay_Fade>(LiftSeconds, veil => veil.Run(veil.Hide()))
                );
                var back = layer.State(Fade("Falling", 0, 1, LiftSeconds));
                black.To(lifting, [FadeParameters.FadeOut]);
                layer.AnyTo(back, [FadeParameters.FadeIn], fade: 0);
            }
        );

    /// <summary>
    /// Unseen at first; it fades in when told, asks to fade out again once it is in, and when it is out hides the
    /// screen that it belongs to.
    /// </summary>
    public static StateMachine Titling { get; } =
        new(
            "Title card",
            machine =>
            {
                var layer = machine.Layer();
                var unseen = layer.State(Hold("Unseen", 0));
                var coming = layer.State(
                    Fade("Coming in", 0, 1, CardFadeSeconds).On<fadeControl>(CardFadeSeconds, card => card.Fade_Out())
                );
                var showing = layer.State(Hold("Showing", 1));
                var going = layer.State(
                    Fade("Going out", 1, 0, CardFadeSeconds)
                        .On<fadeControl>(CardFadeSeconds, card => card.Kill_Parent())
                );
                unseen.To(coming, [FadeParameters.FadeIn], fade: 0);
                coming.Then(showing, fade: 0);
                showing.To(going, [FadeParameters.FadeOut], fade: 0);
            }
        );

    /// <summary>
    /// The shade between a film's shots, clear at first: "FadeIn" takes it to black, "FadeOut" lifts it.
    /// </summary>
    public static StateMachine Dipping { get; } = Dip("Dipping shade", startsBlack: false);

    /// <summary>The same shade, black at first, for a film that opens from black.</summary>
    public static StateMachine DippingFromBlack { get; } = Dip("Dipping shade from black", startsBlack: true);

    private static StateMachine Dip(string name, bool startsBlack) =>
        new(
            name,
            machine =>
            {
                var layer = machine.Layer();
                var first = layer.State(Hold(startsBlack ? "Black" : "Clear", startsBlack ? 1 : 0));
                var black = startsBlack ? first : layer.State(Hold("Black", 1));
                var clear = startsBlack ? layer.State(Hold("Clear", 0)) : first;
                var falling = layer.State(Fade("Falling", 0, 1, DipSeconds));
                var lifting = layer.State(Fade("Lifting", 1, 0, DipSeconds));
                falling.Then(black, fade: 0);
                lifting.Then(clear, fade: 0);
                layer.AnyTo(falling, [FadeParameters.FadeIn], fade: 0);
                layer.AnyTo(lifting, [FadeParameters.FadeOut], fade: 0);
            }
        );

    private static AnimationClip Hold(string name, float alpha) =>
        AnimationClip.Of(name, 1, ClipTrack.Float(BodyPart.Self, Alpha, _ => alpha)).Looping();

    private static AnimationClip Fade(string name, float from, float to, float seconds) =>
        AnimationClip.Of(
            name,
            seconds,
            ClipTrack.Float(BodyPart.Self, Alpha, t => from + (to - from) * Math.Clamp(t / seconds, 0, 1))
        );
}
