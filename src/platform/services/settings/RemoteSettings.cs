using System.Text.Json;

namespace Yardbird.Platform.Services;

/// <summary>What whoever hands out the game may change without rebuilding it: switches, numbers and addresses.</summary>
public sealed class RemoteSettings
{
    public const string FileName = "settings.json";

    private const int LargestFileBytes = 64 * 1024;

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly Dictionary<string, object> values = new() { [SettingNames.Review] = true };

    private RemoteSettings() { }

    /// <summary>As the game ships: the review flag is on, and there is no address at all.</summary>
    public static RemoteSettings Defaults { get; } = new();

    /// <summary>The file in <paramref name="folder"/>, if there is one. A broken one gives the defaults and says why.</summary>
    public static RemoteSettings Load(string folder, Action<string> logLine)
    {
        var file = new FileInfo(Path.Combine(folder, FileName));
        if (!file.Exists)
            return Defaults;
        try
        {
            return file.Length > LargestFileBytes
                ? throw new JsonException("It is too large.")
                : Parse(File.ReadAllText(file.FullName));
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            logLine($"{file.FullName} is ignored and the defaults are used. {error.Message.ReplaceLineEndings(" ")}");
            return Defaults;
        }
    }

    /// <exception cref="JsonException">It is not one flat object, or a known setting has the wrong sort of value.</exception>
    public static RemoteSettings Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one object, in braces.");

        var settings = new RemoteSettings();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (ValueOf(entry) is not { } value)
                continue;
            if (SettingNames.Expects(entry.Name, value) is { } wanted)
                throw new JsonException($"\"{entry.Name}\" must be {wanted}.");
            settings.values[entry.Name] = value;
        }
        return settings;
    }

    /// <summary>False when there is no such switch.</summary>
    public bool GetBool(string name) => values.GetValueOrDefault(name) is true;

    public int? GetInt(string name) => values.GetValueOrDefault(name) as int?;

    public string? GetText(string name) => values.GetValueOrDefault(name) as string;

    /// <summary>Null when it is unset, and whatever would lead there is then hidden.</summary>
    public WebAddress? GetAddress(string name) => WebAddress.From(GetText(name));

    private static object? ValueOf(JsonProperty entry) =>
        entry.Value.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.True or JsonValueKind.False => entry.Value.GetBoolean(),
            JsonValueKind.String => entry.Value.GetString() is { Length: > 0 } text ? text : null,
            JsonValueKind.Number when entry.Value.TryGetInt32(out var number) => number,
            _ => throw new JsonException($"\"{entry.Name}\" must be true, false, a whole number or a text."),
        };
}
