namespace Dwellora.Engine.UI;

/// <summary>Marks a rectangle that the UI paints solid, so that a host need not draw the 3D view behind it.</summary>
public sealed class ViewCover : Component
{
    /// <summary>A gap at the screen's edge narrower than this, in units, is a rounding error.</summary>
    private const float Tolerance = 0.01f;

    private static readonly List<ViewCover> Running = [];

    /// <summary>How far up from its bottom edge the screen is covered from side to side, in units.</summary>
    public static float CoveredHeight => CoveredHeightAbove(-1);

    /// <summary>
    /// How far up the screen is covered from side to side by the canvases drawn after one, in units: what that canvas
    /// draws below is painted over.
    /// </summary>
    /// <param name="canvas">Its place in the order of drawing; -1 before them all.</param>
    internal static float CoveredHeightAbove(int canvas)
    {
        var height = 0f;
        foreach (var cover in Running)
        {
            var area = cover.Node.AsRect().ScreenRect;
            var spansBottom = MathF.Max(area.X, area.Y) < Tolerance && area.Max.X > Screen.Size.X - Tolerance;
            if (spansBottom && area.Max.Y > height && CanvasGroup.AlphaAt(cover.Node) >= 1
                && (canvas < 0 || Canvas.Sorted.IndexOf(cover.Node.GetInParents<Canvas>()!) > canvas))
            {
                height = area.Max.Y;
            }
        }

        return MathF.Min(height, Screen.Size.Y);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
