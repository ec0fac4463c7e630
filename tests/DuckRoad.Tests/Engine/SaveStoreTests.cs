/*
 * Tests FolderSaveStore on real files in a temporary folder of its own for each test. A save lives
 * in prefs.json and the one before it in prefs.json.bak; damaged files are renamed with a number
 * rather than overwritten. Tests first lay down good saves with SaveEggs, then damage, lock or
 * block a file and see what Load, Write and Flush make of it. Only one store may be open on a
 * folder, so each must be disposed before the next opens.
 */
using System.Collections.Concurrent;

namespace DuckRoad.Tests.Engine;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// The store retries failed writes unasked, so its reports may come from another thread.
    /// </summary>
    private readonly ConcurrentQueue<SaveTrouble> troubles = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The rows are an empty file, a cut-off one, no JSON at all, a list instead of an object, a
    /// text instead of a number, and a number too large for a double.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"egg\": 2")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"egg\": \"two\"}")]
    [InlineData("{\"egg\": 1e999}")]
    public void An_unreadable_save_is_set_aside_and_the_one_before_it_is_loaded(string damage)
    {
        // Leaves 2 in the save and 1 in the backup, so the number loaded tells which file was
        // used.
        SaveEggs(1, 2);
        File.WriteAllText(folder["prefs.json"], damage);
        using var store = Open();
        Assert.Equal(1, store.Load()["egg"]);
        Assert.Equal([SaveTrouble.BackupLoaded], troubles);

        // The next save must not touch the file that was set aside.
        store.Write(Eggs(3));
        Assert.True(store.Flush());
        Assert.Equal(damage, File.ReadAllText(folder["prefs.json.damaged-1"]));
    }

    [Fact]
    public void An_absurdly_large_save_is_set_aside_whatever_it_holds()
    {
        SaveEggs(1, 2);
        // Trailing spaces leave the JSON valid, so only its size can be the reason for refusing
        // it.
        File.AppendAllText(folder["prefs.json"], new string(' ', 2_000_000));
        using var store = Open();
        Assert.Equal(1, store.Load()["egg"]);
        Assert.True(File.Exists(folder["prefs.json.damaged-1"]));
    }

    [Fact]
    public void A_save_that_another_program_holds_is_waited_for_briefly_and_never_set_aside()
    {
        SaveEggs(1, 2);
        using var store = Open();
        // Sharing nothing keeps the store from opening the file until the scanner is disposed.
        using var scanner = File.Open(folder["prefs.json"], FileMode.Open, FileAccess.Read, FileShare.None);
        Assert.Matches(@"^The save .*prefs\.json cannot be opened.*$", Assert.Throws<SetupException>(store.Load).Message);

        new Thread(() =>
        {
            Thread.Sleep(100);
            scanner.Dispose();
        }).Start();
        // The file comes free after a tenth of a second, within the time Load waits. The answer 2
        // shows that it didn't turn to the backup.
        Assert.Equal(2, store.Load()["egg"]);
        Assert.Empty(troubles);
    }

    [Fact]
    public void With_no_usable_backup_a_new_game_starts_and_no_damaged_file_is_overwritten()
    {
        using var store = Open();
        // An empty folder is a first start, not trouble.
        Assert.Empty(store.Load());
        Assert.Empty(troubles);
        foreach (var damage in new[] { "first", "second" })
        {
            File.WriteAllText(folder["prefs.json"], damage);
            Assert.Empty(store.Load());
        }

        Assert.Equal([SaveTrouble.StartedAfresh, SaveTrouble.StartedAfresh], troubles);
        Assert.Equal(["first", "second"], Directory.GetFiles(folder.Path, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_save_and_is_tried_again_unasked()
    {
        SaveEggs(1);
        using var store = Open();
        // A folder with the temporary file's name makes the write fail without touching the save
        // itself.
        Directory.CreateDirectory(folder["prefs.json.tmp"]);
        store.Write(Eggs(2));
        Assert.False(store.Flush());
        Assert.Contains(SaveTrouble.WriteFailed, troubles);
        Assert.Equal(1, store.Load()["egg"]);

        Directory.Delete(folder["prefs.json.tmp"]);
        // A single save has no backup, so the file appears only once the second save has replaced
        // the first, here without another call to the store.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["prefs.json.bak"]), TimeSpan.FromMinutes(1)));
        Assert.True(store.Flush());
        Assert.Equal(2, store.Load()["egg"]);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        SaveEggs(7);
        using (Open())
        {
            // The constructor itself refuses, while the store opened above is still in use.
            Assert.Contains("Another copy", Assert.Throws<SetupException>(Open).Message);
        }

        using var later = Open();
        Assert.Equal(7, later.Load()["egg"]);
    }

    private static Dictionary<string, double> Eggs(int count) => new() { ["egg"] = count };

    private FolderSaveStore Open()
    {
        var store = new FolderSaveStore(folder.Path);
        store.Troubled += (trouble, _) => troubles.Enqueue(trouble);
        return store;
    }

    /// <summary>
    /// Flushing after each write gives every count a file of its own and moves the one before it
    /// into the backup. The store is closed at the end, so that the test can open another.
    /// </summary>
    private void SaveEggs(params int[] counts)
    {
        using var store = Open();
        foreach (var count in counts)
        {
            store.Write(Eggs(count));
            Assert.True(store.Flush());
        }
    }
}
