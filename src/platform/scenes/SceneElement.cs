using System.Diagnostics.CodeAnalysis;

namespace Yardbird.Platform.Scenes;

/// <summary>An object or a component: something that can be destroyed while references to it remain.</summary>
public abstract class SceneElement
{
    internal bool IsDestroyed { get; set; }
}

public static class Existence
{
    /// <summary>False for no reference at all, and for one to something destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>Turns a destroyed reference into null, for <c>guard.IfExists()?.Alert()</c>.</summary>
    public static T? IfExists<T>(this T? element)
        where T : SceneElement => element.Exists() ? element : null;
}
