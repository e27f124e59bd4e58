namespace Yardbird.Platform.Services;

/// <summary>Whether the player lets adverts and analytics use their data. Anything but a clear yes is a no.</summary>
public sealed class Consent(KeyValueStore store)
{
    public const string Key = "Consent";

    private const string Granted = "granted";
    private const string Denied = "denied";

    /// <summary>The player has answered, just now. Services that started before then learn of it here.</summary>
    public event Action? Answered;

    /// <summary>There is no answer yet.</summary>
    public bool IsRequired => Stored is not (Granted or Denied);

    public bool IsGranted => Stored == Granted;

    private string Stored => store.GetString(Key);

    public void Answer(bool granted)
    {
        store.SetString(Key, granted ? Granted : Denied);
        Answered?.Invoke();
    }
}
