/*
 * Registers builders for the cross-promotion panels, so that the SDK can ask for each by its
 * template path. Register hands over functions and builds nothing itself; Large makes the
 * full-screen panel for either orientation, and Small makes the tile. Both put the SDK's component
 * on the root, fill its fields with the parts it drives, and send clicks back to it.
 */
using Dwellora.Content.Scenes;
using ZQCore;
using ZQCore.CrossPromotion.UI;

namespace Dwellora.Content.Promotion;

/// <summary>The panels in which the SDK promotes our other games.</summary>
public static class PromotionTemplates
{
    private static readonly Color Backdrop = Theme.Dimmer.WithAlpha(1);

    public static void Register()
    {
        foreach (var orientation in (Orientaitons[])[Orientaitons.Portrait, Orientaitons.Landscape])
        {
            // Declared inside the loop, so each registered function keeps the path of its own
            // orientation.
            var path = CrossPromotionPanel.TemplatePath(orientation);
            Assets.RegisterTemplate(path, () => Large(path, orientation == Orientaitons.Landscape));
        }

        Assets.RegisterTemplate(CrossPromotionPanelSmall.TemplatePath, Small);
    }

    private static RectNode Large(string name, bool isLandscape)
    {
        var root = Ui.Canvas(name, Sorting.Promotion);
        root.Group("Backdrop").Add(new Image { Color = Backdrop, CatchesPointer = true });
        var page = root.Group("Page");
        if (!isLandscape)
        {
            // As tall as the screen, which a wide one may make shorter than the design.
            page.Upright(Screen.DesignSize.X);
        }

        var promo = page.Group("Promo").Add(new Image { Covers = !isLandscape });
        AdMark(page).At(Anchor.TopLeft, 62, -42, 88, 30);

        var card = page.Panel("BottomPanel").At(Anchor.Bottom, 0, 152, 492, 256).Animated(Motions.PopIn);
        // The timer and the cross take the same spot in the corner. The initialiser runs from top
        // to bottom, so the cross is added later and lies over the timer. The buttons come after
        // the panel because they need its click handlers.
        var panel = root.Add(new CrossPromotionPanel
        {
            isLandscape = isLandscape,
            promoImg = promo,
            iconImg = card.Image("Icon", null).At(Anchor.TopLeft, 82, -82, 116),
            gameTitleLbl = card.Value("Title", Theme.Inked(30).Left()).Inset(156, 24, 22, 188),
            descriptionLbl = card.Value("Description", Theme.Body.Left()).Inset(156, 68, 22, 112),
            bottomPanel = card,
            adTimer = Timer(page),
            crossBtn = page.Group("Cross").At(Anchor.TopRight, -46, -46, 56).Animated(Motions.PopIn),
        });
        card.Button("Download", Theme.Cash, panel.OnClickDownloadNow_Btn).At(Anchor.Bottom, 0, 58, 444, 72)
            .Caption("Download now", style: Theme.Outlined(26));
        panel.crossBtn.IconButton("AdClose", "glyph-close", Theme.Alert, panel.OnClickClose_Btn, 56);
        return root;
    }

    /// <summary>
    /// Three stacked discs make a ring: the dial is 56 across, the bar 50 and the face 38, so 6
    /// units of the radial bar show around the face.
    /// </summary>
    private static CPAdTimer Timer(RectNode page)
    {
        var dial = page.Group("Timer").At(Anchor.TopRight, -46, -46, 56)
            .Add(new Image { Sprite = Shapes.Disc, Color = Theme.Ink });
        var bar = dial.Group("Bar").Inset(3)
            .Add(new Image { Sprite = Shapes.Disc, Color = Theme.Reward, FillMode = FillMode.Radial });
        dial.Group("Face").Inset(9).Add(new Image { Sprite = Shapes.Disc, Color = Theme.Ink });
        return dial.Node.Add(new CPAdTimer { timerBar = bar, timerLbl = dial.Value("Seconds", Theme.ButtonText) });
    }

    private static RectNode Small()
    {
        var root = new RectNode(CrossPromotionPanelSmall.TemplatePath);
        var face = root.Card("Tile").Animated(Motions.PopIn);
        // The component sits on the root and is given the card below it as its container, so
        // switching the card off would leave the component running.
        var tile = root.Add(new CrossPromotionPanelSmall
        {
            parentContainer = face.Node,
            iconImg = face.Image("Icon", null).Inset(6, 6, 6, 6 + Shapes.Lip),
        });
        AdMark(face).At(Anchor.Top, 0, 0, 80, 22);
        face.Clickable(tile.OnClickDownloadNow_Btn);
        return root;
    }

    private static Image AdMark(SceneObject parent)
    {
        var mark = parent.Plate("AdMark", Theme.Ink, Theme.PillRadius);
        mark.Text("Ad", Theme.Caption with { Wraps = false });
        return mark;
    }
}
