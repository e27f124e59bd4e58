namespace Yardbird.Platform.Storage;

/// <summary>What the player is told about their save.</summary>
public static class SaveNotices
{
    public const string Restored = "Your save couldn't be read, so its last good copy was loaded.";
    public const string Lost = "Your save was damaged and has been set aside. Starting a new game.";
    public const string CannotSave = "Your progress can't be saved: the disk may be full or read-only.";
    public const string SavingAgain = "Your progress is being saved again.";
}

/// <summary>Another copy of the game holds the save. The message is fit to show as it is.</summary>
public sealed class SaveInUseException(string folder)
    : IOException($"Another copy of the game is already running on the save in {folder}.");
