namespace Dwellora;

/// <summary>The kinds of work on the deck.</summary>
public enum DeckType
{
    Taping_The_Frame,
    Fix_Planks,
    Rail_Poles,
    Deck_Rails,
    Count,
}
