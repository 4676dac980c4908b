namespace Dwellora;

/// <summary>A layer of the garden.</summary>
public sealed class LawnLayers : PartLayer
{
    public LawnType type;
}
