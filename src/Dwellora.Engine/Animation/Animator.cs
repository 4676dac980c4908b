namespace Dwellora.Engine.Animation;

/// <summary>Plays the states of a controller on its node.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    private readonly List<string> trueBools = [];
    private AnimationClip? state;
    private float time;
    private bool isPlaying;

    /// <summary>Whether it goes on while game time is paused.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Whether a state that comes to an end is still playing, as a pop-in does.</summary>
    public bool IsPassing => isPlaying && state is { Loops: false };

    /// <summary>The state last entered, or null.</summary>
    public string? StateName => state?.Name;

    /// <summary>Enters a state at its beginning.</summary>
    public void Play(string stateName) =>
        Enter(controller.Find(stateName) ?? throw new ArgumentException($"{this} has no state {stateName}."));

    public void SetTrigger(string name) => Enter(controller.States.FirstOrDefault(clip => clip.Trigger == name));

    public bool GetBool(string name) => trueBools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
        {
            return;
        }

        if (value)
        {
            trueBools.Add(name);
        }
        else
        {
            trueBools.Remove(name);
        }

        Enter(StateFor(name, value));
    }

    protected override void OnEnable()
    {
        if (state is null && controller.EntryState is { } entry)
        {
            Play(entry);
        }

        trueBools.ForEach(name => Enter(StateFor(name, true)));
    }

    protected override void OnDisable()
    {
        // A loop cut short must not leave its node askew.
        if (state is { Loops: true })
        {
            state.Pose(Node, 0);
        }

        (state, isPlaying) = (null, false);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying || state is not { } clip)
        {
            return;
        }

        var before = time;
        var now = before + (UsesRealTime ? GameTime.RealDelta : GameTime.Delta);
        var isOver = now >= clip.Length;
        time = clip.Loops ? now % clip.Length : now;
        isPlaying = clip.Loops || !isOver;
        clip.Pose(Node, isPlaying ? time / clip.Length : 1);
        foreach (var (at, call) in clip.Events)
        {
            if (at >= before && (at < now || isOver))
            {
                call(Node);
            }
        }

        if (!isPlaying && IsRunning && clip.Next is { } next)
        {
            Play(next);
        }
    }

    private AnimationClip? StateFor(string name, bool value) =>
        controller.States.FirstOrDefault(clip => clip.When == (name, value));

    private void Enter(AnimationClip? clip)
    {
        if (clip is not null)
        {
            (state, time, isPlaying) = (clip, 0, true);
            clip.Pose(Node, 0);
        }
    }
}
