using System.Collections;

namespace ZQCore;

/// <summary>Runs a routine and keeps the last value that it yielded.</summary>
public sealed class CoroutineWithData
{
    public object? result;

    private readonly IEnumerator target;

    public CoroutineWithData(Component owner, IEnumerator target)
    {
        this.target = target;
        coroutine = owner.StartRoutine(Run());
    }

    public Routine coroutine { get; }

    private IEnumerator Run()
    {
        while (target.MoveNext())
        {
            yield return result = target.Current;
        }
    }
}
