namespace Dwellora;

/// <summary>
/// The wheel's popup: a spin for a free ticket, gems or a video, and then the prize of the slice won.
/// </summary>
public sealed partial class WheelOfFortune : Component
{
    public const int GemPrice = 5;

    /// <summary>How far before the end of its slice the pointer stops, in degrees.</summary>
    private const float PointerLead = 30;

    private const float FullTurns = 5 * 360;
    private const float PrizeDelaySeconds = 1;

    public Node dial = null!;
    public WheelSlice[] wheelSlice = [];

    /// <summary>The profiles of a spin, of which one is drawn each time.</summary>
    public Curve[] curve = [];

    /// <summary>Curve time per second.</summary>
    public float speed = 1;

    public Node wheelPanel = null!;

    /// <summary>Child 0 shows the gem price, and child 1 the free spins.</summary>
    public Node freeButton = null!;

    public Node videoButton = null!;

    /// <summary>Hidden with the other buttons, so that no spin is left half done.</summary>
    public Node closeButton = null!;

    /// <summary>Shown in place of the buttons.</summary>
    public Node spinningText = null!;

    public bool isRotatingDial;
    public float rotationTime;
    public float targetAngle;
    public float startAngle;
    public Curve? currentCurve;
    public int currentSliceIndex;

    /// <summary>From the start of a spin until its prize view is closed.</summary>
    private bool isBusy;

    public static int freeSpinCount
    {
        get => UserPrefs.GetCount(UserPrefs.FreeSpinsKey, GameData.Data.freeSpinCount);
        set => UserPrefs.SetValue(UserPrefs.FreeSpinsKey, value);
    }

    public static void AddFreeSpins(int count) => freeSpinCount = int.CreateSaturating((long)freeSpinCount + count);

    /// <summary>The dial's angle that brings a slice under the pointer, five turns back.</summary>
    public float GetTargetAngle(int sliceIndex) =>
        wheelSlice.Take(sliceIndex + 1).Sum(slice => slice.angle) - PointerLead - FullTurns;

    /// <summary>Spins for free while there are free spins, and otherwise for gems.</summary>
    public void OnClickSpinWithGem()
    {
        if (isBusy)
        {
            return;
        }

        if (freeSpinCount > 0)
        {
            ZQCoreSDK.LogDesignEvent("Spinner:Free");
            freeSpinCount--;
            RefreshSpinButton();
            Spin();
            return;
        }

        ZQCoreSDK.LogDesignEvent("Spinner:Gems:Click");
        if (CurrencyManager.Instance.CheckFunds(CurrencyType.Gem, GemPrice))
        {
            ZQCoreSDK.LogDesignEvent("Spinner:Gems:Spin");
            CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, -GemPrice, false);
            Spin();
        }
    }

    public void OnClickSpinWithVideo()
    {
        if (isBusy)
        {
            return;
        }

        ZQCoreSDK.LogDesignEvent("Spinner:Video:Click");
        GameAds.ShowRewarded("SpinnerVideoSpin", () =>
        {
            SoundManager.Instance.PlaySoundEffect(SoundNames.CoinCollect);
            ZQCoreSDK.LogDesignEvent("Spinner:Video:Spin");
            Spin();
        });
    }

    protected override void OnEnable() => RefreshWheel();

    protected override void OnStart()
    {
        CongratulationsPanel.IsActive = false;
        currentSliceIndex = 0;
        TurnDial(GetTargetAngle(Rng.Range(0, wheelSlice.Length)));
    }

    protected override void OnUpdate()
    {
        if (!isRotatingDial)
        {
            return;
        }

        rotationTime += GameTime.Delta * speed;
        TurnDial(Maths.Lerp(startAngle, targetAngle, currentCurve!.Evaluate(rotationTime)));
        if (rotationTime >= 1)
        {
            rotationTime = 0;
            isRotatingDial = false;
            CallAfter(PrizeDelaySeconds, OnDialStopped);
        }
    }

    private void Spin()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.SpinnerSound);
        rewardMultiplier = 1;
        SetBusy(true);
        isRotatingDial = true;
        currentSliceIndex = Rng.Range(0, wheelSlice.Length);
        startAngle = (int)dial.LocalEuler.Z;
        targetAngle = GetTargetAngle(currentSliceIndex);
        currentCurve = Rng.Pick(curve);
        rotationTime = 0;
        OwePrize(PrizeType, PrizeAmount);
    }

    private void OnDialStopped()
    {
        ShowPrize();
        Log.Info("Sound Effect");
    }

    private void TurnDial(float angle) => dial.LocalEuler = new Vector3(0, 0, angle);

    private void SetBusy(bool busy)
    {
        spinningText.IsActive = isBusy = busy;
        freeButton.IsActive = videoButton.IsActive = closeButton.IsActive = !busy;
    }

    private void RefreshWheel()
    {
        foreach (var slice in wheelSlice)
        {
            slice.rewardAmountText.Text = UtilityClass.AbbreviateNumber(slice.Reward);
        }

        RefreshSpinButton();
    }

    private void RefreshSpinButton()
    {
        var (priceFace, freeFace) = (freeButton.Children[0], freeButton.Children[1]);
        freeFace.IsActive = freeSpinCount > 0;
        priceFace.IsActive = !freeFace.IsActive;
        freeFace.GetInChildren<Label>(includeInactive: true)!.Text = $"{freeSpinCount} {"Spins".Localized()}";
    }
}
