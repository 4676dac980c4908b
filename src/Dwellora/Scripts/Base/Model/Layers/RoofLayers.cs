namespace Dwellora;

/// <summary>A layer of the roof.</summary>
public sealed class RoofLayers : PartLayer
{
    public RoofPartType type;
}
