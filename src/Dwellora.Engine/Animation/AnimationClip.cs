namespace Dwellora.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Name">The name that it is played by.</param>
/// <param name="Length">Seconds.</param>
/// <param name="Pose">Poses the animator's node for a progress from 0 to 1, whatever the pose was before.</param>
public sealed record AnimationClip(string Name, float Length, Action<Node, float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows this one's end.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that enters this state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The boolean, and its value, whose change enters this state.</summary>
    public (string Name, bool Value)? When { get; init; }

    /// <summary>Calls made with the animator's node as the clip passes a time, in seconds.</summary>
    public (float Time, Action<Node> Call)[] Events { get; init; } = [];
}
