namespace Dwellora;

/// <summary>Gives gems for videos, a few in every window of eight hours. All such buttons share the count.</summary>
public sealed class FreeGemButton : Component
{
    public const int totalVideo = 5;

    private const string CountKey = "FreeGemVideoCount";
    private const int WindowHours = 8;

    /// <summary>What its design events start with: the screen that it sits on.</summary>
    public required string GAEvent;

    public required Label countText;
    public required Image fillImage;

    private int shownCount = -1;

    /// <summary>The videos watched in the current window.</summary>
    public static int freeGemVideoCount
    {
        get => Math.Clamp(UserPrefs.GetValue(CountKey, 0), 0, totalVideo);
        set => UserPrefs.SetValue(CountKey, value);
    }

    public void OnClickWatchVideo()
    {
        ZQCoreSDK.LogDesignEvent($"{GAEvent}:FreeGems:Click");
        if (freeGemVideoCount < totalVideo)
        {
            GameAds.ShowRewarded("FreeGems", Reward);
            return;
        }

        ZQCoreSDK.LogDesignEvent($"{GAEvent}:FreeGems:LimitReach");
        Toast.Say("No More Video");
    }

    protected override void OnEnable()
    {
        ShowCount();
        if (TutorialManager.Instance.OrNull() is { isTutorialEnd: true } or { currentTutorial.showfreeGemsBtn: true })
        {
            SaleButtonAnim.OnFreeGemButtonEnabled();
        }
    }

    protected override void OnStart()
    {
        if (UserPrefs.GetFreeGemTime().TotalHours >= WindowHours)
        {
            freeGemVideoCount = 0;
        }
    }

    // Another button may change the count while this one stays on.
    protected override void OnUpdate() => ShowCount();

    private void Reward()
    {
        var hud = HUD.Instance.OrNull();
        hud?.successPanel.OrNull()?.IsActive = true;
        var isInStore = hud is null or { IsStoreShown: true };
        ZQCoreSDK.LogDesignEvent(isInStore ? "Store:FreeGems:Videosucces" : "HUD:FreeGems:Videosucces");
        if (freeGemVideoCount == 0)
        {
            UserPrefs.SetFreeGemTime();
        }

        freeGemVideoCount++;
        ShowCount();
        SoundManager.Instance.PlaySoundEffect(SoundNames.CoinCollect);
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, GameData.Data.freeGemCount, true);
    }

    private void ShowCount()
    {
        if (shownCount != freeGemVideoCount)
        {
            shownCount = freeGemVideoCount;
            countText.Text = $"{shownCount}/{totalVideo}";
            fillImage.Fill = (float)shownCount / totalVideo;
        }
    }
}
