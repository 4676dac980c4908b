namespace Dwellora.Engine.Animation;

/// <summary>The states of an <see cref="Animator"/>. Any number of animators may share them.</summary>
public sealed class AnimatorController(params AnimationClip[] states)
{
    public IReadOnlyList<AnimationClip> States => states;

    /// <summary>The state entered whenever the animator is switched on; without one it waits to be told.</summary>
    public string? EntryState { get; init; }

    /// <summary>A controller that plays one clip from the moment its animator is switched on.</summary>
    public static AnimatorController Playing(AnimationClip clip) => new(clip) { EntryState = clip.Name };

    internal AnimationClip? Find(string name) => Array.Find(states, state => state.Name == name);
}
