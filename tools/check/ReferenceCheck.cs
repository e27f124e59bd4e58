/*
 * Compares the public instance fields of each component in the app with their nullable
 * annotations, and names those that hold a null they don't allow.
 */
using System.Collections;
using System.Reflection;

namespace Yardbird.Dev.Check;

/// <summary>A component's public field that can't be null is one that its scene must set.</summary>
internal static class ReferenceCheck
{
    /// <summary>
    /// The query is lazy, so the app must still be alive when the result is read.
    /// </summary>
    public static IEnumerable<string> Faults(App app)
    {
        var nullability = new NullabilityInfoContext();
        return (
            from component in app.World.Objects.SelectMany(item => item.Components)
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            where IsUnset(field.GetValue(component), nullability.Create(field))
            select $"{component.GetType().Name}.{field.Name} is not set on \"{component.Object.Name}\"."
        ).Distinct();
    }

    /// <summary>
    /// Lists are searched by their element's annotation: a null inside a List&lt;string&gt; counts
    /// as unset, inside a List&lt;string?&gt; it doesn't. An empty list passes.
    /// </summary>
    private static bool IsUnset(object? value, NullabilityInfo declared) =>
        value is null
            ? declared.ReadState == NullabilityState.NotNull
            : value is IEnumerable items
                && (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } element
                && items.Cast<object?>().Any(item => IsUnset(item, element));
}
