/*
 * Reads the public static properties of the exported types in Place's namespace, and searches each
 * value for places. Lists are searched to any depth, other objects only in their own properties of
 * type Place.
 */
using System.Collections;
using System.Reflection;
using Yardbird.Content.Prison;

namespace Yardbird.Dev.Check;

/// <summary>Finds every place that the prison's areas name, in lists and in things such as cells too.</summary>
internal static class NamedPlaces
{
    public static IEnumerable<(string Name, Place Place)> All =>
        from type in typeof(Place).Assembly.GetExportedTypes()
        where type.Namespace == typeof(Place).Namespace && type != typeof(ThePrison)
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        from found in Within($"{type.Name}.{property.Name}", property.GetValue(null))
        select found;

    /// <summary>
    /// The name records the way in: property B of type A, holding a list whose second item has a
    /// Place called C, gives A.B[1].C.
    /// </summary>
    private static IEnumerable<(string, Place)> Within(string name, object? value) =>
        value switch
        {
            Place place => [(name, place)],
            IEnumerable list and not string => list.Cast<object>()
                .SelectMany((item, i) => Within($"{name}[{i}]", item)),
            null or Perch => [],
            _ => from property in value.GetType().GetProperties()
            where property.PropertyType == typeof(Place)
            select ($"{name}.{property.Name}", (Place)property.GetValue(value)!),
        };
}
