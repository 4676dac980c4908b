namespace Dwellora.Engine.Storage;

/// <summary>Chooses names for files that must not replace another.</summary>
public static class FilePaths
{
    /// <summary>The path itself when it is free, else the first free one of "name (2).ext", "name (3).ext".</summary>
    public static string FirstFree(string path)
    {
        var stem = Path.ChangeExtension(path, null);
        var extension = Path.GetExtension(path);
        for (var number = 2; Path.Exists(path); number++)
        {
            path = FormattableString.Invariant($"{stem} ({number}){extension}");
        }

        return path;
    }
}
