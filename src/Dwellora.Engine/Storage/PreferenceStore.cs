using System.Collections.Concurrent;
using System.Globalization;

namespace Dwellora.Engine.Storage;

/// <summary>The values behind <see cref="Preferences"/>, and the rule for when they are saved.</summary>
public sealed class PreferenceStore : IDisposable
{
    /// <summary>Seconds from a change to its snapshot; the rest of the second is left for the disk.</summary>
    private const double SaveDelay = 0.75;

    private readonly Dictionary<string, PreferenceValue> values = [];
    private readonly ConcurrentQueue<SaveNotice> notices = new();

    /// <summary>Keys that were given a float that is not finite, each logged once a run.</summary>
    private readonly HashSet<string> refusedKeys = [];
    private readonly SnapshotWriter? writer;
    private bool isChanged;
    private bool isDeletedAll;
    private bool isUrgent;
    private double unsavedSeconds;

    /// <summary>A store that is never saved.</summary>
    public PreferenceStore()
    {
    }

    /// <summary>Loads the store from its file.</summary>
    /// <param name="file">Where the values are kept.</param>
    /// <param name="beforeSave">Runs on the writer's thread, for whatever must never be older than the file.</param>
    public PreferenceStore(PreferenceFile file, Action? beforeSave = null)
    {
        file.Noticed += notices.Enqueue;
        values = file.Load(out isChanged);
        writer = new SnapshotWriter((snapshot, isAfterDeletingAll) =>
        {
            beforeSave?.Invoke();
            return file.TrySave(snapshot, isAfterDeletingAll);
        });
    }

    /// <summary>
    /// Raised on the main thread as each snapshot is taken, for values that must be as new as every save but are no
    /// reason to save on their own. What it sets goes into the snapshot.
    /// </summary>
    public event Action? Saving;

    public IReadOnlyDictionary<string, PreferenceValue> Values => values;

    /// <summary>Whether the disk refused the latest save. Any thread.</summary>
    public bool IsSaveFailing => writer is { HasFailed: true };

    private bool NeedsSaving => isChanged || IsSaveFailing;

    /// <summary>Takes the oldest thing about the save that the player has not yet been told. Any thread.</summary>
    public bool TryTakeNotice(out SaveNotice notice) => notices.TryDequeue(out notice);

    public PreferenceValue Get(string key) => values.GetValueOrDefault(key);

    /// <summary>Stores a value. A float that is not finite deletes the key instead, as a restart would.</summary>
    public void Set(string key, PreferenceValue value)
    {
        if (value.Float is { } number && !float.IsFinite(number))
        {
            if (refusedKeys.Add(key))
            {
                var text = number.ToString(CultureInfo.InvariantCulture);
                Log.Warning($"\"{key}\" was given {text}, which is not stored: the key is deleted.");
            }

            Delete(key);
        }
        else if (Get(key) != value)
        {
            values[key] = value;
            isChanged = true;
        }
    }

    public void Delete(string key) => isChanged |= values.Remove(key);

    /// <summary>Deletes every value. The next save starts a new file, with no copy of the old one beside it.</summary>
    public void DeleteAll()
    {
        isDeletedAll |= values.Count > 0;
        isChanged |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Called between frames, so that a snapshot never holds half of what a frame did: a price paid without the
    /// step that it bought.
    /// </summary>
    public void Advance(double realSeconds)
    {
        if (isUrgent)
        {
            isUrgent = false;
            Flush();
        }
        else if (NeedsSaving && (unsavedSeconds += realSeconds) >= SaveDelay)
        {
            TakeSnapshot();
        }
    }

    /// <summary>
    /// Has everything so far on disk at the end of this frame, before the next is drawn, in place of after the usual
    /// delay: for what the player was just paid, which a kill must not take back.
    /// </summary>
    public void SaveBeforeNextFrame() => isUrgent = true;

    public void Flush()
    {
        // A write that is still under way may yet fail.
        writer?.WaitUntilIdle();
        if (NeedsSaving)
        {
            TakeSnapshot();
            writer?.WaitUntilIdle();
        }
    }

    /// <summary>Finishes the write under way. Later changes are saved only by a <see cref="Flush"/> before.</summary>
    public void Dispose() => writer?.Dispose();

    private void TakeSnapshot()
    {
        Saving?.Invoke();
        writer?.Submit(values, isDeletedAll);
        isChanged = isDeletedAll = false;
        unsavedSeconds = 0;
    }
}
