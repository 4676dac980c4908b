namespace Dwellora.Engine.Timing;

/// <summary>The frame clock, in seconds. Game time follows the time scale; real time does not.</summary>
public static class GameTime
{
    /// <summary>A stalled frame moves game time no further than this.</summary>
    private const float MaxDelta = 1f / 3;

    /// <summary>Rounding that a sum of frame times may fall short of a deadline by.</summary>
    private const double Tolerance = 1e-5;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real time that this frame covers.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since the start.</summary>
    public static double RealNow { get; private set; }

    public static long FrameCount { get; private set; }

    internal static bool HasReached(double time) => Now + Tolerance >= time;

    internal static bool HasReachedReal(double time) => RealNow + Tolerance >= time;

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = MathF.Min(realSeconds, MaxDelta) * Scale;
        Now += Delta;
    }
}
