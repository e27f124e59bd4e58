/*
 * Puts the saved values through reopening, damage, a full disk, a blocked folder and a second
 * opener. Tests work on the real files in a temporary folder: they spoil or delete the save, or
 * plant something at the draft's path, and then see what KeyValueStore reads back and which
 * notices it gives. A store has to be disposed before the same folder is opened again, hence the
 * inner using blocks. SaveCash prepares the saves, and NoticesOf empties the queue of notices.
 */
namespace Yardbird.Tests.Platform.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("yardbird-save").FullName;

    private string Save => Path.Combine(folder, "save.json");
    /// <summary>
    /// A write goes here first and is then renamed over the save, so whatever blocks this path
    /// makes saving fail and leaves the save as it was.
    /// </summary>
    private string Draft => Path.Combine(folder, "save.tmp");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_with_their_types_and_no_other()
    {
        using (var store = KeyValueStore.Open(folder))
        {
            store.SetInt("gone", 1);
            store.DeleteAll();
            store.SetInt("cash", int.MinValue);
            store.SetFloat("whole", 2);
            store.SetFloat("tiny", 1e-30f);
            // NaN is not stored, so the 1e-30 set just before must survive. The infinity below is
            // refused too and leaves no key at all.
            store.SetFloat("tiny", float.NaN);
            store.SetFloat("endless", float.PositiveInfinity);
            store.SetString("name \"é\"", "7\n");
            store.SetString("deleted", "");
            store.Delete("deleted");
        }

        using var again = KeyValueStore.Open(folder);
        Assert.Equal(
            (int.MinValue, 2, 1e-30f),
            (again.GetInt("cash"), again.GetFloat("whole"), again.GetFloat("tiny"))
        );
        Assert.Equal("7\n", again.GetString("name \"é\""));
        // Asking for the wrong type gives the fallback: "whole" was stored as the float 2 and so
        // is no int, even though it has no fraction.
        Assert.Equal((9, 9, ""), (again.GetInt("whole", 9), again.GetFloat("cash", 9), again.GetString("cash")));
        Assert.DoesNotContain(["gone", "deleted", "endless"], again.Has);
        Assert.Empty(NoticesOf(again));
    }

    [Fact]
    public void A_change_is_on_disk_by_the_end_of_its_frame_and_no_change_writes_nothing()
    {
        using var store = KeyValueStore.Open(folder);
        using var app = new App(new AppOptions { Store = store });
        store.SetInt("cash", 350);
        app.Tick();
        Assert.Contains("350", File.ReadAllText(Save));

        // With the file gone, any write would bring it back. Setting the value already held and
        // deleting an unknown key must both count as no change.
        File.Delete(Save);
        store.SetInt("cash", 350);
        store.Delete("never set");
        app.Tick();
        Assert.False(File.Exists(Save));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"cash\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    public void A_damaged_save_is_kept_aside_and_the_last_good_copy_used(string damage)
    {
        // Two flushes make two saves, so the last good copy holds 1 when the save holding 2 is
        // damaged.
        SaveCash(1, 2);
        for (var time = 1; time <= 2; time++)
        {
            // The second round shows that the damaged file did not replace the good copy, and that
            // each damaged file is set aside under a name of its own.
            File.WriteAllText(Save, damage);
            using var store = KeyValueStore.Open(folder);
            Assert.Equal(1, store.GetInt("cash"));
            Assert.Equal([SaveNotices.Restored], NoticesOf(store));
        }

        Assert.Equal([damage, damage], Directory.GetFiles(folder, "*damaged*").Select(File.ReadAllText));
        using var healed = KeyValueStore.Open(folder);
        Assert.Empty(NoticesOf(healed));
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_anew_and_says_so()
    {
        File.WriteAllText(Save, "rubbish");
        using var store = KeyValueStore.Open(folder);
        Assert.Equal([SaveNotices.Lost], NoticesOf(store));
    }

    [Fact]
    public void One_odd_value_does_not_cost_the_rest()
    {
        // The byte order mark must be tolerated, and 1e999 is too large for a float. Only the
        // three odd keys are lost.
        File.WriteAllText(Save, "\uFEFF{\"cash\": 5, \"a\": null, \"b\": [1], \"c\": 1e999}");
        using var store = KeyValueStore.Open(folder);
        Assert.Equal(5, store.GetInt("cash"));
        Assert.DoesNotContain(["a", "b", "c"], store.Has);
    }

    [Fact]
    public void A_full_disk_is_reported_once_retried_sparingly_and_caught_up_with()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs the device that is always full.");
        SaveCash(1);
        // Every write through this link fails for want of space, so the save goes on holding 1.
        File.CreateSymbolicLink(Draft, "/dev/full");
        using var store = KeyValueStore.Open(folder);
        // The value changes each time, so there is always something to save, yet a hundred failing
        // frames may give only one notice.
        for (var frame = 0; frame < 100; frame++)
        {
            store.SetInt("cash", 700 + frame);
            store.Flush();
        }
        Assert.Equal([SaveNotices.CannotSave], NoticesOf(store));
        Assert.Contains("\"cash\": 1", File.ReadAllText(Save));

        File.Delete(Draft);
        var frames = 0;
        // Counts the flushes until the last value, 700 + 99, reaches the disk. At least 30 shows
        // that a retry isn't made on every flush, and at most 120 that the wait stays bounded.
        for (; frames < 1000 && !File.ReadAllText(Save).Contains("799"); frames++)
            store.Flush();
        Assert.InRange(frames, 30, 120);
        Assert.Equal([SaveNotices.SavingAgain], NoticesOf(store));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_and_tried_again_on_closing()
    {
        // Permissions don't stop root, but a file in the way stops anyone.
        var blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "");
        using (var store = KeyValueStore.Open(blocked))
        {
            Assert.Equal([SaveNotices.CannotSave], NoticesOf(store));
            store.SetInt("cash", 5);
            store.Flush();
            // The way is cleared before the store is disposed, so closing it is what makes the
            // folder and saves the 5.
            File.Delete(blocked);
        }

        using var again = KeyValueStore.Open(blocked);
        Assert.Equal(5, again.GetInt("cash"));
    }

    [Fact]
    public async Task The_save_is_whole_at_every_instant_of_a_write()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "There a reader would hold up the rename.");
        SaveCash(0);
        // This leftover is longer than any save written below, so a draft that was not cut short
        // first would leave a tail of ones, which the pattern would catch.
        File.WriteAllText(Draft, "{\"left by a crash\": " + new string('1', 500));
        var writing = Task.Run(() => SaveCash([.. Enumerable.Range(1, 60)]), TestContext.Current.CancellationToken);
        while (!writing.IsCompleted)
            Assert.Matches("""^\{\s*"cash": \d+\s*\}$""", File.ReadAllText(Save));
        await writing;
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using (KeyValueStore.Open(folder))
            Assert.Throws<SaveInUseException>(() => KeyValueStore.Open(folder));
        KeyValueStore.Open(folder).Dispose();
    }

    /// <summary>
    /// Takes the notices out of the store, so a second call returns only those that came since.
    /// </summary>
    private static List<string> NoticesOf(KeyValueStore store)
    {
        List<string> notices = [];
        while (store.TryTakeNotice(out var notice))
            notices.Add(notice);
        return notices;
    }

    /// <summary>
    /// Flushes after each amount, so each becomes a save of its own, and closes the store so that
    /// the caller can open the folder.
    /// </summary>
    private void SaveCash(params int[] amounts)
    {
        using var store = KeyValueStore.Open(folder);
        foreach (var amount in amounts)
        {
            store.SetInt("cash", amount);
            store.Flush();
        }
    }
}
