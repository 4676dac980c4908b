namespace Dwellora.Content.Kit;

/// <summary>A popup that presents a reward and has one button, which takes it and closes the popup.</summary>
public sealed class ClaimDialog
{
    private const float Height = 450;
    private const float StageHeight = 220;

    /// <param name="root">The popup's own node, which covers the screen.</param>
    /// <param name="title">The wording on the ribbon.</param>
    /// <param name="accent">The colour of the ribbon, and of the stage in a lighter tint.</param>
    /// <param name="picture">The reward's picture.</param>
    /// <param name="onClaim">What the button does besides closing.</param>
    public ClaimDialog(RectNode root, string title, Color accent, Sprite picture, Action? onClaim = null)
    {
        var frame = new PopupFrame(root, title, Height, accent, 420);
        Root = frame.Root;
        Picture = frame.Dialog.Stage(accent.Lighter(0.35f), StageHeight).Hero(picture, 200, 170);
        Line = frame.Dialog.Group("Line").Across(Anchor.Bottom, 140, 64, 20);
        frame.Dialog.Button("ClaimAndClose", Theme.Cash, frame.Close + onClaim).At(Anchor.Bottom, 0, 60, 260, 70)
            .Caption("Claim", style: Theme.Outlined(26));
    }

    /// <summary>Switch this on to open the popup.</summary>
    public RectNode Root { get; }

    public Image Picture { get; }

    /// <summary>The room under the picture, for an amount or a wording.</summary>
    public RectNode Line { get; }
}
