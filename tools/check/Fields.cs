/*
 * Reads fields by reflection, public or not, and returns their values of the type asked for, with
 * lists flattened and nulls left out.
 */
using System.Reflection;

namespace Yardbird.Dev.Check;

/// <summary>Finds the values of one type that an object or a class holds, singly or in lists.</summary>
internal static class Fields
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<T> HeldBy<T>(object holder) =>
        Read<T>(holder.GetType().GetFields(AnyAccess | BindingFlags.Instance), holder);

    /// <summary>
    /// An open generic type is passed over, since its static fields have no value until its type
    /// arguments are known.
    /// </summary>
    public static IEnumerable<T> StaticIn<T>(Type type) =>
        type.ContainsGenericParameters ? [] : Read<T>(type.GetFields(AnyAccess | BindingFlags.Static), null);

    /// <summary>
    /// Fields are chosen by declared type. The single case comes first, so asking for object gives
    /// a list itself, not its items.
    /// </summary>
    private static IEnumerable<T> Read<T>(FieldInfo[] fields, object? holder) =>
        fields
            .Where(field =>
                field.FieldType.IsAssignableTo(typeof(T)) || field.FieldType.IsAssignableTo(typeof(IEnumerable<T>))
            )
            .SelectMany(field =>
                field.GetValue(holder) switch
                {
                    T one => [one],
                    IEnumerable<T> many => many,
                    _ => [],
                }
            );
}
