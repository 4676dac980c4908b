namespace Dwellora.Engine.Platform;

/// <summary>A kind of notification. Importance runs from 0 (never shown) through 3 (default) to 4 (high).</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);
