using Snapshot = System.Collections.Generic.List<
    System.Collections.Generic.KeyValuePair<string, Dwellora.Engine.Storage.PreferenceValue>>;

namespace Dwellora.Engine.Storage;

/// <summary>Saves snapshots on a thread of its own. When the disk is slow, only the newest one waits.</summary>
internal sealed class SnapshotWriter : IDisposable
{
    private readonly object gate = new();
    private readonly Func<Snapshot, bool, bool> save;
    private readonly Thread thread;

    // Two buffers take turns, so that taking a snapshot allocates nothing.
    private Snapshot waiting = [];
    private Snapshot writing = [];
    private bool isWaiting;
    private bool isWaitingAfresh;
    private bool isWritingAfresh;
    private bool isWriting;
    private bool isClosed;
    private volatile bool hasFailed;

    /// <param name="save">
    /// Saves a snapshot, told whether every value was deleted since the one before; answers false on failure.
    /// </param>
    public SnapshotWriter(Func<Snapshot, bool, bool> save)
    {
        this.save = save;
        thread = new Thread(Run) { Name = "Preference writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Whether the disk refused the latest write.</summary>
    public bool HasFailed => hasFailed;

    public void Submit(Dictionary<string, PreferenceValue> values, bool isAfterDeletingAll)
    {
        lock (gate)
        {
            waiting.Clear();
            waiting.AddRange(values);

            // A snapshot that takes the place of a waiting one also takes its deletions.
            isWaitingAfresh = isAfterDeletingAll || (isWaiting && isWaitingAfresh);
            isWaiting = !isClosed;
            Monitor.PulseAll(gate);
        }
    }

    public void WaitUntilIdle()
    {
        lock (gate)
        {
            while (isWaiting || isWriting)
            {
                Monitor.Wait(gate);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
    }

    private void Run()
    {
        while (TakeNext())
        {
            hasFailed = !save(writing, isWritingAfresh);
        }
    }

    private bool TakeNext()
    {
        lock (gate)
        {
            isWriting = false;
            Monitor.PulseAll(gate);
            while (!isWaiting && !isClosed)
            {
                Monitor.Wait(gate);
            }

            (writing, waiting) = (waiting, writing);
            (isWriting, isWaiting) = (isWaiting, false);
            (isWritingAfresh, isWaitingAfresh) = (isWaitingAfresh, false);
            return isWriting;
        }
    }
}
