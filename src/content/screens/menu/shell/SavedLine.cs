namespace Yardbird.Content.Screens;

/// <summary>Where the player may leave the game: whether what they have done is safe on the disk.</summary>
internal static class SavedLine
{
    public const string Saved = "Your progress is saved.";
    public const string NotSaved = "Your last changes couldn't be saved.";

    public static Label Add(Dialog dialog)
    {
        var line = dialog.Text(Saved, lines: 1);
        return line.Showing(() => line.App.Store.IsSaved, isSaved => isSaved ? Saved : NotSaved);
    }
}
