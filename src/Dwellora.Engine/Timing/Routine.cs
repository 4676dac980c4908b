/*
 * Drives work written as enumerators, nested ones held on a stack. Start runs a routine at once up
 * to its first pause, and ResumeAll later continues the listed routines whose waits are over, in
 * one of two passes chosen by atEndOfFrame. Stopping only sets IsDone; the entry stays in the
 * shared Running list until ResumeAll removes it, so indexes hold while steps run.
 */
using System.Collections;

namespace Dwellora.Engine.Timing;

/// <summary>
/// Work that waits across frames. Its steps yield a <see cref="Wait"/>, another routine to wait for, or further steps
/// to run in place; any other value waits one frame.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly Stack<IEnumerator> steps = new();
    private Wait wait = Wait.NextFrame;
    private Routine? awaited;
    private double deadline;
    private long pausedInFrame;

    private Routine(Component owner) => this.owner = owner;

    /// <summary>Whether it ended, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (owner.IsDestroyed || !owner.Node.IsLive)
        {
            Log.Warning($"A routine of {owner} was not started because its object is switched off.");
            routine.Stop();
            return routine;
        }

        routine.steps.Push(steps);
        // Listed before its first steps run, so that those can already reach it through StopAll.
        Running.Add(routine);
        routine.Resume(testWait: false);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            routine.IsDone |= routine.owner == owner;
        }
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        // The count is taken first, so routines started by these steps are not visited in this
        // pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // Outside the end-of-frame pass, a routine that paused in this frame sits out until a
            // later one, so NextFrame cannot end in the frame it began in.
            if (!routine.IsDone && routine.wait.IsEndOfFrame == atEndOfFrame
                && (atEndOfFrame || routine.pausedInFrame != GameTime.FrameCount))
            {
                routine.Resume(testWait: true);
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool testWait)
    {
        try
        {
            // An awaited routine decides alone; the wait is tested only when there is none.
            if (!testWait || (awaited?.IsDone ?? wait.IsOver(deadline)))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop();
            }
            else if (current.Current is IEnumerator inner)
            {
                steps.Push(inner);
            }
            else if (current.Current is not Routine { IsDone: true })
            {
                // A yielded routine that is already done never gets here: the loop moves on
                // without a pause.
                awaited = current.Current as Routine;
                wait = current.Current as Wait ?? Wait.NextFrame;
                deadline = wait.Deadline;
                pausedInFrame = GameTime.FrameCount;
                return;
            }
        }

        Stop();
    }
}
