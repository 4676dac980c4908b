using Dwellora.Content.Scenes;

namespace Dwellora.Content.Screens;

/// <summary>
/// The toast's two lines: a golden banner that drops in at the top, and under it a dark pill. Both lie between
/// the side columns of buttons, clear of their captions, over the middle of the view. The banner stays until the
/// next one, so it soon makes itself small, and it lies under the popups.
/// </summary>
public static class ToastView
{
    private const float BannerSeconds = 2.6f;
    /// <summary>How small the banner makes itself, unless its text would then read under the least size.</summary>
    private const float RestingScale = 0.7f;
    private const float RestingRise = 28;

    /// <summary>Units from the top of the screen to the middle of the banner.</summary>
    private const float BannerLine = 146;

    private const float BannerHeight = 54;
    /// <summary>Its letters' size, which it keeps, so that the banner at rest stays readable in a small window.</summary>
    private const float TextSize = 22;
    internal const float PillHeight = 56;
    internal const float Gap = 12;

    /// <summary>Units from the top of the screen to the middle of the pill.</summary>
    internal const float PillLine = BannerLine + ((BannerHeight + PillHeight) / 2) + Gap;

    public static Node Build()
    {
        var root = new Node("Toast");
        var pill = root.AddChild(Ui.Canvas("Over", Sorting.Toast))
            .Plate("Message", Theme.Ink.WithAlpha(0.92f), Theme.PillRadius)
            .At(Anchor.Top, 0, -PillLine, 346, PillHeight);
        pill.Node.Add(new InView());
        var bannerLine = root.AddChild(Ui.Canvas("Under", Sorting.Hud - 1))
            .Group("BannerLine").At(Anchor.Top, 0, -BannerLine, 346, BannerHeight);
        bannerLine.Add(new InView());
        var banner = bannerLine.Group("Banner").Hidden();
        banner.Add(new Image { Sprite = Shapes.Raised(20), Color = Theme.Reward });
        banner.Icon("hammer").At(Anchor.Left, 30, 3, 38);
        banner.Animated(AnimatorController.Playing(new AnimationClip("Announce", BannerSeconds, (node, t) =>
        {
            var arrival = float.Lerp(0.5f, 1, Ease.OutBack(Maths.InverseLerp(0, 0.12f, t)));
            var rest = Maths.InverseLerp(0.88f, 1, t);
            node.LocalScale = new Vector3(float.Lerp(arrival, MathF.Max(RestingScale, Label.LeastSize / TextSize), rest));
            node.AsRect().AnchoredPosition = new Vector2(0, RestingRise * rest);
        })));
        return root.Add(new Toast
        {
            toast_Text = pill.Value("Text", new TextStyle(20, Color.White)).Inset(16, 2, 16, 2),
            _canvasGroupToast = pill.Node.Add(new CanvasGroup()),
            _canvasGroupLayer = bannerLine.Add(new CanvasGroup()),
            layerUnlockMessage = banner,
            layer_Text = banner.Value("Text", Theme.Inked(TextSize) with { MinSize = TextSize, Wraps = false })
                .Inset(54, 2, 14, Shapes.Lip),
        }).Node;
    }
}
