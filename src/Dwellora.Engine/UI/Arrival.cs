namespace Dwellora.Engine.UI;

/// <summary>
/// Belongs on a popup's own node, or on a list's. A popup that opens by itself, from a timer, a change of state or a
/// start rather than in answer to the player's press, arrives: for its first moments no control under it takes a press
/// and its buttons colour in, so a tap aimed at what stood there a moment before is not taken by it. One that opens in
/// answer to a press is ready at once, since the player watched it come. A list arrives again each time its rows move
/// by themselves, so that a press aimed at a row is not taken by another that has moved into its place.
/// </summary>
public sealed class Arrival : Component
{
    /// <summary>Real seconds from opening by itself until it takes presses.</summary>
    public const float Seconds = 0.4f;

    private double openedAt = double.NegativeInfinity;

    /// <summary>From 0 as it opens by itself, up to 1 once it takes presses.</summary>
    public float Readiness => Maths.Clamp01((float)(GameTime.RealNow - openedAt) / Seconds);

    /// <summary>The readiness of the least ready popup on and above a node, or 1 without one.</summary>
    public static float ReadinessAt(Node? node)
    {
        var readiness = 1f;
        for (; node is not null && readiness > 0; node = node.Parent)
        {
            readiness = MathF.Min(readiness, node.Get<Arrival>()?.Readiness ?? 1);
        }

        return readiness;
    }

    /// <summary>Arrives again from now, as its controls have moved by themselves.</summary>
    public void Restart() => openedAt = GameTime.RealNow;

    protected override void OnEnable() =>
        openedAt = PlayerInput.IsAnsweringPress ? double.NegativeInfinity : GameTime.RealNow;
}
