/*
 * Turns game values into JSON nodes, and JSON elements back into values of a given type. Write
 * walks a value recursively, and Data picks the members of a plain object for it.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Dwellora.Playtest.Protocol;

/// <summary>Game values to and from JSON. Enums go by name, scene objects by path, and a callback is null.</summary>
internal static class JsonValues
{
    /// <summary>
    /// Bounds the walk, which would not end on objects that refer to each other; collections and
    /// plain objects this deep are written as their text.
    /// </summary>
    private const int MaxDepth = 4;

    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// A null for a value type still goes to Deserialize, which refuses it unless the type is
    /// nullable.
    /// </summary>
    public static object? Read(JsonElement value, Type type) =>
        value.ValueKind == JsonValueKind.Null && !type.IsValueType ? null : value.Deserialize(type, Options);

    /// <summary>
    /// The order of the arms matters: a string is both IConvertible and IEnumerable, and would be
    /// written letter by letter if collections came first. Simple values and scene objects come
    /// before the depth check, so they are written alike at any depth.
    /// </summary>
    public static JsonNode? Write(object? value, int depth = 0) => value switch
    {
        null or Delegate or SceneObject { IsDestroyed: true } => null,
        IConvertible or TimeSpan => JsonSerializer.SerializeToNode(value, Options),
        Node or Component => value.ToString(),
        _ when depth >= MaxDepth => value.ToString(),
        IDictionary map => new JsonObject(map.Keys.Cast<object>().Select(key =>
            KeyValuePair.Create(Convert.ToString(key, CultureInfo.InvariantCulture)!, Write(map[key], depth + 1)))),
        IEnumerable items => new JsonArray([.. items.Cast<object>().Select(item => Write(item, depth + 1))]),
        _ => new JsonObject(Data(value).Select(member =>
            KeyValuePair.Create(member.Name, Write(member.Value, depth + 1)))),
    };

    /// <summary>Public fields, and properties that only store a value: a computed one might change the game.</summary>
    private static IEnumerable<(string Name, object? Value)> Data(object value) =>
        from field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        where field.IsPublic || field.Name.EndsWith("BackingField", StringComparison.Ordinal)
        select (field.IsPublic ? field.Name : field.Name[1..field.Name.IndexOf('>')], field.GetValue(value));
}
