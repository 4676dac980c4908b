using System.Collections;
using ZQCore.CrossPromotion.Api;

namespace ZQCore.CrossPromotion.UI;

/// <summary>A promoted game over the whole screen. It holds the game still until it may be closed.</summary>
public sealed class CrossPromotionPanel : Component
{
    private const string TAG = "CrossPromotionPanel";

    // In real time: the promo picture alone, then with the bottom panel. After both, the close button shows.
    private const float CountdownSeconds = 5;
    private const float BottomPanelSeconds = 3;

    private const float DestroyDelay = 0.15f;

    public bool isLandscape;
    public required Image iconImg;
    public required Image promoImg;
    public required Label gameTitleLbl;
    public required Label descriptionLbl;
    public required Node bottomPanel;
    public required CPAdTimer adTimer;
    public required Node crossBtn;

    private CrossPromotionAdGeneric? cpAd;
    private Action? adClosedCallback;
    private Action? adClickedCallback;
    private Routine? display;
    private bool canCloseAd;
    private bool isClosed;

    public static string TemplatePath(Orientaitons orientation) =>
        $"CP_AD_Large_{CommonUtils.GetPublishingStoreTitle(orientation)}";

    /// <summary>Fills the panel; false when there is no ad, or it lacks a picture.</summary>
    public bool SetCrossPromotionAd(CrossPromotionAdGeneric? _cpAd)
    {
        canCloseAd = false;
        if (_cpAd is null)
        {
            return false;
        }

        if (_cpAd is not { IconTexture: { } icon, Promo1Texture: { } promo })
        {
            ZQCoreLog.Log(TAG, "SetCrossPromotionAd Exception : a picture is missing");
            return false;
        }

        cpAd = _cpAd;
        gameTitleLbl.Text = cpAd.Title;
        descriptionLbl.Text = cpAd.Description;
        iconImg.Sprite = PromotionSprites.Of(icon);
        promoImg.KeepsAspect |= isLandscape && promo.Width < promo.Height;
        promoImg.Sprite = PromotionSprites.Of(promo);
        return true;
    }

    public void DisplayAd(Action? _closedCallback, Action? _clickedCallback)
    {
        promoImg.Node.IsActive = adTimer.Node.IsActive = bottomPanel.IsActive = crossBtn.IsActive = false;
        (adClosedCallback, adClickedCallback) = (_closedCallback, _clickedCallback);
        display = StartRoutine(Display());
    }

    public void OnClickDownloadNow_Btn()
    {
        if (isClosed)
        {
            return;
        }

        StopTimerRoutine();
        adClickedCallback?.Invoke();
        cpAd?.OpenStoreLink();
        OnClickClose_Btn();
    }

    public void OnClickClose_Btn()
    {
        if (!isClosed)
        {
            isClosed = true;
            Node.Destroy(DestroyDelay);
            adClosedCallback?.Invoke();
        }
    }

    /// <summary>Cuts the waiting short and lets the game run again.</summary>
    public void StopTimerRoutine()
    {
        if (!IsRunning)
        {
            return;
        }

        if (display is { IsDone: false })
        {
            display.Stop();
            GameTime.Scale = 1;
        }

        adTimer.Node.IsActive = false;
        bottomPanel.IsActive = crossBtn.IsActive = canCloseAd = true;
    }

    protected override void OnUpdate()
    {
        if (canCloseAd && PlayerInput.WasBackPressed)
        {
            StopTimerRoutine();
            OnClickClose_Btn();
            canCloseAd = false;
        }
    }

    protected override void OnLateUpdate()
    {
        // The ad that failed, and that this one stands in for, lets the game go just after the panel has stopped it.
        if (display is { IsDone: false })
        {
            GameTime.Scale = 0;
        }
    }

    private IEnumerator Display()
    {
        GameTime.Scale = 0;
        promoImg.Node.IsActive = true;
        adTimer.Init(CountdownSeconds);
        adTimer.Node.IsActive = true;
        yield return Wait.RealSeconds(CountdownSeconds);

        adTimer.Node.IsActive = false;
        bottomPanel.IsActive = true;
        yield return Wait.RealSeconds(BottomPanelSeconds);

        GameTime.Scale = 1;
        crossBtn.IsActive = canCloseAd = true;
    }
}
