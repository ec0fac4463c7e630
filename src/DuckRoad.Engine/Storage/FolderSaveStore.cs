/*
 * Saves snapshots from a background thread while holding an exclusive lock on the folder. Write
 * only replaces the latest snapshot and wakes the thread, so a burst of writes may reach the disk
 * as one. Flush does the writing, either on that thread or on the caller's, and the two take turns
 * through a lock.
 */
namespace DuckRoad.Engine;

/// <summary>Keeps the save in a folder that it holds for itself, and writes it on a thread of its own.</summary>
public sealed class FolderSaveStore : ISaveStore, IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly SaveFile file;
    private readonly FileStream folderLock;
    private readonly Thread writer;
    private readonly AutoResetEvent wake = new(false);
    private readonly Lock writing = new();
    private volatile IReadOnlyDictionary<string, double>? latest;
    private IReadOnlyDictionary<string, double>? written;
    private volatile bool disposed;

    /// <exception cref="SetupException">The folder cannot be made, or another copy of the game is using it.</exception>
    public FolderSaveStore(string folder)
    {
        folderLock = LockFolder(folder);
        file = new SaveFile(folder);
        writer = new Thread(WriteUntilDisposed) { Name = "Save writer", IsBackground = true };
        writer.Start();
    }

    public event Action<SaveTrouble, string>? Troubled;

    public Dictionary<string, double> Load() => file.Load((trouble, message) => Troubled?.Invoke(trouble, message));

    public void Write(IReadOnlyDictionary<string, double> values)
    {
        latest = values;
        wake.Set();
    }

    public bool Flush()
    {
        lock (writing)
        {
            try
            {
                // Compares references, not contents: each Write needs a new dictionary that nobody
                // changes afterwards. With nothing written yet to save, Flush succeeds at once.
                if (latest is { } values && values != written)
                {
                    file.Write(values);
                    written = values;
                }

                return true;
            }
            catch (Exception failure) when (SaveFile.IsFileFailure(failure))
            {
                Troubled?.Invoke(SaveTrouble.WriteFailed, $"The save could not be written and will be tried again: {failure.Message}");
                return false;
            }
        }
    }

    public void Dispose()
    {
        // The loop may end without writing the latest snapshot, so call Flush first. The thread
        // must finish before its event is disposed, and the folder is released last so that no
        // other process enters during a write.
        disposed = true;
        wake.Set();
        writer.Join();
        wake.Dispose();
        folderLock.Dispose();
    }

    // The system releases the lock when the process ends, however it ends.
    private static FileStream LockFolder(string folder)
    {
        var lockFile = Path.Combine(folder, "prefs.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new SetupException($"Another copy of the game is using {folder}. Close it, or choose another folder with --save-dir.");
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            throw new SetupException($"The save folder {folder} cannot be used. Choose another with --save-dir. ({failure.Message})");
        }
    }

    private void WriteUntilDisposed()
    {
        while (!disposed)
        {
            // After a failure it tries again within two seconds, even without a new Write. A Write
            // that arrives before the wait leaves the event set, so it is not missed.
            wake.WaitOne(Flush() ? Timeout.InfiniteTimeSpan : RetryDelay);
        }
    }
}
