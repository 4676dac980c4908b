namespace ZQCore;

/// <summary>How a stage of the game went.</summary>
public enum ZQProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
