/*
 * Turns the safe area, reported or simulated, into anchors for the RectNode that carries the
 * component. On waking it records the screen size and the panel, then Refresh reads the area in
 * pixels and ApplySafeArea divides it by that recorded size. Refresh skips the work while both
 * area and screen size are unchanged. Nothing here polls, so a later change takes another call.
 */
namespace ZQCore;

/// <summary>Anchors its panel to the part of the screen that nothing of the device covers.</summary>
public sealed class SafeArea : Component
{
    // Shares of the screen, upright and then on its side.
    private static readonly Rect[] NSA_iPhoneX = [new(0, 0.04f, 1, 0.9f), new(0.055f, 0.055f, 0.89f, 0.945f)];
    private static readonly Rect[] NSA_iPhoneXsMax = [new(0, 0.038f, 1, 0.91f), new(0.05f, 0.05f, 0.9f, 0.95f)];
    private static readonly Rect[] NSA_Pixel3XL_LSL = [new(0, 0, 1, 0.94f), new(0, 0, 0.94f, 1)];
    /// <summary>
    /// Differs from the LSL table only sideways, where the 6 percent left out lies at the low end
    /// of X instead of the high end.
    /// </summary>
    private static readonly Rect[] NSA_Pixel3XL_LSR = [new(0, 0, 1, 0.94f), new(0.06f, 0, 0.94f, 1)];

    /// <summary>A device to stand in for while a screen is being laid out.</summary>
    public SimDevice Sim;

    /// <summary>Extra height in pixels, such as a banner's.</summary>
    public float size;

    public bool ConformX = true;
    public bool ConformY = true;
    public bool Logging;
    public bool isBannerChangeApplied;

    /// <summary>The screen's size when the component woke.</summary>
    private Vector2 _screenData;

    private RectNode? Panel;
    private Rect LastSafeArea;
    private Vector2 LastScreenSize;

    /// <summary>
    /// GetSafeArea indexes its table by value minus one, so None must stay 0 and the others must
    /// keep the table's order.
    /// </summary>
    public enum SimDevice
    {
        None,
        iPhoneX,
        iPhoneXsMax,
        Pixel3XL_LSL,
        Pixel3XL_LSR,
    }

    private static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    public void Refresh()
    {
        var area = GetSafeArea();
        if (area != LastSafeArea || ScreenSize != LastScreenSize)
        {
            LastScreenSize = ScreenSize;
            ApplySafeArea(area);
        }
    }

    /// <summary>In pixels.</summary>
    public Rect GetSafeArea()
    {
        if (Sim == SimDevice.None)
        {
            return Screen.SafeArea;
        }

        Rect[][] devices = [NSA_iPhoneX, NSA_iPhoneXsMax, NSA_Pixel3XL_LSL, NSA_Pixel3XL_LSR];
        // iPhoneXsMax is 2 and picks index 1; on an upright screen of 1000 by 2000 that gives y 76
        // and height 1820.
        var share = devices[(int)Sim - 1][Screen.Height > Screen.Width ? 0 : 1];
        return new Rect(share.Min * ScreenSize, share.Size * ScreenSize);
    }

    public void ApplySafeArea(Rect r)
    {
        // Stored before an axis is widened, because Refresh compares it with the raw area.
        LastSafeArea = r;
        r = ConformX ? r : r with { X = 0, Width = Screen.Width };
        r = ConformY ? r : r with { Y = 0, Height = Screen.Height };
        var (min, max) = (r.Min / _screenData, r.Max / _screenData);
        // With extra height, the minimum comes from the height alone: 900 of 1000 pixels and a
        // size of 100 give 1 - 900 / 1100, about 0.18.
        min.Y = size > 0 ? 1 - r.Height / (_screenData.Y + size) : min.Y;
        if (Panel is not null && Vector2.GreaterThanOrEqualAll(Vector2.Min(min, max), Vector2.Zero))
        {
            (Panel.AnchorMin, Panel.AnchorMax) = (min, max);
        }

        if (Logging)
        {
            var area = FormattableString.Invariant($"x={r.X}, y={r.Y}, w={r.Width}, h={r.Height}");
            var extents = $"w={Screen.Width}, h={Screen.Height}";
            Log.Info($"New safe area applied to {Node.Name}: {area} on full extents {extents}");
        }
    }

    protected override void OnWake()
    {
        (_screenData, Panel) = (ScreenSize, Node as RectNode);
        if (Panel is null)
        {
            Log.Error($"Cannot apply the safe area: {Node.Name} has no rectangle.");
            Node.Destroy();
        }

        Refresh();
    }
}
