/*
 * Shows one promoted game's icon inside a host rectangle. SetCrossPromotionAd must succeed before
 * DisplayAd, which stores the click callback and turns the content on. A click hides that content,
 * runs the callback and then opens the store page, while HideAd ends the tile.
 */
using ZQCore.CrossPromotion.Api;

namespace ZQCore.CrossPromotion.UI;

/// <summary>A tile with a promoted game's icon, which fills a rectangle of the game's own UI.</summary>
public sealed class CrossPromotionPanelSmall : Component
{
    public const string TemplatePath = "CP_AD_Small";

    private const string TAG = "CrossPromotionPanelSmall";
    private const float DestroyDelay = 2;

    public required Node parentContainer;
    public required Image iconImg;

    private CrossPromotionAdGeneric? cpAd;
    private Action? adClickedCallback;

    /// <summary>Fills the tile and moves it into its host; false without a host, an ad or its icon.</summary>
    public bool SetCrossPromotionAd(CrossPromotionAdGeneric? _cpAd, RectNode? host)
    {
        if (!host.Exists() || _cpAd is null)
        {
            return false;
        }

        if (_cpAd.IconTexture is not { } icon)
        {
            ZQCoreLog.Log(TAG, "SetCrossPromotionAd Exception : the icon is missing");
            return false;
        }

        // Both refusals come earlier, so a false return leaves the host unchanged. The content
        // stays off until DisplayAd.
        parentContainer.IsActive = false;
        cpAd = _cpAd;
        Node.SetParent(host);
        host.IsActive = true;
        // A grid already on the host is reused. One column with a cell of the host's size makes
        // the tile fill it.
        var grid = host.Get<GridLayout>() ?? host.Add(new GridLayout());
        (grid.Columns, grid.CellSize) = (1, host.Size);
        iconImg.Sprite = PromotionSprites.Of(icon);
        return true;
    }

    public void DisplayAd(Action? _clickedCallback)
    {
        iconImg.Node.IsActive = true;
        adClickedCallback = _clickedCallback;
        parentContainer.IsActive = true;
    }

    public void HideAd(bool _destroyImmediate)
    {
        parentContainer.IsActive = false;
        if (_destroyImmediate)
        {
            Node.DestroyNow();
        }
        else
        {
            // The content is already off, so the player does not see this delay.
            Node.Destroy(DestroyDelay);
        }
    }

    public void OnClickDownloadNow_Btn()
    {
        parentContainer.IsActive = false;
        adClickedCallback?.Invoke();
        cpAd?.OpenStoreLink();
    }
}
