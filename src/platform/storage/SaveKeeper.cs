namespace Yardbird.Platform.Storage;

/// <summary>
/// Decides when a store is written, keeps trying when the disk refuses, and tells the player how things stand.
/// </summary>
internal sealed class SaveKeeper(string path)
{
    private const int FirstRetryFrames = Clock.FramesPerSecond;
    private const int LongestRetryFrames = 30 * Clock.FramesPerSecond;

    private readonly SaveFolder folder = new(path);
    private bool hasChanges;
    private bool isClosed;

    /// <summary>The present gap between attempts; 0 while the disk is well.</summary>
    private int retryFrames;
    private int framesToWait;

    public Queue<string> Notices { get; } = new();

    public Dictionary<string, StoredValue> Load()
    {
        if (!folder.TryClaim())
            BackOff();

        var save = folder.Read(SaveFolder.SaveName);
        if (save.Values is not null)
            return save.Values;

        var backup = folder.Read(SaveFolder.BackupName);
        if (backup.Values is not null)
        {
            Notices.Enqueue(SaveNotices.Restored);
            NoteChange();
        }
        else if (save.IsDamaged || backup.IsDamaged)
            Notices.Enqueue(SaveNotices.Lost);
        return backup.Values ?? [];
    }

    public void NoteChange() => hasChanges = true;

    /// <summary>False while there are changes that the disk refused the last time they were written.</summary>
    public bool IsSaved => !hasChanges || retryFrames == 0;

    public void SaveIfDue(Dictionary<string, StoredValue> values)
    {
        if (!hasChanges || isClosed || --framesToWait > 0)
            return;
        if (!folder.TryWrite(SaveFormat.Write(values)))
        {
            BackOff();
            return;
        }
        if (retryFrames > 0)
            Notices.Enqueue(SaveNotices.SavingAgain);
        (hasChanges, retryFrames, framesToWait) = (false, 0, 0);
    }

    /// <summary>Makes a last attempt, whether or not one is due, and lets go of the folder.</summary>
    public void Close(Dictionary<string, StoredValue> values)
    {
        framesToWait = 0;
        SaveIfDue(values);
        isClosed = true;
        folder.Dispose();
    }

    private void BackOff()
    {
        if (retryFrames == 0)
            Notices.Enqueue(SaveNotices.CannotSave);
        framesToWait = retryFrames = Math.Clamp(retryFrames * 2, FirstRetryFrames, LongestRetryFrames);
    }
}
