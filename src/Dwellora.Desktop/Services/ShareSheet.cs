using Dwellora.Content.Kit;

namespace Dwellora.Desktop.Services;

/// <summary>Stands in for a phone's share sheet: it saves the picture, copies the text and opens the folder.</summary>
internal sealed class ShareSheet
{
    /// <summary>Above the game and its ads, as a sheet of the system's would be.</summary>
    private const int SortingOrder = 30_000;

    private const float Margin = 26;
    private const float ButtonHeight = 56;

    private readonly ShareRequest request;
    private readonly IDesktop desktop;
    private readonly Gallery gallery;
    private readonly RectNode savedMark;
    private readonly RectNode copiedMark;
    private readonly Label failure;
    private string? savedPath;

    public ShareSheet(ShareRequest request, IDesktop desktop, Gallery gallery)
    {
        (this.request, this.desktop, this.gallery) = (request, desktop, gallery);

        Root = Ui.Canvas("ShareSheet", SortingOrder);
        var popup = new PopupFrame(Root.Group("Popup"), "Share", 520, Theme.Video);
        popup.Root.IsActive = true;
        popup.Dialog.CloseButton(Root.Destroy);

        var card = popup.Dialog.Card("Message").Across(Anchor.Top, -160, 204, Margin);
        var picture = Texture.Decode(request.Png) is { } texture ? Sprite.FromTexture(request.FileName, texture) : null;
        card.Image("Picture", picture ?? Art.Icon("camera")).At(Anchor.Left, 82, 2, 140, 176);
        card.Value("Subject", Theme.Body.Left(), request.Subject).Inset(164, 22, 12, 116);

        // The first line is preview enough: a link below it is too long a word for the card.
        card.Value("Text", Theme.Note.Left(), request.Text.Split('\n')[0]).Inset(164, 90, 12, 26);

        var actions = popup.Dialog.Column("Actions", 12).Across(Anchor.Bottom, 144, 192, Margin);
        savedMark = DoneMark(AddAction(actions, "SavePicture", "Save picture", Theme.Cash, Save));
        copiedMark = DoneMark(AddAction(actions, "CopyText", "Copy text", Theme.Video, Copy));
        AddAction(actions, "OpenFolder", "Open folder", Theme.Quiet, OpenFolder);
        failure = popup.Dialog.Text("The picture could not be saved", Theme.Note)
            .Across(Anchor.Bottom, 27, 24, Margin).Hidden();
        failure.Color = Theme.Alert;
    }

    /// <summary>Add this to the world to open the sheet. Closing destroys it.</summary>
    public RectNode Root { get; }

    private static Button AddAction(RectNode column, string name, string wording, Color color, Action onClick) =>
        column.Button(name, color, onClick).Sized(PopupFrame.Width - 2 * Margin, ButtonHeight).Caption(wording);

    private static RectNode DoneMark(Button button) =>
        button.Icon("glyph-check").At(Anchor.Right, -32, 2, 28).Animated(Motions.PopIn).Hidden().AsRect();

    private void Save()
    {
        savedPath ??= gallery.TrySave(Device.ProductName, request.FileName, request.Png);
        savedMark.IsActive = savedPath is not null;
        failure.Node.IsActive = savedPath is null;
    }

    private void Copy()
    {
        desktop.CopyText(request.Text);
        copiedMark.IsActive = true;
    }

    private void OpenFolder()
    {
        Save();
        if (Path.GetDirectoryName(savedPath) is { } folder)
        {
            desktop.Open(folder);
        }
    }
}
