namespace Dwellora.Engine.Storage;

/// <summary>Something other than a file stands where the game keeps one, and is left alone.</summary>
public sealed class NotAFileException(string path, FileKind kind)
    : IOException($"{path} is not a file but a {kind.ToString().ToLowerInvariant()}.")
{
    public string Path { get; } = path;

    public FileKind Kind { get; } = kind;
}
