namespace Dwellora.Engine.Platform;

/// <summary>A message that the device shows at a time of the device clock.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime)
{
    /// <summary>The time between repeats; null shows it once.</summary>
    public TimeSpan? RepeatInterval { get; init; }

    /// <summary>The accent colour as red, green, blue and alpha, each 0..1.</summary>
    public Vector4 Color { get; init; } = Vector4.One;

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";
}
