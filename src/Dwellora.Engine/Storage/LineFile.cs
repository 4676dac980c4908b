namespace Dwellora.Engine.Storage;

/// <summary>
/// A file of bounded size that lines are added to, each whole or not at all. A disk that refuses a line costs that
/// line alone: the next one is tried afresh, so writing goes on once there is room again.
/// </summary>
/// <param name="path">The file.</param>
/// <param name="olderPath">Where the file goes when it is full, replacing the one before.</param>
/// <param name="maxBytes">The size at which the file is moved there.</param>
public sealed class LineFile(string path, string olderPath, long maxBytes) : IDisposable
{
    private FileStream? file;

    /// <summary>The reason the latest line was refused, or null when it was written.</summary>
    public string? Failure { get; private set; }

    /// <summary>Moves the file there before out of the way and starts an empty one.</summary>
    /// <returns>False when the disk refused.</returns>
    public bool TryStartAfresh()
    {
        try
        {
            Rotate();
            Failure = null;
            return true;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Refuse(exception, start: -1);
            return false;
        }
    }

    /// <summary>Adds a line, with its line feed.</summary>
    /// <returns>False when the disk refused; nothing of the line is then left in the file.</returns>
    public bool TryAppend(ReadOnlySpan<byte> line)
    {
        var start = -1L;
        try
        {
            file ??= Open(FileMode.Append);
            if (file.Length >= maxBytes)
            {
                Rotate();
            }

            start = file.Length;
            file.Write(line);
            Failure = null;
            return true;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Refuse(exception, start);
            return false;
        }
    }

    public void Dispose() => Close();

    /// <summary>
    /// Unbuffered, so that the last lines before a crash are there to read. Whatever stands in the file's place is
    /// refused like a full disk, and so is tried again with the next line.
    /// </summary>
    private FileStream Open(FileMode mode) =>
        RegularFile.Open(path, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Rotate()
    {
        Close();
        if (File.Exists(path))
        {
            File.Move(path, olderPath, overwrite: true);
        }

        file = Open(FileMode.Create);
    }

    private void Refuse(Exception exception, long start)
    {
        Failure = exception.Message;
        try
        {
            // A full disk may have taken part of the line, which would spoil the line after it.
            if (start >= 0)
            {
                file?.SetLength(start);
            }
        }
        catch (Exception cut) when (FileFailure.Is(cut))
        {
            // The next line begins on whatever is left; better than losing every line after it.
        }

        Close();
    }

    private void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            // Nothing is buffered, so closing has nothing left to lose.
        }

        file = null;
    }
}
