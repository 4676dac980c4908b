namespace Dwellora;

/// <summary>A part of a house. The names go into storage keys and object names.</summary>
public enum HomePartType
{
    Roof,
    Doors,
    Deck,
    Staircase,
    Walls,
    Windows,
    Pathway,
    Lawn,
    Garnish,
    Count,
}
