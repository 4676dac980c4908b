/*
 * Runs as a loop: a routine waits until an ad is due, TryShowTimedInterstitial picks the offer or
 * the countdown, and both end in ShowInterstitial, whose closing callback starts the next wait.
 * Two flags, joined in IsInBreak, keep a second break from starting while one is on screen. The
 * steps between check for removed ads through StopIfAdsRemoved, which ends the loop by destroying
 * the component.
 */
using System.Collections;

namespace Dwellora;

/// <summary>
/// Plays an interstitial whenever the SDK's cooldown allows one, led in by turns by the offer to remove ads and by a
/// short countdown. Once ads are removed it destroys itself.
/// </summary>
public sealed partial class IADTimerPopup : Component
{
    private const string BreakPlacement = "IADTimerPopup";
    private const string OfferPlacement = "RemoveAdsOfferClose";

    /// <summary>Makes the offer panel in a scene that has none.</summary>
    public Template? removeAdsInterstitialOfferTemplate;

    public RemoveAdsInterstitialOffer? removeAdsInterstitialOffer;

    /// <summary>Game seconds since the start or the last interstitial.</summary>
    public float iadTimmerAutoPopUp;

    private Routine? popupCheckRoutine;
    /// <summary>
    /// Whose turn it is: true for the offer, false for the countdown.
    /// </summary>
    private bool shouldShowRemoveAdsOffer = true;
    private bool isShowingRemoveAdsOffer;

    private static bool IsAdDue => ZQCoreSDK.IsInterstitialTimeCapReady() && ZQCoreSDK.IsInterstitalAdReady();

    private bool IsInBreak => isShowingRemoveAdsOffer || isShowingAdBreakPanel;

    /// <summary>Begins the wait for the next break.</summary>
    public void OnAdWatched()
    {
        if (!StopIfAdsRemoved())
        {
            StartPopupCheck();
        }
    }

    /// <summary>
    /// Stops both routines before destroying, so that neither goes on to ask for an ad.
    /// </summary>
    public void StopTimerProcess()
    {
        popupCheckRoutine?.Stop();
        adBreakRoutine?.Stop();
        isShowingAdBreakPanel = false;
        Destroy();
    }

    protected override void OnStart() => OnAdWatched();

    protected override void OnUpdate()
    {
        iadTimmerAutoPopUp += GameTime.Delta;
        // The waiting routine has ended by the time the offer opens, so a purchase made while it
        // is up is noticed here.
        if (UserPrefs.isRemoveAd && removeAdsInterstitialOffer.OrNull() is { Node.IsActive: true } offer)
        {
            offer.Hide();
            isShowingRemoveAdsOffer = false;
            StopTimerProcess();
        }
    }

    /// <summary>
    /// On true the component is already being destroyed, and the caller must return without
    /// starting anything.
    /// </summary>
    private bool StopIfAdsRemoved()
    {
        if (UserPrefs.isRemoveAd)
        {
            StopTimerProcess();
        }

        return UserPrefs.isRemoveAd;
    }

    private void StartPopupCheck()
    {
        // Keeps a single wait alive however often this is called; two would each try to open a
        // break.
        popupCheckRoutine?.Stop();
        popupCheckRoutine = StartRoutine(WaitForBreak());
    }

    private IEnumerator WaitForBreak()
    {
        // Removed ads also end the wait, so that the next step can destroy the component rather
        // than wait for an ad.
        yield return Wait.Until(() => UserPrefs.isRemoveAd || (!IsInBreak && IsAdDue));
        // Cleared first, since the next call may stop or replace the waiting routine and must not
        // stop the one it runs in.
        popupCheckRoutine = null;
        TryShowTimedInterstitial();
    }

    private void TryShowTimedInterstitial()
    {
        // No new wait is needed during a break, because the ad at its end starts one when it
        // closes.
        if (IsInBreak || StopIfAdsRemoved())
        {
            return;
        }

        if (!IsAdDue)
        {
            StartPopupCheck();
            return;
        }

        var isOfferAvailable = removeAdsInterstitialOffer.Exists() || removeAdsInterstitialOfferTemplate is not null;
        // TryShowOffer stands last because it has effects: it may build a panel and opens it. If
        // it fails, the countdown plays now and the offer gets the next turn.
        if (isOfferAvailable && shouldShowRemoveAdsOffer && TryShowOffer())
        {
            shouldShowRemoveAdsOffer = false;
            return;
        }

        shouldShowRemoveAdsOffer = true;
        ShowDirectInterstitialWithAdBreak(BreakPlacement);
    }

    private bool TryShowOffer()
    {
        // The result is kept in the field, so the search and the build are repeated only once that
        // offer is gone.
        removeAdsInterstitialOffer = removeAdsInterstitialOffer.OrNull()
            ?? World.Find<RemoveAdsInterstitialOffer>(includeInactive: true)
            ?? CreateOffer();
        if (removeAdsInterstitialOffer is null)
        {
            Log.Warning("ZQ>> Remove Ads offer missing, showing interstitial instead.");
            return false;
        }

        // Set before Show, so that the callback is sure to clear it afterwards; left set, it would
        // block later breaks.
        isShowingRemoveAdsOffer = true;
        removeAdsInterstitialOffer.Show(GameData.Data.RemoveAdsPurchaseId, () =>
        {
            isShowingRemoveAdsOffer = false;
            ShowInterstitial(OfferPlacement);
        });
        return true;
    }

    private RemoveAdsInterstitialOffer? CreateOffer()
    {
        if (removeAdsInterstitialOfferTemplate?.Build() is not { } panel)
        {
            return null;
        }

        if (panel.Get<Canvas>() is null)
        {
            panel.Add(new Canvas { SortingOrder = AdBreakSortingOrder });
        }

        // Done before the panel joins the world, so that it enters hidden and waits for Show.
        panel.IsActive = false;
        return World.Add(panel).Get<RemoveAdsInterstitialOffer>();
    }

    private void ShowInterstitial(string placement)
    {
        // Asked again here because ads may have been removed while the offer or the countdown was
        // on screen.
        if (!StopIfAdsRemoved())
        {
            ZQCoreSDK.ShowInterstitialAd(OnIAdClosed, placement);
        }
    }

    /// <summary>An ad that failed to show counts like one that was shown.</summary>
    private void OnIAdClosed(bool adShown)
    {
        // The ad may close after this component is gone, and a destroyed one must not start a new
        // wait.
        if (!IsDestroyed)
        {
            iadTimmerAutoPopUp = 0;
            OnAdWatched();
        }
    }
}
