namespace Dwellora.Engine.Graphics;

/// <summary>How much effort the host puts into a frame.</summary>
public static class Quality
{
    /// <summary>The levels' names, by level.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Low", "High"];

    /// <summary>Level 0 drops the shadows and the smoothing of edges.</summary>
    public static int Level { get; set; } = 1;

    /// <summary>Frames a second; below 0 leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; } = -1;
}
