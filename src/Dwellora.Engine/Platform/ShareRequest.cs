namespace Dwellora.Engine.Platform;

/// <summary>A picture, with the words that go with it, for the share sheet.</summary>
public sealed record ShareRequest(string Title, string Subject, string Text, string FileName, byte[] Png);
