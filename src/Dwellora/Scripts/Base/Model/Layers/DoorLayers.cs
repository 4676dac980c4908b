namespace Dwellora;

/// <summary>A layer of the doors.</summary>
public sealed class DoorLayers : PartLayer
{
    public DoorPartType type;
}
