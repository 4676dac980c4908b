using System.Buffers;
using System.Text.Json;

namespace Dwellora.Engine.Storage;

/// <summary>The preferences on disk: the file itself and, beside it, the last good copy.</summary>
/// <param name="path">The file.</param>
/// <param name="lastingKeys">
/// Keys that a save holds for good once it has them, such as the date of the install. A file that has lost one that its
/// copy holds has lost what it had.
/// </param>
public sealed class PreferenceFile(string path, IReadOnlyCollection<string>? lastingKeys = null)
{
    /// <summary>
    /// Bytes of the largest file that is read. A save with every house built holds some hundreds of keys in under
    /// 20 kB; a file a thousand times larger is damage, which would only cost the memory and the time to parse it.
    /// </summary>
    public const long MaxBytes = 32 * 1024 * 1024;

    /// <summary>
    /// A file with fewer than this part of its copy's keys has lost them. Play deletes a few keys at a time, a sold
    /// house its layers; only deleting everything drops more, and that starts the file afresh.
    /// </summary>
    private const int ThinShare = 4;

    private readonly string backupPath = path + ".bak";
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly IReadOnlyCollection<string> lastingKeys = lastingKeys ?? [];
    private bool isFailing;

    /// <summary>Whether the file on disk holds any value, and so is worth keeping as the last good copy.</summary>
    private bool isWorthKeeping;

    /// <summary>Whether the values were all deleted since the last save that reached the disk.</summary>
    private bool isAfresh;

    /// <summary>Raised on the thread that loads or saves, for each thing that the player should know.</summary>
    public event Action<SaveNotice>? Noticed;

    /// <summary>
    /// Reads the file or else the last good copy, or else nothing. A file that holds nothing, or has lost most of
    /// what the copy holds, is no save: it cannot be told from one that lost what it had, and is set aside.
    /// </summary>
    /// <param name="isRecovered">True when the values came from the copy, so that the file needs writing.</param>
    /// <exception cref="UnauthorizedAccessException">
    /// The file or its copy is there, but the game may not read it. It may well hold the game, so it is left alone.
    /// </exception>
    public Dictionary<string, PreferenceValue> Load(out bool isRecovered)
    {
        isRecovered = false;
        var values = TryRead(path, out var fileDamage);
        var lastGood = TryRead(backupPath, out var copyDamage);
        if (values is { Count: > 0 } && Loss(values, lastGood) is { } loss)
        {
            fileDamage = loss;
            values = null;
        }

        if (fileDamage is not null)
        {
            SetAside(path, fileDamage);
        }

        isWorthKeeping = values is { Count: > 0 };
        if (isWorthKeeping)
        {
            // A damaged copy is replaced by the next save.
            return values!;
        }

        if (copyDamage is not null)
        {
            SetAside(backupPath, copyDamage);
        }

        if (lastGood is { Count: > 0 })
        {
            Log.Warning($"Continuing from the last good copy of the saved game, {backupPath}.");
            isRecovered = true;
            if (fileDamage is not null || values is not null)
            {
                Noticed?.Invoke(SaveNotice.Restored);
            }

            return lastGood;
        }

        if (fileDamage is not null || copyDamage is not null)
        {
            Log.Warning("No copy of the saved game can be used; a new game begins.");
            Noticed?.Invoke(SaveNotice.Lost);
        }

        return values ?? lastGood ?? [];
    }

    /// <summary>Replaces the file. A disk that keeps refusing is reported once, and so is its return.</summary>
    /// <param name="values">Everything that is stored.</param>
    /// <param name="isAfterDeletingAll">
    /// Whether every value was deleted since the snapshot before: the values begin a new save, which its old copy must
    /// not outlive.
    /// </param>
    public bool TrySave(List<KeyValuePair<string, PreferenceValue>> values, bool isAfterDeletingAll = false)
    {
        isAfresh |= isAfterDeletingAll || values.Count == 0;
        buffer.ResetWrittenCount();
        PreferenceJson.Write(buffer, values);
        try
        {
            // The copy goes first: a kill in between leaves the old file alone, as if nothing had been deleted.
            // Otherwise a file that holds nothing never takes the place of the last good copy.
            if (isAfresh)
            {
                File.Delete(backupPath);
            }

            AtomicFile.Write(path, buffer.WrittenSpan, isWorthKeeping && !isAfresh ? backupPath : null);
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
        isAfresh = false;
        if (isFailing)
        {
            Log.Info("The game is being saved again.");
            Noticed?.Invoke(SaveNotice.Resumed);
        }

        isFailing = false;
        return true;
    }

    /// <summary>The file's values, or null with the reason when it is damaged.</summary>
    /// <exception cref="UnauthorizedAccessException">The file is there, but the game may not read it.</exception>
    private static Dictionary<string, PreferenceValue>? TryRead(string file, out string? damage)
    {
        damage = null;
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return PreferenceJson.Read(BoundedFile.ReadAllBytes(file, MaxBytes));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException)
        {
            damage = exception.Message;
            return null;
        }
    }

    /// <summary>Why a file that parses has lost what its last good copy holds, if it has.</summary>
    private string? Loss(Dictionary<string, PreferenceValue> values, Dictionary<string, PreferenceValue>? copy)
    {
        if (copy is null)
        {
            return null;
        }

        if (lastingKeys.FirstOrDefault(key => copy.ContainsKey(key) && !values.ContainsKey(key)) is { } lost)
        {
            return $"it has lost \"{lost}\", which its last good copy holds";
        }

        return values.Count * ThinShare < copy.Count
            ? $"it holds {values.Count} keys of the {copy.Count} of its last good copy"
            : null;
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
