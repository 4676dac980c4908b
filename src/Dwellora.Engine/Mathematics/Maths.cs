namespace Dwellora.Engine.Mathematics;

/// <summary>Interpolation and smoothing. Every mix here stops at its ends.</summary>
public static class Maths
{
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far along from <paramref name="from"/> to <paramref name="to"/> a value lies, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(current, target);
        return distance <= maxStep ? target : current + (target - current) * (maxStep / distance);
    }

    /// <summary>
    /// One frame of a critically damped spring that nears the target in about <paramref name="smoothTime"/> seconds.
    /// In the end it rests exactly on the target.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * GameTime.Delta);
        var offset = current - target;
        var drift = (velocity + offset * stiffness) * GameTime.Delta;
        velocity = (velocity - drift * stiffness) * decay;
        offset = (offset + drift) * decay;

        // Left to itself it would creep for ever, down to numbers so small that a processor is slow to multiply them.
        const float AtRest = 1e-5f;
        var hasArrived = Vector3.LessThan(Vector3.Abs(offset) + Vector3.Abs(velocity) / stiffness, new Vector3(AtRest));
        velocity = Vector3.AndNot(velocity, hasArrived);
        return target + Vector3.AndNot(offset, hasArrived);
    }

    /// <summary>Drops the depth.</summary>
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
