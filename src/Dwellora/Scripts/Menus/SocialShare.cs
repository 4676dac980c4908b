/*
 * Logs the showing, closing and sharing of the panel, and on a share turns the target image's
 * sprite into a PNG sent with a title, a text and a link. Sharing leaves the panel open; only
 * cancelling hides it.
 */
namespace Dwellora;

/// <summary>Hands a picture of the house to the share sheet.</summary>
public sealed class SocialShare : Component
{
    public required Image targetImage;

    public void OnClickCancel()
    {
        GameAds.ShowInterstitial("SharePanelClose");
        ZQCoreSDK.LogDesignEvent("SharePanel:Close");
        Node.IsActive = false;
    }

    public void OnShareButtonClick()
    {
        ZQCoreSDK.LogDesignEvent("SharePanel:Share");
        // A sprite must be set by now, since its size gives the picture's; fractions are cut off.
        var picture = targetImage.Sprite!;
        Device.Share(new ShareRequest(
            Device.ProductName,
            "You there! Dwellora awaits!".Localized(),
            "Awesome job! Share your architectural masterpiece with the world!".Localized()
                + $"\n{Constants.ApplicationShareUrl}",
            "Image.png",
            picture.Rasterise((int)picture.Size.X, (int)picture.Size.Y).EncodePng()));
    }

    protected override void OnEnable() => ZQCoreSDK.LogDesignEvent("SharePanel:Show");
}
