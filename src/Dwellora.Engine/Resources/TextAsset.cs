namespace Dwellora.Engine.Resources;

/// <summary>A text file shipped with the game.</summary>
public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text { get; } = text;
}
