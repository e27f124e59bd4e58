using System.Collections.Concurrent;
using System.Reflection;

namespace Yardbird.Platform.Scenes;

/// <summary>A component's handlers, each named as its method is without the "On".</summary>
[Flags]
internal enum Handler
{
    None = 0,
    Created = 1,
    Enabled = 2,
    Started = 4,
    PhysicsStep = 8,
    Frame = 16,
    LateFrame = 32,
    Disabled = 64,
    Destroyed = 128,
}

/// <summary>
/// Which handlers a kind of component overrides, so that thousands of idle ones cost a frame nothing.
/// </summary>
internal static class Overrides
{
    private static readonly ConcurrentDictionary<Type, Handler> Known = new();

    public static Handler Of(Component component) => Known.GetOrAdd(component.GetType(), Inspect);

    private static Handler Inspect(Type type) =>
        Enum.GetValues<Handler>()
            .Where(handler => IsOverridden(type, handler))
            .Aggregate(Handler.None, (all, next) => all | next);

    private static bool IsOverridden(Type type, Handler handler) =>
        type.GetMethod($"On{handler}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } method
        && method.DeclaringType != typeof(Component);
}
