namespace Dwellora;

/// <summary>A layer of the windows.</summary>
public sealed class WindowLayers : PartLayer
{
    public WindowPartType type;
}
