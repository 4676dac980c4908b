/*
 * Builds the small ad that sits at an edge, a corner or the middle of the screen: a strip 64 high
 * for a banner, a box of 300 by 250 for any other format. Create works out size and place, lays a
 * button over the view for clicks, then adds the wording, and for the box also the moving picture,
 * from Creative. LocalAdNetwork keeps the view and switches it on when it is to be seen.
 */
namespace ZQCore.LocalServices.Ads;

/// <summary>A banner or a medium rectangle, at its place on the screen.</summary>
internal static class AdView
{
    private const int SortingOrder = 19_000;
    private const float BannerHeight = 64;

    /// <summary>Makes the view, switched off.</summary>
    public static Node Create(Widgets widgets, ZQAdType format, AdViewOptions options, Action onClick)
    {
        var isBanner = format == ZQAdType.Banner;
        var size = isBanner ? new Vector2(options.Width ?? Screen.DesignSize.X, BannerHeight) : new Vector2(300, 250);
        var anchor = AnchorOf(options.Position);
        // Moves the view inwards by half its size, so that it touches the anchored edge instead of
        // straddling it. A banner at the bottom, anchored at height 0, gets (0.5 - 0) * 64 = 32
        // upwards; a centred view gets no offset.
        var offset = (Anchor.Center - anchor) * size;
        var view = Widgets.Screen($"{format}Ad", SortingOrder, options.Background ?? Color.White)
            .At(anchor, offset.X, offset.Y, size.X, size.Y).Hidden();
        view.Add(new Button { DisabledColor = null }).Clicked += onClick;
        if (isBanner)
        {
            Widgets.Shape(view, "Sky", Shapes.Plain, Widgets.Blue).Inset(2);
            Widgets.Picture(view, "balloon").At(Anchor.Left, 36, 0, 56);
            widgets.Text(view, Creative.Title, Widgets.Outlined(22)).Inset(70, 4, 8, 28);
            widgets.Text(view, Creative.Slogan, Widgets.Outlined(14)).Inset(70, 36, 8, 6);
        }
        else
        {
            Creative.Paint(Widgets.Child(view, "Frame").Inset(3), scale: 0.48f);
            widgets.Text(view, Creative.Title, Widgets.Outlined(28)).Across(Anchor.Bottom, 28, 40, 8);
        }

        Widgets.Present(view);
        return view;
    }

    /// <summary>
    /// A position without a case of its own lands at the bottom centre.
    /// </summary>
    private static Vector2 AnchorOf(ZQAdPosition position) => position switch
    {
        ZQAdPosition.BottomLeft => Anchor.BottomLeft,
        ZQAdPosition.BottomRight => Anchor.BottomRight,
        ZQAdPosition.TopCenter => Anchor.Top,
        ZQAdPosition.TopLeft => Anchor.TopLeft,
        ZQAdPosition.TopRight => Anchor.TopRight,
        ZQAdPosition.Centre => Anchor.Center,
        _ => Anchor.Bottom,
    };
}
