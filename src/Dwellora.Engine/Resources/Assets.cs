namespace Dwellora.Engine.Resources;

/// <summary>The resources folder: templates, settings, texts and pictures by path, each made on first use.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> Entries = [];

    /// <summary>Raised when memory is short, for caches to drop what they can make again.</summary>
    public static event Action? UnloadingUnused;

    public static IEnumerable<string> Paths => Entries.Keys;

    public static void Register<T>(string path, Func<T> make)
        where T : class => Entries[path] = new Lazy<object>(make);

    /// <summary>Registers a template, named after the last part of its path.</summary>
    public static void RegisterTemplate(string path, Func<Node> build) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>The asset at a path, the same object every time; null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    public static void UnloadUnused() => UnloadingUnused?.Invoke();
}
