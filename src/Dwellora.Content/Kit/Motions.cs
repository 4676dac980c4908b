namespace Dwellora.Content.Kit;

/// <summary>The movements that the UI shares, for <see cref="Ui.Animated"/>.</summary>
public static class Motions
{
    /// <summary>A dialog's states "Show", entered when it is switched on, and "Hide".</summary>
    public static AnimatorController Popup { get; } = new(
        Scaling("Show", 0.3f, t => float.Lerp(0.6f, 1, Ease.OutBack(t))),
        Scaling("Hide", 0.15f, t => 1 - 0.3f * Ease.InQuad(t)))
    {
        EntryState = "Show",
    };

    /// <summary>Grows from nothing each time it is switched on.</summary>
    public static AnimatorController PopIn { get; } =
        AnimatorController.Playing(Scaling("PopIn", 0.35f, t => float.Lerp(0.1f, 1, Ease.OutBack(t))));

    /// <summary>Swells and settles, to ask for a click.</summary>
    public static AnimatorController Pulse { get; } =
        AnimatorController.Playing(Scaling("Pulse", 1.1f, t => 1 + 0.06f * Swell(t)) with { Loops = true });

    public static AnimatorController Spin { get; } = AnimatorController.Playing(Rolling("Spin", 18, t => -360 * t));

    /// <summary>Shakes briefly every two seconds.</summary>
    public static AnimatorController Wiggle { get; } = AnimatorController.Playing(
        Rolling("Wiggle", 2, t => 7 * MathF.Sin(t * 10 * MathF.Tau) * Swell(Maths.Clamp01(t / 0.3f))));

    /// <summary>Floats up and down. For a node that rests at anchored position zero.</summary>
    public static AnimatorController Bob { get; } = AnimatorController.Playing(
        new AnimationClip("Bob", 1.4f, (node, t) => node.AsRect().AnchoredPosition = new Vector2(0, 10 * Swell(t)))
        {
            Loops = true,
        });

    /// <summary>A clip that scales its node evenly.</summary>
    public static AnimationClip Scaling(string name, float length, Func<float, float> scale) =>
        new(name, length, (node, t) => node.LocalScale = new Vector3(scale(t)));

    /// <summary>From 0 up to 1 and back, smoothly.</summary>
    public static float Swell(float t) => Ease.InOutSine(2 * t);

    private static AnimationClip Rolling(string name, float length, Func<float, float> degrees) =>
        new(name, length, (node, t) => node.LocalEuler = new Vector3(0, 0, degrees(t))) { Loops = true };
}
