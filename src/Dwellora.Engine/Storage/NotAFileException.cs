namespace Dwellora.Engine.Storage;

/// <summary>Something other than a file stands where the game keeps one, and was not opened.</summary>
public sealed class NotAFileException(string path, FileKind kind)
    : IOException($"{path} is not a file but a {kind.ToString().ToLowerInvariant()}.")
{
    public FileKind Kind { get; } = kind;
}
