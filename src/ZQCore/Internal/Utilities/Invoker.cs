using System.Collections;

namespace ZQCore;

/// <summary>Calls back after a delay, as a routine of an owner. Nothing runs for an owner that is gone.</summary>
public static class Invoker
{
    public static Routine? Invoke(Component? owner, Action function, float delay) =>
        owner.OrNull()?.StartRoutine(After(Wait.Seconds(delay), function));

    public static Routine? InvokeRealtime(Component? owner, Action function, float delay) =>
        owner.OrNull()?.StartRoutine(After(Wait.RealSeconds(delay), function));

    private static IEnumerator After(Wait wait, Action function)
    {
        yield return wait;
        function();
    }
}
