namespace ZQCore;

/// <summary>Which way up the game is held.</summary>
public enum Orientaitons
{
    None,
    Portrait,
    Landscape,
}
