namespace ZQCore;

/// <summary>The studio that publishes the game.</summary>
public enum Studios
{
    None,
    Qel,
    Fernquill,
}
