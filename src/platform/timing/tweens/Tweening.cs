namespace Yardbird.Platform.Timing;

/// <summary>
/// Ways to start a tween. Those that go "to" somewhere start from wherever the object is when the delay ends, work in
/// its parent's space, and take over from an earlier tween of the same property.
/// </summary>
public static class Tweening
{
    private const string Rotation = nameof(SceneObject.LocalRotation);

    /// <summary>Hands any float to a delegate, every frame.</summary>
    public static Tween Tween(this SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        owner.Drive(null, seconds, () => from, to, float.Lerp, set);

    public static Tween MoveTo(this SceneObject item, Vector3 localPosition, float seconds) =>
        item.Drive(
            nameof(item.LocalPosition),
            seconds,
            () => item.LocalPosition,
            localPosition,
            Vector3.Lerp,
            value => item.LocalPosition = value
        );

    public static Tween ScaleTo(this SceneObject item, float scale, float seconds) =>
        item.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this SceneObject item, Vector3 scale, float seconds) =>
        item.Drive(
            nameof(item.LocalScale),
            seconds,
            () => item.LocalScale,
            scale,
            Vector3.Lerp,
            value => item.LocalScale = value
        );

    /// <summary>
    /// Turns the short way round to a pitch, yaw and roll. For half a turn or more use <see cref="RotateAbout"/>.
    /// </summary>
    public static Tween RotateTo(this SceneObject item, Vector3 eulerAngles, float seconds) =>
        item.Drive(
            Rotation,
            seconds,
            () => item.LocalRotation,
            Rotations.Euler(eulerAngles),
            Quaternion.Slerp,
            value => item.LocalRotation = Quaternion.Normalize(value)
        );

    /// <summary>Turns by any angle about one of the object's own axes.</summary>
    public static Tween RotateAbout(this SceneObject item, Vector3 axis, float degrees, float seconds) =>
        item.Start(
            Rotation,
            seconds,
            () =>
            {
                var from = item.LocalRotation;
                return progress => item.LocalRotation = from * Rotations.About(axis, degrees * progress);
            }
        );

    public static void CancelTweens(this SceneObject owner) => owner.App.Tweens.Cancel(owner);

    /// <param name="blend">Must go on past 0 and 1, since some eases overshoot.</param>
    internal static Tween Drive<T>(
        this SceneObject owner,
        string? property,
        float seconds,
        Func<T> get,
        T to,
        Func<T, T, float, T> blend,
        Action<T> set
    ) =>
        owner.Start(
            property,
            seconds,
            () =>
            {
                var from = get();
                return progress => set(blend(from, to, progress));
            }
        );

    private static Tween Start(this SceneObject owner, string? property, float seconds, Func<Action<float>> begin) =>
        owner.App.Tweens.Add(new Tween(owner, property, seconds, begin));
}
