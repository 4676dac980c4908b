/*
 * Turns a free click, a gem payment or a watched video into one grant of booster time. All three
 * end in Obtain, which records the time as owed and swaps the popup for the success panel, whose
 * button then calls ClaimBooster to start it. BoosterButton holds the countdown; the popup only
 * reads it, once a frame while open, to draw the label and the bar.
 */
namespace Dwellora;

/// <summary>Offers the 2x income booster: free the first time, and afterwards for gems or a video.</summary>
public sealed class BoosterPopup : PopUp
{
    public const int BoosterSeconds = 60;

    private const string FirstBoosterKey = "IsFirstBooster";

    public Label boosterTimeText = null!;
    public Image timeFill = null!;
    public bool IsFirstBooster;
    public Node freeBooster = null!;
    public Node boosterSuccessPanel = null!;
    public Node boosterWithVideo = null!;
    public Node boosterWithGems = null!;
    public required int gemAmount;
    public float remainingSeconds;

    private readonly ClockText countdown = new(ClockText.TimeLeft);

    public void OnClickGetFreeBooster()
    {
        ZQCoreSDK.LogDesignEvent("2xReward:Free");
        Obtain();
        IsFirstBooster = false;
        // Obtain has already hidden the popup, so this takes effect at the next OnEnable, which
        // reads it back and shows the gem and video choices instead of the free one.
        UserPrefs.SetValue(FirstBoosterKey, false);
    }

    public void OnClickGetBoosterWithGems()
    {
        ZQCoreSDK.LogDesignEvent("2xReward:Gems:Click");
        if (!CurrencyManager.Instance.CheckFunds(CurrencyType.Gem, gemAmount))
        {
            return;
        }

        ZQCoreSDK.LogDesignEvent("2xReward:Gems:Purchased");
        Obtain();
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, -gemAmount, false);
    }

    public void OnClickGetBoosterWithVideo()
    {
        ZQCoreSDK.LogDesignEvent("2xReward:Video:Click");
        // The grant sits in the callback, so the click alone gives nothing.
        GameAds.ShowRewarded("FreeBooster", () =>
        {
            ZQCoreSDK.LogDesignEvent("2xReward:Video:Purchased");
            Obtain();
        });
    }

    /// <summary>Starts the booster that was obtained; the success panel's button.</summary>
    public void ClaimBooster()
    {
        BoosterButton.Instance.ClaimOwed();
        SoundManager.Instance.PlaySoundEffect(SoundNames.CoinCollect);
    }

    protected override void OnEnable()
    {
        remainingSeconds = (float)BoosterButton.Instance.timer.TotalSeconds;
        // With nothing stored the default is true, so a new player sees only the free choice.
        IsFirstBooster = UserPrefs.GetValue(FirstBoosterKey, true);
        freeBooster.IsActive = IsFirstBooster;
        boosterWithGems.IsActive = !IsFirstBooster;
        boosterWithVideo.IsActive = !IsFirstBooster;
        if (remainingSeconds <= 0)
        {
            timeFill.Fill = 0;
        }
    }

    protected override void OnUpdate()
    {
        var booster = BoosterButton.Instance;
        remainingSeconds = (float)booster.timer.TotalSeconds;
        boosterTimeText.Node.IsActive = remainingSeconds > 0;
        if (remainingSeconds <= 0)
        {
            return;
        }

        countdown.Show(boosterTimeText, booster.timer);
        // With 45 s left of 60 the bar stands at 0.75; a total of zero would leave nothing to
        // divide by.
        if (booster.totalSeconds > 0)
        {
            timeFill.Fill = remainingSeconds / booster.totalSeconds;
        }
    }

    private void Obtain()
    {
        BoosterButton.Owe(BoosterSeconds);
        boosterSuccessPanel.IsActive = true;
        SoundManager.Instance.PlaySoundEffect(SoundNames.CoinCollect);
        Node.IsActive = false;
    }
}
