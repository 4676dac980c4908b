namespace Dwellora;

/// <summary>
/// Rents the selected house out for a video. From then on it pays gems each period, collected by a tap.
/// </summary>
public sealed class RentoutHouse : Component
{
    public const string ReadyParameter = "isTimerEnd";

    /// <summary>
    /// All that is seen. It is a child, so that the rules go on following the house while it is hidden.
    /// </summary>
    public Node widget = null!;

    public Node rentOutTimer = null!;
    public Button rentOutButton = null!;
    public Node rentConfirmationPopup = null!;
    public Label rewardAmountText = null!;
    public Label timerText = null!;
    public Image timerFill = null!;

    /// <summary>Shows the claim control while the payment is ready.</summary>
    public Animator animator = null!;

    /// <summary>The time left in this period.</summary>
    public TimeSpan timer;

    public bool isOnRent;
    public bool isRewardReadyToClaim;

    private readonly ClockText countdown = new(ClockText.TimeLeft);

    public static string houseRentKey => $"HRent_{UserPrefs.selectedHouse}";

    /// <summary>Where the start of the current period is stored.</summary>
    public static string houseRentTimeKey => $"HRentTime_{UserPrefs.selectedHouse}";

    private static HouseData Terms => GameData.Data.currentHouseData;

    private static TimeSpan Period => TimeSpan.FromMinutes(Terms.rentTimeInMinutes);

    /// <summary>Shows the stored state of the selected house.</summary>
    public void CheckRent()
    {
        widget.IsActive = Terms.canRentOut;
        isOnRent = Terms.canRentOut && UserPrefs.GetValue(houseRentKey, false);
        rewardAmountText.Text = $"+{Terms.rentRewardGem}";
        rentOutTimer.IsActive = isOnRent;
        rentOutButton.Node.IsActive = !isOnRent;
        isRewardReadyToClaim = false;
        if (isOnRent)
        {
            var elapsed = UserPrefs.GetGameTime(houseRentTimeKey, setIfNull: true, isInverse: false);
            SetTimer(Period - TimeSpan.FromSeconds((long)elapsed.TotalSeconds));
        }
    }

    public void OnClickRentOut()
    {
        rentConfirmationPopup.IsActive = true;
        ZQCoreSDK.LogDesignEvent("RentOut:Click");
    }

    public void OnClickYES()
    {
        ZQCoreSDK.LogDesignEvent("RentOut:Popup:Yes");
        GameAds.ShowRewarded("RentOut", () =>
        {
            rentConfirmationPopup.IsActive = false;
            UserPrefs.SetValue(houseRentKey, true);
            StartPeriod();
            ZQCoreSDK.LogDesignEvent("RentOut:Popup:VideoShown");
        });
    }

    public void OnClickNO()
    {
        GameAds.ShowInterstitial("RentOutCancel");
        rentConfirmationPopup.IsActive = false;
        ZQCoreSDK.LogDesignEvent("RentOut:Popup:No");
    }

    public void OnClickClaimReward()
    {
        if (isRewardReadyToClaim)
        {
            StartPeriod();
            CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, Terms.rentRewardGem, true);
        }
    }

    protected override void OnEnable()
    {
        HouseList.onHouseChange += OnHouseChange;
        CheckRent();
    }

    protected override void OnDisable() => HouseList.onHouseChange -= OnHouseChange;

    protected override void OnFocusChanged(bool hasFocus) => CheckRent();

    protected override void OnUpdate()
    {
        if (isOnRent && !isRewardReadyToClaim)
        {
            SetTimer(timer.LessThisFrame());
        }
    }

    private void OnHouseChange(int index) => CheckRent();

    private void StartPeriod()
    {
        UserPrefs.SetGameTime(houseRentTimeKey);
        CheckRent();
    }

    private void SetTimer(TimeSpan left)
    {
        isRewardReadyToClaim = left <= TimeSpan.Zero;
        timer = isRewardReadyToClaim ? TimeSpan.Zero : left;
        animator.SetBool(ReadyParameter, isRewardReadyToClaim);
        countdown.Show(timerText, timer);
        timerFill.Fill = 1 - (float)(timer / Period);
    }
}
