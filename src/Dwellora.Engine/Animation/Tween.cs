namespace Dwellora.Engine.Animation;

/// <summary>A change over time. It runs from the moment it is made until it ends or its target is destroyed.</summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly SceneObject target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> ease = Ease.OutQuad;
    private Action? completed;
    private float elapsed;
    private bool usesRealTime;
    private bool swings;

    /// <param name="target">The object that it changes.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="begin">Called when any delay is over; gives the change to make at each eased progress.</param>
    public Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (this.target, this.duration, this.begin) = (target, duration, begin);
        Running.Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>Stops every tween of a target where it stands.</summary>
    public static void StopAll(SceneObject target)
    {
        foreach (var tween in Running)
        {
            tween.IsDone |= tween.target == target;
        }
    }

    public Tween Eased(Func<float, float> shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Runs there and back until it is stopped.</summary>
    public Tween Swinging()
    {
        swings = true;
        return this;
    }

    /// <summary>Calls back at the end, unless the tween is stopped first.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsDone = true;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Guard.Run(Running[i], static tween => tween.Advance());
        }

        Running.RemoveAll(static tween => tween.IsDone);
    }

    private void Advance()
    {
        IsDone |= target.IsDestroyed;
        elapsed += usesRealTime ? GameTime.RealDelta : GameTime.Delta;
        if (IsDone || elapsed < 0)
        {
            return;
        }

        var progress = duration > 0 ? elapsed / duration : 1;
        IsDone = !swings && progress >= 1;
        apply ??= begin();
        apply(ease(swings ? 1 - MathF.Abs(progress % 2 - 1) : MathF.Min(progress, 1)));
        if (IsDone)
        {
            completed?.Invoke();
        }
    }
}
