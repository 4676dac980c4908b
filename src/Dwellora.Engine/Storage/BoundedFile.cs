namespace Dwellora.Engine.Storage;

/// <summary>
/// Reads the files of the data folder, where anything may stand in a file's place: a pipe, a link to a device that
/// never ends, a file of gigabytes.
/// </summary>
public static class BoundedFile
{
    /// <summary>Bytes of the game's small files (settings, clock, schedule, consent), each some hundreds.</summary>
    public const long SmallFileBytes = 1024 * 1024;

    /// <summary>
    /// The whole content of a file, read as far as the size that the system gives it and never past
    /// <paramref name="maxBytes"/>. Pipes, devices and sockets have no size, so they read as empty and are never
    /// opened: opening a pipe would wait for a writer.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is no file at the path, but a folder or a broken link.</exception>
    /// <exception cref="IOException">The file is over <paramref name="maxBytes"/>, or cannot be read.</exception>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        // A link's own size is that of the name it holds.
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo ?? new FileInfo(path);
        if (!target.Exists)
        {
            throw new FileNotFoundException($"{path} is not a file.", path);
        }

        if (target.Length > maxBytes)
        {
            throw new IOException($"{path} holds {target.Length} bytes, more than the {maxBytes} that it may.");
        }

        if (target.Length == 0)
        {
            return [];
        }

        using var file = new FileStream(target.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var content = new byte[target.Length];
        var length = file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length == content.Length ? content : content[..length];
    }

    /// <summary>As <see cref="ReadAllBytes"/>, decoded as UTF-8.</summary>
    public static string ReadAllText(string path, long maxBytes)
    {
        // As File.ReadAllText does, a byte-order mark is taken off.
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes)));
        return reader.ReadToEnd();
    }
}
