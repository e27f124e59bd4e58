using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Yardbird.Platform.Services;

/// <summary>
/// What whoever hands out the game may change without rebuilding it: switches, numbers and addresses.
/// </summary>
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

    /// <summary>
    /// The file in <paramref name="folder"/>, if there is one. A file that can't be read as a whole gives the defaults
    /// and says why; a setting that the game doesn't know, or one with the wrong sort of value, is named and
    /// passed over.
    /// </summary>
    public static RemoteSettings Load(string folder, Action<string> logLine)
    {
        var file = new FileInfo(Path.Combine(folder, FileName));
        if (!file.Exists)
            return Defaults;
        try
        {
            return file.Length > LargestFileBytes
                ? throw new JsonException("It is too large.")
                : Parse(File.ReadAllText(file.FullName), complaint => logLine($"{file.FullName}: {complaint}"));
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            logLine($"{file.FullName} is ignored and the defaults are used. {error.Message.ReplaceLineEndings(" ")}");
            return Defaults;
        }
    }

    /// <param name="complain">Hears of each setting that is passed over, and why.</param>
    /// <exception cref="JsonException">It is not one object in braces.</exception>
    public static RemoteSettings Parse(string json, Action<string>? complain = null)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one object, in braces.");

        var settings = new RemoteSettings();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (!SettingNames.All.Contains(entry.Name))
            {
                complain?.Invoke($"{Quoted(entry.Name)} is not a setting of this game, so it does nothing.");
                continue;
            }
            if (!TryGetValue(entry.Value, out var value))
                continue;
            if (SettingNames.Expects(entry.Name, value) is { } wanted)
                complain?.Invoke($"{Quoted(entry.Name)} must be {wanted}, so it keeps its default.");
            else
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

    /// <summary>
    /// In quotes, with any line break in it escaped, so that one name can't pass for more lines of the log.
    /// </summary>
    private static string Quoted(string name) => $"\"{JsonEncodedText.Encode(name)}\"";

    /// <summary>False for a null or an empty text, which leave the setting as it is.</summary>
    /// <param name="value">The value, or the JSON itself when it is of no sort that a setting takes.</param>
    private static bool TryGetValue(JsonElement json, [NotNullWhen(true)] out object? value)
    {
        value = json.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            JsonValueKind.String => TextOf(json) is "" ? null : TextOf(json),
            JsonValueKind.Number when json.TryGetInt32(out var number) => number,
            _ => json,
        };
        return value is not null;
    }

    /// <summary>A text that can't be told in UTF-16, such as a lone surrogate, is of no use as a text either.</summary>
    private static object? TextOf(JsonElement json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return json;
        }
    }
}
