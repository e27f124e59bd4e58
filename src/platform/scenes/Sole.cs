namespace Yardbird.Platform.Scenes;

/// <summary>
/// What stands behind a component's static <c>Instance</c>: a reference held by the running app, which reads as
/// null once that component is destroyed.
/// </summary>
public static class Sole<T>
    where T : Component
{
    public static T? Instance
    {
        get => App.Current.Shared<Slot>().Holder.IfExists();
        set => App.Current.Shared<Slot>().Holder = value;
    }

    /// <summary>The one held, or else the first in the running world, which is held from then on.</summary>
    public static T? Found => Instance ??= App.Current.World.First<T>();

    private sealed class Slot
    {
        public T? Holder;
    }
}
