namespace Yardbird.Platform.Storage;

/// <summary>
/// The files of one save. At every instant of a write, the save itself is wholly old or wholly new, and beside it lies
/// a whole backup: the one before, or the old save once that has been copied.
/// </summary>
internal sealed class SaveFolder(string folder) : IDisposable
{
    public const string SaveName = "save.json";
    public const string BackupName = "save.backup.json";
    private const string DraftName = "save.tmp";
    private const string BackupDraftName = "save.backup.tmp";
    private const string LockName = "save.lock";

    /// <summary>Damaged files that are still in the way. Nothing is written until they have been moved.</summary>
    private readonly Queue<string> damaged = new();

    /// <summary>The system lets go of this when the process dies, so a crash leaves no stale lock.</summary>
    private FileStream? heldLock;

    /// <summary>How each system says that someone else has a file locked.</summary>
    private static int SharingViolation =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsMacOS() ? 35
        : 11;

    /// <summary>
    /// Makes and locks the folder. False if the disk refuses; throws if another copy of the game has it.
    /// </summary>
    public bool TryClaim()
    {
        try
        {
            Claim();
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return error.HResult == SharingViolation ? throw new SaveInUseException(folder) : false;
        }
    }

    /// <summary>A file that is there but makes no sense is moved aside, where a person may still rescue it.</summary>
    public (Dictionary<string, StoredValue>? Values, bool IsDamaged) Read(string name)
    {
        if (!File.Exists(PathOf(name)))
            return (null, false);

        Dictionary<string, StoredValue>? values = null;
        Attempt(() => values = SaveFormat.Read(File.ReadAllBytes(PathOf(name))));
        if (values is not null)
            return (values, false);

        damaged.Enqueue(name);
        Attempt(MoveDamagedAside);
        return (null, true);
    }

    public bool TryWrite(byte[] contents) =>
        Attempt(() =>
        {
            Claim();
            MoveDamagedAside();
            WriteDraft(DraftName, contents);
            // Replacing the save in one call would first remove the old backup, and a crash just then would leave none.
            if (File.Exists(PathOf(SaveName)))
            {
                WriteDraft(BackupDraftName, File.ReadAllBytes(PathOf(SaveName)));
                File.Move(PathOf(BackupDraftName), PathOf(BackupName), overwrite: true);
            }
            File.Move(PathOf(DraftName), PathOf(SaveName), overwrite: true);
        });

    public void Dispose() => heldLock?.Dispose();

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return false;
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    private void Claim()
    {
        Directory.CreateDirectory(folder);
        heldLock ??= new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    private void WriteDraft(string name, byte[] contents)
    {
        using var draft = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        draft.Write(contents);
        // Otherwise a power cut could keep the rename and lose the contents.
        draft.Flush(flushToDisk: true);
    }

    private void MoveDamagedAside()
    {
        for (; damaged.TryPeek(out var name); damaged.Dequeue())
            if (File.Exists(PathOf(name)))
                File.Move(PathOf(name), FreeNameAside());
    }

    private string FreeNameAside() =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => PathOf($"save.damaged-{number}.json"))
            .First(path => !Path.Exists(path));
}
