namespace Dwellora.Engine.Timing;

/// <summary>What a routine yields to pause. A wait holds no state, so a loop can keep one and yield it again.</summary>
public sealed class Wait
{
    private readonly Kind kind;
    private readonly float seconds;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, float seconds = 0, Func<bool>? condition = null)
    {
        this.kind = kind;
        this.seconds = seconds;
        this.condition = condition;
    }

    private enum Kind
    {
        GameTime,
        RealTime,
        Condition,
        EndOfFrame,
    }

    public static Wait NextFrame { get; } = new(Kind.RealTime);

    /// <summary>Until every component has had its late update.</summary>
    public static Wait EndOfFrame { get; } = new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>The time at which this wait would end if it began now.</summary>
    internal double Deadline => (kind == Kind.GameTime ? GameTime.Now : GameTime.RealNow) + seconds;

    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    internal bool IsOver(double deadline) => kind switch
    {
        Kind.GameTime => GameTime.HasReached(deadline),
        Kind.Condition => condition!(),
        _ => GameTime.HasReachedReal(deadline),
    };
}
