using System.Collections;

namespace Dwellora.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It wakes when its node is first live, is enabled and disabled as it is switched, starts
/// before its first frame, and is updated every frame while it runs.
/// </summary>
public abstract class Component : SceneObject
{
    private bool isEnabled = true;
    private bool isAwake;
    private bool hasRoutines;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs while this is on and its node is live.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (isAwake)
            {
                Refresh();
            }
        }
    }

    /// <summary>
    /// Components that become live together wake from the lowest order up, and otherwise in tree order.
    /// </summary>
    public int WakeOrder { get; init; }

    /// <summary>Whether it is switched on and its node is live.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Runs the first step at once. The routine stops when the node is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        hasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
        {
            hasRoutines = false;
            Routine.StopAll(this);
        }
    }

    /// <summary>Calls a method after some seconds of game time, even if the node is switched off by then.</summary>
    public void CallAfter(float delay, Action method) => DelayedCalls.Add(this, method, delay);

    /// <summary>Calls a method after a delay and then at every interval, in game time.</summary>
    public void CallEvery(float delay, float interval, Action method) =>
        DelayedCalls.Add(this, method, delay, interval);

    /// <summary>Cancels the waiting calls of the method of that name.</summary>
    public void CancelCall(string methodName) => DelayedCalls.Cancel(this, methodName);

    public void CancelCalls() => DelayedCalls.Cancel(this, null);

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsEnabled = false;
        StopRoutines();
        if (isAwake)
        {
            isAwake = false;
            Guard.Run(this, static component => component.OnDestroy());
        }

        IsDestroyed = true;
        Node.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>
    /// Brings the component in line with its switches. Safe to repeat, also from inside its own calls.
    /// </summary>
    internal void Refresh()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (Node.IsLive && !isAwake)
        {
            isAwake = true;
            Guard.Run(this, static component => component.OnWake());
        }

        if (!Node.IsLive)
        {
            StopRoutines();
        }

        if (IsRunning == (Node.IsLive && isEnabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Updates.Register(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning || IsDoomed || Node.IsDoomed)
        {
            return;
        }

        IsStarted = true;
        Guard.Run(this, static component => component.OnFocusChanged(GameLoop.HasFocus));
        Guard.Run(this, static component => component.OnStart());
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void ChangeFocus() => OnFocusChanged(GameLoop.HasFocus);

    internal void Quit() => OnQuit();

    internal override SceneObject ShallowCopy()
    {
        var copy = (Component)base.ShallowCopy();
        copy.isAwake = copy.hasRoutines = copy.IsRunning = copy.IsStarted = false;
        return copy;
    }

    /// <summary>Once, when the node is first live, even if the component itself is switched off.</summary>
    protected virtual void OnWake()
    {
    }

    /// <summary>Each time it begins to run; the first time straight after waking.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first update, when everything that came with it has woken.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>When the app leaves or returns to the foreground, and once just before the component starts.</summary>
    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>When it is destroyed, provided that it ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }
}
