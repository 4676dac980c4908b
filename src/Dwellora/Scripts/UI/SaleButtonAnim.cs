/*
 * Pulses the sale button, counts down to the sale's end and, after enough time on show, opens the
 * popup by itself. Refresh decides whether the button is visible and starts the pulse; it runs on
 * enabling, at the start, when remote values arrive and when OnUpdate finds the sale over.
 * Disabling stops the pulse, but the remote subscriptions last from waking to destruction, so new
 * values can bring a hidden button back. FindParts runs first, because the pulse is built on the
 * scale that it records.
 */
namespace Dwellora;

/// <summary>The HUD's pulsing sale button with its countdown. Its statics say whether the sale runs.</summary>
public sealed partial class SaleButtonAnim : Component
{
    private const float UPDATE_INTERVAL = 0.5f;
    private const float SafetyCheckSeconds = 0.5f;

    public Node? iconTransform;
    public float scaleMultiplier = 1.05f;

    /// <summary>Seconds of half a pulse.</summary>
    public float duration = 0.8f;

    public Func<float, float> easeType = Ease.InOutSine;
    public Label? timerText;

    /// <summary>Real seconds of a shown button after which the popup opens by itself.</summary>
    public float autoShowDelay = 300;

    public MegaDealSalePopup? salePopup;

    /// <summary>
    /// Static, so the time counted so far outlives this button object.
    /// </summary>
    private static float sessionElapsedTime;

    private readonly ClockText clock = new(Countdown);
    private double nextSafetyCheckTime;
    private double nextUpdateTime;
    private Tween? pulseTween;
    private Vector3 initialScale = Vector3.One;

    public static SaleButtonAnim? Instance { get; private set; }

    protected override void OnWake()
    {
        Instance = this;
        FindParts();
        Services.Analytics.RemoteConfigUpdated += OnRemoteConfigsUpdated;
        ZQCoreSDK.SubscribeRemoteConfigsUpdatedEvent(OnRemoteConfigsUpdated);
    }

    protected override void OnEnable()
    {
        Instance = this;
        Refresh();
    }

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        if (!IsSaleActive())
        {
            Refresh();
            return;
        }

        CountTowardAutoShow();
        if (GameTime.RealNow >= nextUpdateTime)
        {
            nextUpdateTime = GameTime.RealNow + UPDATE_INTERVAL;
            ShowTime(GetRemainingTime());
        }
    }

    protected override void OnDisable() => StopPulse();

    protected override void OnDestroy()
    {
        Services.Analytics.RemoteConfigUpdated -= OnRemoteConfigsUpdated;
        ZQCoreSDK.UnSubscribeRemoteConfigsUpdatedEvent(OnRemoteConfigsUpdated);
    }

    /// <summary>
    /// From a full day on, the seconds are dropped and the hours lose their padding: 25 hours and 3
    /// minutes give "1d 1h 3m", while 2 hours, 5 minutes and 9 seconds give "02h 05m 09s".
    /// </summary>
    private static string Countdown(TimeSpan time) => time.Days < 1
        ? $"{time.Hours:D2}h {time.Minutes:D2}m {time.Seconds:D2}s"
        : $"{time.Days}d {time.Hours}h {time.Minutes}m";

    private void OnRemoteConfigsUpdated()
    {
        Log.Info($"[MegaDeal 11 Sale] Remote values arrived. Sale active: {IsSaleActive()}");
        Refresh();
        if (IsSaleActive())
        {
            return;
        }

        if (MegaDealSalePopup.FindInScene() is { Node.IsActive: true, IsClosing: false } popup)
        {
            popup.ClosePopup();
        }

        // The boosters button returns unless a tutorial is still running on a step that hides it.
        // With no tutorial manager, it returns too.
        if (TutorialManager.Instance.OrNull() is not { isTutorialEnd: false, currentTutorial.show2xAndFreeBtn: false })
        {
            FindInRightColumn("Boosters")?.IsActive = true;
        }
    }

    /// <summary>Shows the button exactly when the sale runs and the gate is open.</summary>
    private void Refresh()
    {
        var isOn = IsSaleActive();
        ShowTime(isOn ? GetRemainingTime() : TimeSpan.Zero);
        Node.IsActive = isOn && IsFreeGemButtonEnabled();
        if (Node.IsActive)
        {
            // Refresh can run many times while the button is shown; the null check keeps a second
            // tween from being started over the first.
            pulseTween ??= iconTransform?.ScaleTo(initialScale * scaleMultiplier, duration).Eased(easeType).Swinging()
                .InRealTime();
        }
        else if (isOn)
        {
            StartWatcher();
        }
    }

    private void FindParts()
    {
        iconTransform ??= Node.Find("Icon_Image") ?? Node.Find("Icon") ?? Node;
        // Recorded before any pulse, so that StopPulse can restore the true size rather than one
        // caught mid-swing.
        initialScale = iconTransform.LocalScale;
        timerText ??= Node.Find("Timer_Background/Text_Timer")?.Get<Label>();
    }

    private void StopPulse()
    {
        pulseTween?.Stop();
        pulseTween = null;
        iconTransform?.LocalScale = initialScale;
    }

    private void ShowTime(TimeSpan time)
    {
        if (timerText is not null)
        {
            clock.Show(timerText, time);
        }
    }

    private void CountTowardAutoShow()
    {
        if (MegaDealSalePopup.HasOpenedInThisSession || MegaDealSalePopup.IsSalePurchased())
        {
            return;
        }

        sessionElapsedTime += GameTime.RealDelta;
        // Once 300 seconds have been counted, the checks below run at most every half second. If
        // the player is away from the main gameplay at that point, they repeat until the popup can
        // open.
        if (sessionElapsedTime < autoShowDelay || GameTime.RealNow < nextSafetyCheckTime)
        {
            return;
        }

        nextSafetyCheckTime = GameTime.RealNow + SafetyCheckSeconds;
        if (MegaDealSalePopup.IsPlayerInMainGameplay()
            && (salePopup.OrNull() ?? MegaDealSalePopup.Instance ?? MegaDealSalePopup.FindInScene()) is { } popup)
        {
            Log.Info(
                "[MegaDeal 11 Sale] 5 minutes reached in session without opening. Auto-showing MegaDeal sale popup!");
            ZQCoreSDK.LogDesignEvent("MegaDeal11Sale:Popup:AutoOpen");
            popup.OpenPopup();
        }
    }
}
