namespace Yardbird.Platform.Timing;

/// <summary>
/// Tweens for the interface. A widget scales and rotates like any other object; see <see cref="Tweening"/>.
/// </summary>
public static class WidgetTweening
{
    /// <summary>Slides a widget to a position measured from its anchor, in layout units.</summary>
    public static Tween SlideTo(this SceneObject widget, Vector2 anchoredPosition, float seconds) =>
        widget.MoveTo(new(anchoredPosition, 0), seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Fade(group, () => group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Fade(graphic, () => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value);

    private static Tween Fade(Component part, Func<float> get, float alpha, float seconds, Action<float> set) =>
        part.Object.Drive(
            $"{part.GetType().Name} alpha",
            seconds,
            get,
            alpha,
            float.Lerp,
            value => set(Scalar.Clamp01(value))
        );
}
