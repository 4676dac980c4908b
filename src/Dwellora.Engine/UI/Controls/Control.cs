namespace Dwellora.Engine.UI;

/// <summary>Something that the pointer can press. Its node's whole rectangle catches the pointer.</summary>
public abstract class Control : Component
{
    /// <summary>Raised when the pointer goes down on it.</summary>
    public event Action? Pressed;

    /// <summary>Raised when a press ends, wherever and however.</summary>
    public event Action? Released;

    public bool IsInteractable { get; set; } = true;

    /// <summary>
    /// Whether it runs, is interactable, no canvas group above it forbids its use and no popup above it is arriving.
    /// </summary>
    public bool IsUsable => IsRunning && IsInteractable
        && CanvasGroup.AllAbove(Node, static group => group.IsInteractable) && Arrival.ReadinessAt(Node) >= 1;

    public RectNode RectNode => (RectNode)Node;

    internal bool IsHeld => PointerRouter.Held == this;

    /// <summary>The real time at which it was last let go.</summary>
    private protected double ReleasedAt { get; private set; } = double.NegativeInfinity;

    internal void Press() => Guard.Run(Pressed);

    internal void Release()
    {
        ReleasedAt = GameTime.RealNow;
        Guard.Run(Released);
    }

    /// <summary>The pointer went down and up on it without scrolling.</summary>
    internal virtual void Click()
    {
    }
}
