namespace Dwellora.Engine.Animation;

/// <summary>Tweens that put a node somewhere else at once and bring it back to where it was.</summary>
public static class Tweens
{
    /// <summary>Divides the duration of the simple forms. The forms that take settings ignore it.</summary>
    public static float doubleSpeedFactor { get; set; } = 1;

    public static Tween ScaleFrom(Node node, Vector3 scale, float duration) =>
        ScaleFrom(node, new TweenSettings(scale: scale, time: duration / doubleSpeedFactor));

    public static Tween ScaleFrom(Node node, TweenSettings settings) =>
        Run(node, settings, settings.scale, node.LocalScale, scale => node.LocalScale = scale);

    public static Tween ScaleTo(Node node, TweenSettings settings) =>
        Run(node, settings, node.LocalScale, settings.scale, scale => node.LocalScale = scale);

    /// <summary>Moves in from a world position.</summary>
    public static Tween MoveFrom(Node node, Vector3 position, float duration) =>
        MoveFrom(node, new TweenSettings(position: position, time: duration / doubleSpeedFactor));

    public static Tween MoveFrom(Node node, TweenSettings settings)
    {
        var from = settings.islocal || node.Parent is null ? settings.position : node.Parent.ToLocal(settings.position);
        return Run(node, settings, from, node.LocalPosition, position => node.LocalPosition = position);
    }

    private static Tween Run(Node node, TweenSettings settings, Vector3 from, Vector3 to, Action<Vector3> set)
    {
        set(from);
        return new Tween(node, settings.time, () => t => set(Vector3.Lerp(from, to, t)))
            .Eased(settings.easetype ?? Ease.OutExpo);
    }
}
