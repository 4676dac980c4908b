namespace Dwellora.Engine.Animation;

/// <summary>The named settings of a tween of <see cref="Tweens"/>.</summary>
/// <param name="scale">The scale to start from, or to go to.</param>
/// <param name="position">The position to start from.</param>
/// <param name="time">Seconds, taken as given whatever the speed factor.</param>
/// <param name="easetype">The ease; an exponential ease-out when none is named.</param>
/// <param name="islocal">Whether the position is in the parent's space rather than the world's.</param>
public sealed record TweenSettings(
    Vector3 scale = default,
    Vector3 position = default,
    float time = 1,
    Func<float, float>? easetype = null,
    bool islocal = false);
