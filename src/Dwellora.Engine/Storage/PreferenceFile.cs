using System.Buffers;
using System.Text.Json;

namespace Dwellora.Engine.Storage;

/// <summary>The preferences on disk: the file itself and, beside it, the last good copy.</summary>
public sealed class PreferenceFile(string path)
{
    private readonly string backupPath = path + ".bak";
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool isFailing;

    /// <summary>Reads the file, or else the last good copy, or else nothing.</summary>
    /// <param name="isRecovered">True when the values came from the copy, so that the file needs writing.</param>
    public Dictionary<string, PreferenceValue> Load(out bool isRecovered)
    {
        isRecovered = false;
        if (TryRead(path) is { } values)
        {
            return values;
        }

        if (TryRead(backupPath) is not { } lastGood)
        {
            return [];
        }

        Log.Warning($"Continuing from the last good copy of the saved game, {backupPath}.");
        isRecovered = true;
        return lastGood;
    }

    /// <summary>Replaces the file. A disk that keeps refusing is reported once.</summary>
    public bool TrySave(List<KeyValuePair<string, PreferenceValue>> values)
    {
        buffer.ResetWrittenCount();
        PreferenceJson.Write(buffer, values);
        try
        {
            AtomicFile.Write(path, buffer.WrittenSpan, backupPath);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            if (!isFailing)
            {
                Log.Error($"The game cannot be saved to {path}; is the disk full or read-only? "
                    + $"Play goes on and saving will be tried again. ({exception.Message})");
            }

            isFailing = true;
            return false;
        }

        if (isFailing)
        {
            Log.Info("The game is being saved again.");
        }

        isFailing = false;
        return true;
    }

    private static Dictionary<string, PreferenceValue>? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var stream = File.OpenRead(file);
            return PreferenceJson.Read(stream);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            || FileFailure.Is(exception))
        {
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
