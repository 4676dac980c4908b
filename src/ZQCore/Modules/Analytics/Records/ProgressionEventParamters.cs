namespace ZQCore;

/// <summary>The start or the end of a stage of the game, named by up to three levels.</summary>
public sealed class ProgressionEventParamters
{
    public ZQProgressionStatus status;
    public string? progression1;
    public string? progression2;
    public string? progression3;

    /// <summary>Not sent.</summary>
    public int? score;
}
