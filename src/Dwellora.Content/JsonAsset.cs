using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dwellora.Content;

/// <summary>Settings that are kept as JSON among the content files.</summary>
public static class JsonAsset
{
    // A misspelt member fails a test rather than being passed over.
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Registers the file of that name, with the extension ".json", as the asset of that name.</summary>
    public static void Register<T>(string name)
        where T : class =>
        Assets.Register(name, () => Read<T>(ContentFiles.ReadText($"{name}.json")));

    /// <summary>Reads settings as the game reads its files.</summary>
    public static T Read<T>(string json)
        where T : class => JsonSerializer.Deserialize<T>(json, Format)!;
}
