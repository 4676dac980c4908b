using ZQCore.Utilities;

namespace ZQCore.CrossPromotion.Api;

/// <summary>One promoted game, with how often it was shown in this run and whether it was ever clicked.</summary>
public class CrossPromotionAdGeneric
{
    /// <summary>Full-screen displays allowed in a run.</summary>
    public const int MaxDisplaysAllowed = 3;

    /// <summary>The ad's name in its campaign, which the store link carries as its referrer.</summary>
    public string cpType { get; protected set; } = "";

    public string Title { get; protected set; } = "";

    public string Description { get; protected set; } = "";

    public string BundleId { get; protected set; } = "";

    public string Url { get; protected set; } = "";

    public Texture? IconTexture { get; protected set; }

    public Texture? Promo1Texture { get; protected set; }

    public bool isClicked { get; private set; }

    public int currentDisplayNum { get; private set; }

    private string ClickedKey => $"adClicked_{BundleId}";

    public bool GetClickedStatus()
    {
        try
        {
            return isClicked = CrossPromotionPrefs.GetBool(ClickedKey, false);
        }
        catch (InvalidCastException)
        {
            // A damaged file has something else under the key.
            return isClicked = false;
        }
    }

    public void SetClickedStatus(bool status)
    {
        CrossPromotionPrefs.SetBool(ClickedKey, status);
        isClicked = status;
        CrossPromotionPrefs.Flush();
    }

    public void SetShowStatus() => currentDisplayNum++;

    public bool CanDisplay() => currentDisplayNum < MaxDisplaysAllowed;

    /// <summary>Opens the game's page. The device opens web and store addresses only.</summary>
    internal void OpenStoreLink() => Device.OpenLink(Url + CommonUtils.GetTrackingParams(cpType));
}
