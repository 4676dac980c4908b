using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Dwellora.Engine.Storage;

/// <summary>
/// The format of the preference file: <c>{"ints": {}, "floats": {}, "texts": {}}</c>. Floats are finite: the game
/// counts money and time with them, and an infinity or a NaN would spread to every sum it meets.
/// </summary>
internal static class PreferenceJson
{
    private static readonly Section[] Sections =
    [
        new("ints", "is not a whole number of 32 bits", value => value.Int is not null, ReadInt),
        new("floats", "is not a finite number", value => value.Float is not null, ReadFloat),
        new("texts", "is not a text", value => value.Text is not null, ReadText),
    ];

    public static void Write(IBufferWriter<byte> output, List<KeyValuePair<string, PreferenceValue>> values)
    {
        using var json = new Utf8JsonWriter(output, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var section in Sections)
        {
            json.WriteStartObject(section.Name);
            foreach (var (key, value) in values)
            {
                if (section.Holds(value))
                {
                    WriteValue(json, key, value);
                }
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    /// <summary>Reads a whole file. One unusable value costs only its own key; a broken structure throws.</summary>
    public static Dictionary<string, PreferenceValue> Read(ReadOnlyMemory<byte> input)
    {
        using var document = JsonDocument.Parse(input);
        var values = new Dictionary<string, PreferenceValue>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var section = Array.Find(Sections, section => section.Name == member.Name)
                ?? throw new JsonException($"\"{member.Name}\" is not a section of the file.");
            foreach (var entry in member.Value.EnumerateObject())
            {
                if (section.Read(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
                }
                else
                {
                    Log.Warning($"The stored value of \"{entry.Name}\" {section.Refusal}, so it is dropped.");
                }
            }
        }

        return values;
    }

    private static void WriteValue(Utf8JsonWriter json, string key, PreferenceValue value)
    {
        switch (value)
        {
            case { Int: { } whole }:
                json.WriteNumber(key, whole);
                break;
            case { Float: { } number }:
                json.WriteNumber(key, number);
                break;
            default:
                json.WriteString(key, value.Text);
                break;
        }
    }

    private static PreferenceValue? ReadInt(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var value) ? new(Int: value) : null;

    /// <summary>Also a float in a text, as builds before wrote infinities and NaN; they are dropped now.</summary>
    private static PreferenceValue? ReadFloat(JsonElement json) =>
        float.TryParse(json.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
            ? new(Float: value)
            : null;

    private static PreferenceValue? ReadText(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? new(Text: json.GetString()) : null;

    private sealed record Section(
        string Name, string Refusal, Func<PreferenceValue, bool> Holds, Func<JsonElement, PreferenceValue?> Read);
}
