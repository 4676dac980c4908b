/*
 * Builds the share dialog, whose picture is taken afresh each time its root is enabled. Snapshot
 * and SocialShare hold the same Image, so the picture on show is also the one handed over for
 * sharing.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Screens;

/// <summary>A snapshot of the house as it now stands, with a button that shares it.</summary>
public static class ShareDialog
{
    private const int PictureSide = 720;

    /// <summary>
    /// The share of the view's height that the house takes up, which the square snapshot is narrowed to.
    /// </summary>
    private const float HouseShare = 0.58f;

    public static void Build(GamePlayScene scene)
    {
        var popup = new PopupFrame(scene.Popups.Group("SharePanel"), "Share", 600, Theme.Video);
        // The insets cut the card to 336 by 336, square like the snapshot, so that the house is
        // not stretched.
        var picture = popup.Dialog.Card("Frame").At(Anchor.Top, 0, -236, 356, 361)
            .Image("Snapshot", null).Inset(10, 10, 10, 15);
        popup.Root.Add(new Snapshot(picture));
        var share = popup.Root.Add(new SocialShare { targetImage = picture });
        popup.Dialog.Text("Awesome job! Share your architectural masterpiece with the world!", Theme.Inked(17))
            .Across(Anchor.Bottom, 144, 66, 26);
        popup.Dialog.Button("Share", Theme.Video, share.OnShareButtonClick)
            .At(Anchor.Bottom, 0, 64, 280, 70).Caption("Share", "share");
        popup.Dialog.CloseButton(share.OnClickCancel);
        scene.References.sharePanel = popup.Root;
    }

    /// <summary>
    /// Borrows the main camera, which must exist by the time the dialog opens.
    /// </summary>
    private sealed class Snapshot(Image picture) : Component
    {
        protected override void OnEnable()
        {
            var camera = Camera.Main!;
            // Kept so that the player's own view can be put back after the capture.
            var (shift, sideShift, magnification) = (camera.ViewShift, camera.SideShift, camera.Magnification);
            var fieldOfView = camera.FieldOfView;
            (camera.ViewShift, camera.SideShift, camera.Magnification) = (0, 0, 1);
            // Narrows the view to the house: a field of 50 degrees, for example, becomes 29.
            camera.FieldOfView = fieldOfView * HouseShare;
            picture.Sprite = Sprite.FromTexture("Snapshot", camera.Capture(PictureSide, PictureSide));
            (camera.ViewShift, camera.SideShift, camera.Magnification) = (shift, sideShift, magnification);
            // Put back within the same call, so the game goes on with the view it had.
            camera.FieldOfView = fieldOfView;
        }
    }
}
