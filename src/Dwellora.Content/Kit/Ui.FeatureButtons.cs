namespace Dwellora.Content.Kit;

public static partial class Ui
{
    /// <summary>The size down to which a countdown shrinks, so that one that shows days too fits its pill.</summary>
    public const float CountdownMinSize = 10;

    /// <summary>The middle of a feature button's disc, from the button's top.</summary>
    private const float DiscMiddle = -32;

    /// <summary>An empty place in a side column, as large as a feature button.</summary>
    public static RectNode Slot(this SceneObject column, string name) =>
        column.Group(name).Sized(FeatureButtonSize.X, FeatureButtonSize.Y);

    /// <summary>The part of a <see cref="FeatureButton"/> that pops in, where whatever decorates it belongs.</summary>
    public static RectNode Body(this Button feature) => (RectNode)feature.Node.Find("Body")!;

    /// <summary>Turns a feature button's rim into a gauge that fills clockwise. Returns the fill.</summary>
    public static Image Gauge(this Button feature, Color color) => feature.Body().Find("Rim")!.Group("Gauge")
        .Add(new Image { Sprite = Shapes.Disc, Color = color, FillMode = FillMode.Radial });

    /// <summary>Turning rays behind a feature button.</summary>
    public static RectNode Halo(this Button feature)
    {
        var halo = feature.Body().Rays(Color.White).At(Anchor.Top, 0, DiscMiddle, 104).AsRect();
        halo.SiblingIndex = 0;
        return halo;
    }

    /// <summary>Marks a feature button as one that plays a video.</summary>
    public static Image VideoTag(this SceneObject parent) => parent.Icon("video").At(Anchor.Top, -26, -10, 26);

    /// <summary>A hidden countdown over a feature button's caption. Its pill is the label's parent.</summary>
    public static Label Countdown(this Button feature, Color color, float width = 80)
    {
        var label = feature.Body().Badge("Countdown", color, Anchor.Bottom, 0, 14, width, CountdownMinSize);
        label.Node.Parent!.IsActive = false;
        return label;
    }
}
