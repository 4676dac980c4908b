using System.Collections.Concurrent;

namespace Dwellora.Engine.Timing;

/// <summary>Carries work from any thread to the main one.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    /// <summary>Runs the action at the start of the next frame, in the order posted.</summary>
    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void RunPosted()
    {
        for (var waiting = Queue.Count; waiting > 0 && Queue.TryDequeue(out var action); waiting--)
        {
            Guard.Run(action);
        }
    }
}
