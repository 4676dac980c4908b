namespace Dwellora.Engine.UI;

/// <summary>
/// A window on content that is dragged, flung or wheeled behind it, and springs back from beyond its ends.
/// </summary>
/// <param name="content">A child pinned by its top left corner to the view's.</param>
public sealed class ScrollView(RectNode content) : ClipArea
{
    /// <summary>How quickly a fling dies away, per second.</summary>
    private const float Friction = 4;

    /// <summary>How quickly content comes back from beyond an end, per second.</summary>
    private const float Spring = 16;

    /// <summary>The share of a drag that content beyond an end still follows.</summary>
    private const float Resistance = 0.35f;

    /// <summary>The speed that one notch of the wheel adds, in units a second.</summary>
    private const float NotchSpeed = 320;

    /// <summary>Below this, in units or units a second, movement is over.</summary>
    private const float Stillness = 1;

    private Vector2 velocity;
    private bool isDragged;

    public RectNode Content => content;

    public bool IsHorizontal { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>How far along it is: (0, 1) shows the top left of the content, (1, 0) the bottom right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Maths.InverseLerp(0, -Travel.X, Offset.X), 1 - Maths.InverseLerp(0, Travel.Y, Offset.Y));
        set => JumpTo(Travel * new Vector2(-value.X, 1 - value.Y));
    }

    private Vector2 Axes => new(IsHorizontal ? 1 : 0, IsVertical ? 1 : 0);

    private Vector2 Travel => Vector2.Max(content.Size - this.AsRect().Size, Vector2.Zero);

    private Vector2 Offset
    {
        get => content.AnchoredPosition;
        set => content.AnchoredPosition = value;
    }

    /// <summary>
    /// Scrolls at once, as far as a player could, by the least that brings a node of the content into view.
    /// </summary>
    public void Reveal(RectNode node)
    {
        var (view, target) = (this.AsRect().ScreenRect, node.ScreenRect);
        var shift = Vector2.Max(view.Min - target.Min, Vector2.Zero) + Vector2.Min(view.Max - target.Max, Vector2.Zero);
        if (shift * Axes != Vector2.Zero)
        {
            JumpTo(Offset + shift * Axes);
        }
    }

    /// <summary>Whether a drag that has gone this way is one for this view.</summary>
    internal bool Takes(Vector2 drag) => MathF.Abs(drag.X) > MathF.Abs(drag.Y) ? IsHorizontal : IsVertical;

    internal void Drag(Vector2 delta)
    {
        isDragged = true;
        var step = delta * Axes * (Offset == WithinEnds(Offset) ? 1 : Resistance);
        Offset += step;
        velocity = Vector2.Lerp(velocity, step / MathF.Max(GameTime.RealDelta, 1e-3f), 0.5f);
    }

    internal void EndDrag() => isDragged = false;

    internal void Turn(float notches) => velocity += Axes * new Vector2(notches, -notches) * NotchSpeed;

    protected override void OnDisable() => (velocity, isDragged) = (Vector2.Zero, false);

    protected override void OnLateUpdate()
    {
        if (isDragged)
        {
            return;
        }

        var delta = GameTime.RealDelta;
        var moved = Offset + velocity * delta;
        var excess = moved - WithinEnds(moved);
        var isBeyond = excess.Length() > Stillness / 2;
        Offset = WithinEnds(moved) + (isBeyond ? excess * MathF.Exp(-Spring * delta) : Vector2.Zero);
        velocity *= velocity.Length() < Stillness ? 0 : MathF.Exp(-(isBeyond ? 2 * Spring : Friction) * delta);
    }

    private void JumpTo(Vector2 offset) => (Offset, velocity) = (WithinEnds(offset), Vector2.Zero);

    private Vector2 WithinEnds(Vector2 offset) =>
        Vector2.Clamp(offset, new Vector2(-Travel.X, 0), new Vector2(0, Travel.Y));
}
