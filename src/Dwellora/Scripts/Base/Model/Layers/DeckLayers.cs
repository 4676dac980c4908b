namespace Dwellora;

/// <summary>A layer of the deck.</summary>
public sealed class DeckLayers : PartLayer
{
    public DeckType type;
}
