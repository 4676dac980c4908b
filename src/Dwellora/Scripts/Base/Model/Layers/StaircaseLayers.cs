namespace Dwellora;

/// <summary>A layer of the stairs.</summary>
public sealed class StaircaseLayers : PartLayer
{
    public StaircaseType type;
}
