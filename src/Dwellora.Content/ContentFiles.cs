namespace Dwellora.Content;

/// <summary>The data files built into the game, by their path under the project's Files folder.</summary>
public static class ContentFiles
{
    public static IEnumerable<string> Paths => typeof(ContentFiles).Assembly.GetManifestResourceNames();

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public static byte[] ReadBytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static Stream Open(string path) => typeof(ContentFiles).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"No content file is named {path}.");
}
