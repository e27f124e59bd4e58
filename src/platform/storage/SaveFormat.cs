using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Yardbird.Platform.Storage;

/// <summary>
/// A save is one flat JSON object, sorted by key. A float is told from an int by its point or exponent.
/// </summary>
internal static class SaveFormat
{
    public static byte[] Write(Dictionary<string, StoredValue> values)
    {
        using var bytes = new MemoryStream();
        using var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            if (value.Int is { } whole)
                json.WriteNumberValue(whole);
            else if (value.Float is { } real)
                json.WriteRawValue(FloatText(real));
            else
                json.WriteStringValue(value.Text);
        }
        json.WriteEndObject();
        json.Flush();
        return bytes.ToArray();
    }

    /// <summary>Null if this is no save at all. A single value of no known type is merely left out.</summary>
    public static Dictionary<string, StoredValue>? Read(ReadOnlyMemory<byte> bytes)
    {
        // Some editors put a byte order mark in front.
        if (bytes.Span.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];
        try
        {
            using var json = JsonDocument.Parse(bytes);
            Dictionary<string, StoredValue> values = [];
            foreach (var entry in json.RootElement.EnumerateObject())
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static StoredValue? ValueOf(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.String => new(Text: json.GetString()),
            JsonValueKind.Number when json.TryGetInt32(out var whole) => new(Int: whole),
            JsonValueKind.Number when json.TryGetSingle(out var real) && float.IsFinite(real) => new(Float: real),
            _ => null,
        };

    private static string FloatText(float value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
