using System.Text.Json;

namespace ZQCore.CrossPromotion.Api;

/// <summary>Reads JSON from outside without ever throwing: what is missing or misshapen reads as empty.</summary>
internal static class CampaignJson
{
    /// <summary>The members of a JSON object; null for any other text.</summary>
    public static Dictionary<string, JsonElement>? ParseObject(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A value as JSON text.</summary>
    public static string Json(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Undefined ? "" : value.GetRawText();

    /// <summary>A member that is a text or a number, as text.</summary>
    public static string Text(this Dictionary<string, JsonElement> members, string name)
    {
        var value = members.GetValueOrDefault(name);
        try
        {
            return value.ValueKind == JsonValueKind.Number ? value.GetRawText() : value.GetString() ?? "";
        }
        catch (InvalidOperationException)
        {
            return "";
        }
    }
}
