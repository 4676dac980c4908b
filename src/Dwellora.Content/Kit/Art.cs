using System.Collections.Concurrent;

namespace Dwellora.Content.Kit;

/// <summary>The game's drawings by file name, each read once.</summary>
public static class Art
{
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    public static IEnumerable<Sprite> All =>
        ContentFiles.Paths.Where(path => path.EndsWith(Extension, StringComparison.Ordinal)).Select(Load);

    /// <summary>A 64-unit icon, such as "cash" or "Layers/roof-tiling".</summary>
    public static Sprite Icon(string name) => Load($"Icons/{name}{Extension}");

    public static Sprite Picture(string name) => Load($"Pictures/{name}{Extension}");

    private static Sprite Load(string path) =>
        Loaded.GetOrAdd(path, _ => Sprite.FromSvg(Path.GetFileNameWithoutExtension(path), ContentFiles.ReadText(path)));
}
