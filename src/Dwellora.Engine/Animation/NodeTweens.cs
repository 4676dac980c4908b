namespace Dwellora.Engine.Animation;

/// <summary>Tweens from whatever a node is when they begin to a given end.</summary>
public static class NodeTweens
{
    public static Tween ScaleTo(this Node node, Vector3 scale, float duration) => new(node, duration, () =>
    {
        var from = node.LocalScale;
        return t => node.LocalScale = Vector3.Lerp(from, scale, t);
    });

    /// <summary>Turns to an angle about the view axis, in degrees.</summary>
    public static Tween RollTo(this Node node, float degrees, float duration) => new(node, duration, () =>
    {
        var from = node.LocalEuler.Z;
        return t => node.LocalRotation = Rotations.Euler(0, 0, float.Lerp(from, degrees, t));
    });

    /// <summary>Jolts the scale by <paramref name="punch"/> and lets it ring out.</summary>
    /// <param name="node">The node to jolt.</param>
    /// <param name="punch">The scale added at the first peak.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="vibrations">Swings a second; there are never fewer than two.</param>
    /// <param name="elasticity">How far it swings to the other side, 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int vibrations, float elasticity) =>
        new Tween(node, duration, () =>
        {
            var rest = node.LocalScale;
            var swings = Math.Max(2, (int)(vibrations * duration));
            return t =>
            {
                var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
                node.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
            };
        }).Eased(Ease.Linear);
}
