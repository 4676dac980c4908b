using System.Collections.Concurrent;

namespace ZQCore.LocalServices;

/// <summary>A thread of a service's own, which does what it is given in order.</summary>
internal sealed class ServiceThread : IDisposable
{
    /// <summary>How long closing waits for the work that is left, at most: a disk that hangs must not keep the game.</summary>
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    private readonly BlockingCollection<Action> work = [];
    private readonly Thread thread;

    public ServiceThread(string name)
    {
        thread = new Thread(Run) { Name = name, IsBackground = true };
        thread.Start();
    }

    public void Post(Action action) => work.Add(action);

    /// <summary>Returns once everything posted so far is done.</summary>
    public void Drain()
    {
        var done = new TaskCompletionSource();
        Post(done.SetResult);
        done.Task.Wait();
    }

    /// <summary>Finishes what was posted, and ends, or leaves what is stuck behind once it has waited long enough.</summary>
    public void Dispose()
    {
        work.CompleteAdding();
        if (!thread.Join(ClosingPatience))
        {
            Log.Warning($"{thread.Name} did not finish within {ClosingPatience.TotalSeconds:0} s; what it held is lost.");
        }
    }

    private void Run()
    {
        foreach (var action in work.GetConsumingEnumerable())
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
