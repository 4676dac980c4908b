using System.Text.Json;

namespace ZQCore.LocalServices;

/// <summary>How the local services behave. Every member is optional.</summary>
public sealed record ServiceSettings
{
    /// <summary>The European Economic Area, Switzerland and the United Kingdom.</summary>
    private const string ConsentRegions =
        "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    private static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public bool Online { get; init; } = true;

    /// <summary>Null leaves it to the system's region.</summary>
    public bool? ConsentRequired { get; init; }

    /// <summary>Whether the ad network has ads to give.</summary>
    public bool AdFill { get; init; } = true;

    public Dictionary<string, JsonElement> RemoteConfig { get; init; } = [];

    /// <summary>Where campaigns come from. Without it nothing is downloaded.</summary>
    public string CampaignHost { get; init; } = "";

    internal bool AsksForConsent => ConsentRequired ?? ConsentRegions.Split(' ').Contains(Device.Region);

    /// <summary>Reads the file if there is one. A damaged one is logged, and gives the defaults.</summary>
    public static ServiceSettings Load(string path)
    {
        try
        {
            var json = File.Exists(path) ? BoundedFile.ReadAllText(path, BoundedFile.SmallFileBytes) : "{}";
            return JsonSerializer.Deserialize<ServiceSettings>(json, Format) ?? new();
        }
        catch (Exception exception) when (exception is JsonException || FileFailure.Is(exception))
        {
            Log.Warning($"{path} cannot be read, so the services keep their defaults. ({exception.Message})");
            return new ServiceSettings();
        }
    }
}
