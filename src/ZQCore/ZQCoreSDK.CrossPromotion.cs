using ZQCore.CrossPromotion;

namespace ZQCore;

public sealed partial class ZQCoreSDK
{
    /// <summary>Fills a rectangle with the tile of the game that is promoted overall.</summary>
    public static void ShowMainMenuCrossPromotionAd(
        RectNode parent, Action<bool>? _shownCallback, Action? _clickedCallback) =>
        ZQCrosspromotionsManager.Instance.ShowOverallCP_Small(parent, _shownCallback, _clickedCallback);

    /// <summary>Fills a rectangle with the tile of the game that is promoted in this one's category.</summary>
    public static void ShowGameplayCrossPromotionAd(
        RectNode parent, Action<bool>? _shownCallback, Action? _clickedCallback) =>
        ZQCrosspromotionsManager.Instance.ShowLevelCP_Small(parent, _shownCallback, _clickedCallback);

    public static void HideAllCrossPromotionAds() => ZQCrosspromotionsManager.Instance.HideCP_Small();
}
