/*
 * Shows, hides, destroys and builds the two ads that sit in the layout, the banner and the square
 * banner; for the native ad it only logs that there is no support. The public methods pass their
 * format to shared private ones, which keep two facts in its slot: canShow, whether the game wants
 * the view, and isLoaded, whether there is one to show. ShowView goes on to DisplayView when both
 * hold, and otherwise reports a failure and requests a load.
 */
namespace ZQCore;

public sealed partial class ApplovinMaxMediationProvider
{
    public override void ShowBannerAd() => ShowView(ZQAdType.Banner);

    public override void HideBannerAd() => HideView(ZQAdType.Banner);

    public override void DestroyBannerAd() => DestroyView(ZQAdType.Banner);

    public override void ShowSquareBannerAd() => ShowView(ZQAdType.SquareBanner);

    public override void HideSquareBannerAd() => HideView(ZQAdType.SquareBanner);

    public override void DestroySquareBannerAd() => DestroyView(ZQAdType.SquareBanner);

    public override void ShowNativeAd() => ZQCoreLog.LogWarning(TAG, "ShowNativeAd, not supported");

    public override void HideNativeAd() => ZQCoreLog.LogWarning(TAG, "HideNativeAd, not supported");

    public override void DestroyNativeAd() => ZQCoreLog.LogWarning(TAG, "DestroyNativeAd, not supported");

    /// <summary>Only a banner tells whether it is on screen.</summary>
    private void AnswerVisibility(ZQAdType format, bool isShown) =>
        (format == ZQAdType.Banner ? bannerDisplayedCallback : null)?.Invoke(isShown);

    /// <summary>
    /// The two nulls stand where a full-screen ad hands back its callbacks; a view is asked for
    /// without any.
    /// </summary>
    private void FailView(ZQAdType format) => onAdFailedToShow?.Invoke(format, this, null, null);

    private void ShowView(ZQAdType format)
    {
        if (!IsOn(format))
        {
            FailView(format);
            return;
        }

        CheckInitAfterDelay();
        // Set before the load is looked at, so that the wish to show outlives a call that comes
        // too early.
        Slot(format).canShow = true;
        if (isInitialized && Slot(format).isLoaded)
        {
            DisplayView(format);
            return;
        }

        Report(format, isInitialized ? ZQAdAction.AwaitingLoad : ZQAdAction.AwaitingInit);
        FailView(format);
        if (isInitialized)
        {
            AnswerVisibility(format, false);
        }

        RequestAdInternal(format);
    }

    private void DisplayView(ZQAdType format)
    {
        var slot = Slot(format);
        // Being loaded is not enough: HideView clears canShow, and a view that is no longer wanted
        // is kept off the screen.
        if (slot.isLoaded && !slot.canShow)
        {
            Network.HideView(format, GetPlacementId(format));
            AnswerVisibility(format, false);
            ZQCoreLog.LogWarning(TAG, $"Show{format}, {format}Ad is hidden, call Show{format}Ad() first.");
        }
        else if (slot.isLoaded && IsOn(format))
        {
            Report(format, ZQAdAction.WillShow);
            Say($"On{format}AdShown");
            Network.Show(format, GetPlacementId(format));
            AnswerVisibility(format, true);
        }
        else
        {
            FailView(format);
        }
    }

    private void HideView(ZQAdType format)
    {
        // Cleared even before the network has started, so that an ad loaded later does not count
        // as wanted.
        Slot(format).canShow = false;
        AnswerVisibility(format, false);
        if (IsOn(format) && isInitialized)
        {
            Network.HideView(format, GetPlacementId(format));
        }
    }

    private void DestroyView(ZQAdType format)
    {
        // The next ShowView then requests a new ad instead of displaying; canShow stays as it was.
        Slot(format).isLoaded = false;
        Network.DestroyView(format, GetPlacementId(format));
        AnswerVisibility(format, false);
    }

    private void BuildView(ZQAdType format)
    {
        DestroyView(format);
        var options = format == ZQAdType.Banner && bannerAdUtils is { } banner
            ? new AdViewOptions(
                banner.BannerPosition, banner.IsAdaptive, banner.IsAdaptive ? null : banner.BannerWidth, Color.Black)
            : new AdViewOptions(squareBannerAdUtils!.BannerPosition);
        // The three positions form one pattern under the banner test, so a square banner at the
        // top gets neither parameter.
        if (format == ZQAdType.Banner
            && options.Position is ZQAdPosition.TopCenter or ZQAdPosition.TopLeft or ZQAdPosition.TopRight)
        {
            Network.SetExtraParameter("pisw", "true");
            Network.SetExtraParameter("use_legacy_safe_area", "true");
        }

        Network.CreateView(format, GetPlacementId(format), options);
    }
}
