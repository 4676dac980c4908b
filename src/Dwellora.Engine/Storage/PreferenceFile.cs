using System.Buffers;
using System.Text.Json;

namespace Dwellora.Engine.Storage;

/// <summary>The preferences on disk: the file itself and, beside it, the last good copy.</summary>
public sealed class PreferenceFile(string path)
{
    /// <summary>
    /// Bytes of the largest file that is read. A save with every house built holds some hundreds of keys in under
    /// 20 kB; a file a thousand times larger is damage, which would only cost the memory and the time to parse it.
    /// </summary>
    public const long MaxBytes = 32 * 1024 * 1024;

    private readonly string backupPath = path + ".bak";
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool isFailing;

    /// <summary>Whether the file on disk holds any value, and so is worth keeping as the last good copy.</summary>
    private bool isWorthKeeping;

    /// <summary>Raised on the thread that loads or saves, for each thing that the player should know.</summary>
    public event Action<SaveNotice>? Noticed;

    /// <summary>
    /// Reads the file or else the last good copy, whichever first holds any value, or else nothing. A file that
    /// holds nothing is no save: it cannot be told from one that lost what it had.
    /// </summary>
    /// <param name="isRecovered">True when the values came from the copy, so that the file needs writing.</param>
    public Dictionary<string, PreferenceValue> Load(out bool isRecovered)
    {
        isRecovered = false;
        var values = TryRead(path, out var isFileDamaged);
        isWorthKeeping = values is { Count: > 0 };
        if (isWorthKeeping)
        {
            return values!;
        }

        var lastGood = TryRead(backupPath, out var isCopyDamaged);
        if (lastGood is { Count: > 0 })
        {
            Log.Warning($"Continuing from the last good copy of the saved game, {backupPath}.");
            isRecovered = true;
            if (isFileDamaged || values is not null)
            {
                Noticed?.Invoke(SaveNotice.Restored);
            }

            return lastGood;
        }

        if (isFileDamaged || isCopyDamaged)
        {
            Log.Warning("No copy of the saved game can be used; a new game begins.");
            Noticed?.Invoke(SaveNotice.Lost);
        }

        return values ?? lastGood ?? [];
    }

    /// <summary>Replaces the file. A disk that keeps refusing is reported once, and so is its return.</summary>
    public bool TrySave(List<KeyValuePair<string, PreferenceValue>> values)
    {
        buffer.ResetWrittenCount();
        PreferenceJson.Write(buffer, values);
        try
        {
            // The store holds nothing only when the player has had everything deleted, so the copy goes too.
            // Otherwise a file that holds nothing never takes the place of the last good copy.
            AtomicFile.Write(path, buffer.WrittenSpan, isWorthKeeping && values.Count > 0 ? backupPath : null);
            if (values.Count == 0)
            {
                File.Delete(backupPath);
            }
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            if (!isFailing)
            {
                Log.Error($"The game cannot be saved to {path}; is the disk full or read-only? "
                    + $"Play goes on and saving will be tried again. ({exception.Message})");
                var hasFolder = Directory.Exists(Path.GetDirectoryName(path));
                Noticed?.Invoke(hasFolder ? SaveNotice.Failing : SaveNotice.NoFolder);
            }

            isFailing = true;
            return false;
        }

        isWorthKeeping = values.Count > 0;
        if (isFailing)
        {
            Log.Info("The game is being saved again.");
            Noticed?.Invoke(SaveNotice.Resumed);
        }

        isFailing = false;
        return true;
    }

    private static Dictionary<string, PreferenceValue>? TryRead(string file, out bool isDamaged)
    {
        isDamaged = false;
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return PreferenceJson.Read(BoundedFile.ReadAllBytes(file, MaxBytes));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            || FileFailure.Is(exception))
        {
            isDamaged = true;
            SetAside(file, exception.Message);
            return null;
        }
    }

    /// <summary>Keeps a damaged file for whoever wants to mend it, out of the way of the next save.</summary>
    private static void SetAside(string file, string reason)
    {
        var asidePath = FilePaths.FirstFree(file + ".damaged");
        try
        {
            File.Move(file, asidePath);
            Log.Warning($"{file} is damaged and was set aside as {Path.GetFileName(asidePath)}. ({reason})");
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{file} is damaged and could not be set aside. ({reason}; {exception.Message})");
        }
    }
}
