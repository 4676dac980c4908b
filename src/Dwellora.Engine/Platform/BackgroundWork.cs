using System.Diagnostics;

namespace Dwellora.Engine.Platform;

/// <summary>
/// Work on the thread pool whose end the game polls for. Start such work here: a host whose frames run faster than
/// real time then knows to wait for it, where the game would otherwise see every time-out expire.
/// </summary>
public static class BackgroundWork
{
    private static readonly List<(Task Task, long StartedAt)> Started = [];

    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var task = Task.Run(work);
        lock (Started)
        {
            Started.RemoveAll(entry => entry.Task.IsCompleted);
            Started.Add((task, Stopwatch.GetTimestamp()));
        }

        return task;
    }

    /// <summary>Blocks while work is under way.</summary>
    /// <param name="patience">Work is waited for until it is this old, so quick work always takes one frame.</param>
    /// <param name="atLeast">How long older work is still waited for.</param>
    public static void Wait(TimeSpan patience, TimeSpan atLeast)
    {
        (Task Task, long StartedAt)[] running;
        lock (Started)
        {
            Started.RemoveAll(entry => entry.Task.IsCompleted);
            if (Started.Count == 0)
            {
                return;
            }

            running = [.. Started];
        }

        var left = patience - Stopwatch.GetElapsedTime(running[^1].StartedAt);
        Task.WaitAny([Task.WhenAll(running.Select(entry => entry.Task))], left > atLeast ? left : atLeast);
    }
}
