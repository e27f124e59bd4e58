using System.Diagnostics.CodeAnalysis;

namespace Yardbird.Platform.Storage;

/// <summary>
/// Progress and settings: ints, floats and strings by key. A key holds one value, and reads as absent through any other
/// type. A new store lives in memory; one from <see cref="Open"/> is also kept on disk.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private readonly Dictionary<string, StoredValue> values;
    private readonly SaveKeeper? keeper;

    public KeyValueStore() => values = [];

    private KeyValueStore(SaveKeeper keeper) => (this.keeper, values) = (keeper, keeper.Load());

    /// <summary>Opens the save in <paramref name="folder"/> and holds it until disposed.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game holds it.</exception>
    public static KeyValueStore Open(string folder) => new(new SaveKeeper(folder));

    /// <summary>A key has been read. Tools learn from this which keys the game depends on.</summary>
    public event Action<string>? KeyRead;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Every key that holds a value.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    public int GetInt(string key, int fallback = 0) => Read(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Read(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => Read(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new(Int: value));

    /// <summary>Ignores NaN and infinity: saved, one bad sum would spoil every later run as well.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new(Float: value));
    }

    public void SetString(string key, string value) => Set(key, new(Text: value));

    public void Delete(string key)
    {
        if (values.Remove(key))
            keeper?.NoteChange();
    }

    public void DeleteAll()
    {
        if (values.Count > 0)
            keeper?.NoteChange();
        values.Clear();
    }

    /// <summary>Writes what has changed, if anything has. The app calls this at the end of every frame.</summary>
    public void Flush() => keeper?.SaveIfDue(values);

    /// <summary>
    /// False while changes wait that the disk refused when they were last written, so that the game doesn't claim that
    /// they are safe. A store in memory alone writes nothing, and never fails to.
    /// </summary>
    public bool IsSaved => keeper?.IsSaved ?? true;

    /// <summary>The next thing that the player should be told about their save. Each is handed out once.</summary>
    public bool TryTakeNotice([NotNullWhen(true)] out string? notice)
    {
        notice = null;
        return keeper is not null && keeper.Notices.TryDequeue(out notice);
    }

    /// <summary>Every value, in the order of the keys.</summary>
    internal IEnumerable<KeyValuePair<string, StoredValue>> Sorted =>
        values.OrderBy(static pair => pair.Key, StringComparer.Ordinal);

    public void Dispose() => keeper?.Close(values);

    private StoredValue Read(string key)
    {
        KeyRead?.Invoke(key);
        return values.GetValueOrDefault(key);
    }

    private void Set(string key, StoredValue value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        keeper?.NoteChange();
    }
}

/// <summary>Exactly one of the three is set.</summary>
internal readonly record struct StoredValue(int? Int = null, float? Float = null, string? Text = null);
