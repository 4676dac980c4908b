namespace Dwellora.Engine.Timing;

/// <summary>Calls that wait for a moment of game time. They outlast switching off, and end with their owner.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    public static void Add(SceneObject owner, Action method, float delay, float interval = 0) =>
        Pending.Add(new Call(owner, method, interval) { Due = GameTime.Now + delay });

    /// <summary>Cancels the owner's calls of one method, or all of them when no name is given.</summary>
    public static void Cancel(SceneObject owner, string? name)
    {
        foreach (var call in Pending)
        {
            call.IsOver |= call.Matches(owner, name);
        }
    }

    public static void RunDue()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var call = Pending[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (!call.IsOver && GameTime.HasReached(call.Due))
            {
                call.Due += call.Interval;
                call.IsOver = call.Interval <= 0;
                Guard.Run(call.Method);
            }
        }

        Pending.RemoveAll(static call => call.IsOver);
    }

    private sealed record Call(SceneObject Owner, Action Method, float Interval)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool Matches(SceneObject owner, string? name) =>
            Owner == owner && (name is null || Method.Method.Name == name);
    }
}
