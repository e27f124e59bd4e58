namespace Yardbird.Platform.Animation;

/// <summary>
/// A number on a component that clips can move, such as a fade's alpha. Name each one once and share it.
/// </summary>
public abstract class FloatProperty
{
    public static FloatProperty Of<T>(Func<T, float> read, Action<T, float> write)
        where T : class => new On<T>(read, write);

    internal abstract object? FindOwner(SceneObject target);

    internal abstract float Read(object owner);

    internal abstract void Write(object owner, float value);

    private sealed class On<T>(Func<T, float> read, Action<T, float> write) : FloatProperty
        where T : class
    {
        internal override object? FindOwner(SceneObject target) => target.Get<T>();

        internal override float Read(object owner) => read((T)owner);

        internal override void Write(object owner, float value) => write((T)owner, value);
    }
}
