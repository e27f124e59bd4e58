using System.Reflection;
using System.Runtime.InteropServices;

namespace Yardbird.Platform;

// Beyond where things are, what decides how play goes on: every component's own numbers, switches and words (a guard's
// state and alertness, a player's health and rounds, an objective's progress), every timer still to go off, and the
// stored progress. A rule that counts by the picture rather than by the frame shows up here.
public sealed partial class StateHash
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The fields of each type of component that hold plain values, learnt once in each hashing.</summary>
    private readonly Dictionary<Type, FieldInfo[]> plainFields = [];

    private void AddPlay(App app)
    {
        foreach (var item in app.World.Objects)
        foreach (var component in item.Components)
            AddComponent(component);
        foreach (var timer in app.Scheduler.Pending)
        {
            AddText(timer.For.Object.Name);
            Add(timer.Due);
        }
        foreach (var (key, stored) in app.Store.Sorted)
        {
            AddText(key);
            Add(stored.Int ?? 0);
            Add(stored.Float ?? 0);
            AddText(stored.Text ?? "");
        }
    }

    private void AddComponent(Component component)
    {
        var type = component.GetType();
        AddText(type.Name);
        Add(component.Enabled);
        // A renderer works out what it shows when it is drawn, and so as often as pictures are; it decides nothing.
        if (component is MeshRenderer)
            return;
        foreach (var field in PlainFieldsOf(type))
            AddValue(field.GetValue(component));
    }

    private FieldInfo[] PlainFieldsOf(Type type)
    {
        if (plainFields.TryGetValue(type, out var known))
            return known;
        List<FieldInfo> fields = [];
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields | BindingFlags.DeclaredOnly).Where(IsPlain));
        return plainFields[type] = [.. fields];
    }

    private static bool IsPlain(FieldInfo field) =>
        field.FieldType.IsPrimitive
        || field.FieldType.IsEnum
        || field.FieldType == typeof(string)
        || field.FieldType == typeof(Vector2)
        || field.FieldType == typeof(Vector3)
        || field.FieldType == typeof(Quaternion);

    private void AddValue(object? value)
    {
        switch (value)
        {
            case null:
                Add(0);
                break;
            case string text:
                AddText(text);
                break;
            case Enum choice:
                Add(Convert.ToInt64(choice, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case bool flag:
                Add(flag);
                break;
            case float number:
                Add(number);
                break;
            case double number:
                Add(number);
                break;
            case Vector2 point:
                Add(point);
                break;
            case Vector3 point:
                Add(point);
                break;
            case Quaternion turn:
                Add(turn);
                break;
            default:
                Add(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }

    private void AddText(string text) => AddBytes(MemoryMarshal.AsBytes(text.AsSpan()));
}
