namespace Dwellora.Engine.Storage;

/// <summary>Writes a file so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Writes beside <paramref name="path"/>, syncs and swaps. Throws as any file write does, and then leaves no
    /// new file behind.
    /// </summary>
    /// <param name="path">The file to create or replace.</param>
    /// <param name="content">Its whole new content.</param>
    /// <param name="backupPath">Where to keep the content that is replaced, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        var temporaryPath = path + TemporarySuffix;
        var isCreated = false;
        try
        {
            using (var file = RegularFile.OpenHandle(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.Read))
            {
                isCreated = true;
                RandomAccess.Write(file, content, 0);
                RandomAccess.FlushToDisk(file);
            }

            if (backupPath is not null && File.Exists(path))
            {
                File.Replace(temporaryPath, path, backupPath);
            }
            else
            {
                File.Move(temporaryPath, path, overwrite: true);
            }
        }
        catch (Exception exception) when ((isCreated || exception is NotAFileException) && FileFailure.Is(exception))
        {
            // A full disk leaves an empty or cut-off file, which would only take up the room that is short. Whatever
            // else stood in the way, unopened, goes too, so that the next write finds the name free.
            Discard(temporaryPath);
            throw;
        }
    }

    private static void Discard(string temporaryPath)
    {
        try
        {
            File.Delete(temporaryPath);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            // A disk that has just refused a write may refuse this too; the next write starts the file afresh.
        }
    }
}
