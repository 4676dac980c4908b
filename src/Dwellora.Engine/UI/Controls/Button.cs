namespace Dwellora.Engine.UI;

/// <summary>
/// A control that is clicked. It sinks while held, and the graphic on its own node lightens under the pointer, turns
/// grey while it is not interactable and colours in while its popup arrives. All that happens in the painting and
/// leaves the nodes' poses alone.
/// </summary>
public class Button : Control
{
    private const float SunkScale = 0.95f;
    private const float SunkDrop = 2;
    private const float RiseSeconds = 0.18f;
    private const float HoverLight = 0.14f;

    /// <summary>Raised for each click.</summary>
    public event Action? Clicked;

    /// <summary>The graphic that lightens and greys, when it is not the one on the button's own node.</summary>
    public Graphic? Face { get; set; }

    /// <summary>The graphic's colour while the button is not interactable; null leaves it as it is.</summary>
    public Color? DisabledColor { get; set; } = Color.Hex(0xB9B6C4);

    public bool HasListeners => Clicked is not null;

    /// <summary>The change to the screen's space that shows the press.</summary>
    internal Matrix3x2 Sinking
    {
        get
        {
            var depth = IsHeld
                ? 1
                : 1 - Ease.OutBack(Maths.Clamp01((float)(GameTime.RealNow - ReleasedAt) / RiseSeconds));
            return depth == 0
                ? Matrix3x2.Identity
                : Matrix3x2.CreateScale(float.Lerp(1, SunkScale, depth), RectNode.ScreenRect.Center)
                    * Matrix3x2.CreateTranslation(0, -SunkDrop * depth);
        }
    }

    public void ClearListeners() => Clicked = null;

    /// <summary>The colour to paint a graphic of this button in.</summary>
    internal Color Shade(Graphic graphic)
    {
        if (graphic.Node != (Face?.Node ?? Node))
        {
            return graphic.Color;
        }

        var grey = DisabledColor?.WithAlpha(graphic.Color.A) ?? graphic.Color;
        if (!IsInteractable)
        {
            return grey;
        }

        // On a popup that is arriving it colours in from grey, and takes its full colour as it begins to take presses.
        var readiness = Arrival.ReadinessAt(Node);
        return readiness < 1 ? Color.Lerp(grey, graphic.Color, Ease.InQuad(readiness))
            : PointerRouter.Hovered == this ? graphic.Color.Lighter(HoverLight)
            : graphic.Color;
    }

    internal override void Click() => Guard.Run(Clicked);
}
