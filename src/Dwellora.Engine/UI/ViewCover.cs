namespace Dwellora.Engine.UI;

/// <summary>Marks a rectangle that the UI paints solid, so that a host need not draw the 3D view behind it.</summary>
public sealed class ViewCover : Component
{
    /// <summary>A gap at the screen's edge narrower than this, in units, is a rounding error.</summary>
    private const float Tolerance = 0.01f;

    private static readonly List<ViewCover> Running = [];

    /// <summary>How far up from its bottom edge the screen is covered from side to side, in units.</summary>
    public static float CoveredHeight
    {
        get
        {
            var height = 0f;
            foreach (var cover in Running)
            {
                var area = cover.Node.AsRect().ScreenRect;
                var spansBottom = MathF.Max(area.X, area.Y) < Tolerance && area.Max.X > Screen.Size.X - Tolerance;
                if (spansBottom && CanvasGroup.AlphaAt(cover.Node) >= 1)
                {
                    height = MathF.Max(height, area.Max.Y);
                }
            }

            return MathF.Min(height, Screen.Size.Y);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
