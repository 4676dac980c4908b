namespace Dwellora.Engine.Animation;

/// <summary>Shapes of motion: each takes progress from 0 to 1 and gives 0 at the start and 1 at the end.</summary>
public static class Ease
{
    private const float UsualOvershoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static float OutExpo(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);

    /// <summary>Draws back before it goes.</summary>
    public static float InBack(float t) => InBack(t, UsualOvershoot);

    public static float InBack(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>Swings past the end and settles.</summary>
    public static float OutBack(float t) => OutBack(t, UsualOvershoot);

    public static float OutBack(float t, float overshoot) => 1 - InBack(1 - t, overshoot);
}
