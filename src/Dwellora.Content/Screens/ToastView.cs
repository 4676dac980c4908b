using Dwellora.Content.Scenes;

namespace Dwellora.Content.Screens;

/// <summary>
/// The toast's two lines: a dark pill over the house strip, and a golden banner that drops in at the top.
/// </summary>
public static class ToastView
{
    private const float BannerSeconds = 2.6f;

    public static Node Build()
    {
        var root = Ui.Canvas("Toast", Sorting.Toast);
        var pill = root.Plate("Message", Theme.Ink.WithAlpha(0.92f), Theme.PillRadius)
            .At(Anchor.Bottom, 0, 404, 356, 56);
        var bannerLine = root.Group("BannerLine").At(Anchor.Top, 0, -146, 346, 54);
        var banner = bannerLine.Group("Banner").Hidden();
        banner.Add(new Image { Sprite = Shapes.Raised(20), Color = Theme.Reward });
        banner.Icon("hammer").At(Anchor.Left, 30, 3, 38);
        var fading = banner.Add(new CanvasGroup());
        banner.Animated(AnimatorController.Playing(new AnimationClip("Announce", BannerSeconds, (node, t) =>
        {
            node.LocalScale = new Vector3(float.Lerp(0.5f, 1, Ease.OutBack(Maths.InverseLerp(0, 0.12f, t))));
            fading.Alpha = MathF.Min(Maths.InverseLerp(0, 0.05f, t), Maths.InverseLerp(1, 0.88f, t));
        })));
        return root.Add(new Toast
        {
            toast_Text = pill.Value("Text", new TextStyle(20, Color.White)).Inset(16, 2, 16, 2),
            _canvasGroupToast = pill.Node.Add(new CanvasGroup()),
            _canvasGroupLayer = bannerLine.Add(new CanvasGroup()),
            layerUnlockMessage = banner,
            layer_Text = banner.Value("Text", Theme.Inked(20)).Inset(54, 2, 14, Shapes.Lip),
        }).Node;
    }
}
