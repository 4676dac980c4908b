namespace Dwellora;

/// <summary>The ornaments of a finished house. The names go into storage keys.</summary>
public enum GarnishType
{
    Bench,
    Fence,
    Fountain,
    Hedge,
    Lamppost,
    Plants,
    Swing,
    Tiles,
    Tiles2,
    Topiary,
    Count,
}
