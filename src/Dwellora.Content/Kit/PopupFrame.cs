namespace Dwellora.Content.Kit;

/// <summary>
/// A dialog that springs in over a dimmed, blocked screen, with its title on a ribbon. It starts switched off. Opened
/// by the game itself rather than by a tap, it arrives: its buttons colour in and take no press for a moment.
/// What it holds goes into <see cref="Dialog"/>, from <see cref="HeaderHeight"/> below the top.
/// </summary>
public sealed class PopupFrame
{
    /// <summary>How far the ribbon reaches into the dialog.</summary>
    public const float HeaderHeight = 48;

    /// <summary>The usual width of a dialog.</summary>
    public const float Width = 460;

    /// <param name="root">The popup's own node, which covers the screen.</param>
    /// <param name="title">The wording on the ribbon.</param>
    /// <param name="height">The dialog's height.</param>
    /// <param name="accent">The ribbon's colour.</param>
    /// <param name="width">The dialog's width.</param>
    public PopupFrame(RectNode root, string title, float height, Color accent, float width = Width)
    {
        Root = root.Hidden();
        root.Add(new Arrival());
        root.Group("Background_Dimmer").Add(new Image { Color = Theme.Dimmer, CatchesPointer = true });
        Dialog = root.Panel("Dialog").Sized(width, height).Animated(Motions.Popup);
        Dialog.Group("Rim").Add(new Image { Sprite = Shapes.Outline(Theme.PanelRadius, 5), Color = Color.White });
        var ribbon = Dialog.Group("Ribbon").At(Anchor.Top, 0, -4, width - 110, 68)
            .Add(new Image { Sprite = Shapes.Raised(22), Color = accent });
        ribbon.Plate("Shine", Color.White.WithAlpha(0.22f), 12).Across(Anchor.Top, -17, 22, 8);
        ribbon.Text(title, Theme.Title).Inset(16, 2, 16, 2 + Shapes.Lip);
    }

    /// <summary>Switch this on to open the popup.</summary>
    public RectNode Root { get; }

    /// <summary>The panel. Its animator has the states "Show" and "Hide".</summary>
    public RectNode Dialog { get; }

    /// <summary>Switches the popup off; for one whose rules have no closing of their own.</summary>
    public void Close() => Root.IsActive = false;

    /// <summary>Has the popup open and close through <see cref="UIEffects"/>, and adds its red cross.</summary>
    public void CloseWithEffects(bool showsAd)
    {
        var effects = Root.Add(new UIEffects { uiPanel = Dialog, showIAdOnClose = showsAd });
        Root.Add(new Opening(effects));
        Dialog.CloseButton(effects.Hide);
    }

    /// <summary>Shows the panel whoever switches it on, be it a button or the rules.</summary>
    private sealed class Opening(UIEffects effects) : Component
    {
        protected override void OnEnable() => effects.Show();
    }
}
