namespace Dwellora.Engine.UI;

/// <summary>
/// Shows the UI under its node. A canvas inside another is sorted on its own, and escapes any clipping.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    /// <summary>Higher orders draw on top; among equals, the one switched on last.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (Running.Remove(this))
            {
                Insert();
            }
        }
    }

    /// <summary>
    /// The UI camera that it is drawn on, or null for a plain overlay. Both share the screen's units.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>The running canvases from back to front.</summary>
    public static IReadOnlyList<Canvas> BackToFront => Running;

    internal static List<Canvas> Sorted => Running;

    protected override void OnEnable() => Insert();

    protected override void OnDisable() => Running.Remove(this);

    private void Insert() =>
        Running.Insert(Running.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
}
