namespace Dwellora.Engine.Animation;

/// <summary>
/// A smooth line through keys given in time order. It never overshoots a key and is flat beyond its ends.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>A curve from time 0 to 1 that follows a function, such as one of <see cref="Ease"/>.</summary>
    public static Curve Of(Func<float, float> shape, int segments = 32) =>
        new([.. Enumerable.Range(0, segments + 1).Select(i => (float)i / segments).Select(t => (t, shape(t)))]);

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * ((1 - t) * Tangent(next - 1) - t * Tangent(next));
    }

    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
