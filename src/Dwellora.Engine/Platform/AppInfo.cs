namespace Dwellora.Engine.Platform;

/// <summary>What the app is called on the device and in the store.</summary>
public sealed record AppInfo(string Identifier, string ProductName, string Version);
