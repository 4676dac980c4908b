/*
 * Opens only while the sale runs and closes itself when the sale ends. OpenPopup activates the
 * node and starts FlyIn; ClosePopup starts FlyOut, which deactivates the node when done, and
 * OnDisable then restores the resting state. IsClosing marks the time between, and Instance gives
 * static callers the popup that woke first.
 */
namespace Dwellora;

/// <summary>The sale's popup, which flies out of the HUD's sale button and back into it.</summary>
public sealed partial class MegaDealSalePopup : Component
{
    public const string PackageId = "qvd.booster.diamonds.mega";
    public const string PurchasedKey = "MegaDeal11SalePurchased";
    public const string PanelName = "MegaDeal11SalePanel";

    private const string CanvasName = "Popups_Canvas";

    /// <summary>A backdrop fainter than this has been left clear, and says nothing of how dark it should get.</summary>
    private const float FaintestDimmer = 0.05f;

    public RectNode? dialogContainer;
    public Image? backgroundDimmer;
    public Button? closeButton;

    /// <summary>Shown until the package is owned.</summary>
    public Node? buyButton;

    public string productID = PackageId;

    public static MegaDealSalePopup? Instance { get; private set; }

    public static bool HasOpenedInThisSession { get; private set; }

    public bool IsClosing { get; private set; }

    /// <summary>
    /// Gives null if the canvas, the panel or the component is missing.
    /// </summary>
    public static MegaDealSalePopup? FindInScene() => World.Find(CanvasName)?.Find(PanelName)?.Get<MegaDealSalePopup>();

    /// <summary>
    /// Any one of three flags counts as owned. The popup's own productID can differ from PackageId,
    /// and is skipped when empty or when no popup is awake.
    /// </summary>
    public static bool IsSalePurchased() =>
        (Instance is { productID.Length: > 0 } popup && UserPrefs.GetValue(popup.productID, false))
        || UserPrefs.GetValue(PackageId, false)
        || UserPrefs.GetValue(PurchasedKey, false);

    /// <summary>Whether the popup could open now without cutting into something else.</summary>
    public static bool IsPlayerInMainGameplay() =>
        GameManager.Instance.OrNull() is not { currentState: not GameState.GAMEPLAY }
        && TutorialManager.Instance.OrNull() is not { isTutorialEnd: false }
        && HUD.Instance.OrNull() is not { IsStoreShown: true }
        && World.Find(CanvasName)?.Children.Any(popup => popup is { IsActive: true, Name: not PanelName }) != true;

    public void OpenPopup()
    {
        // Set ahead of the sale check, so an attempt after the sale has ended counts as well.
        HasOpenedInThisSession = true;
        if (!SaleButtonAnim.IsSaleActive())
        {
            Log.Warning("[MegaDeal 11 Sale] Cannot open popup: Sale has expired.");
            Node.IsActive = false;
            return;
        }

        // Cleared for a popup reopened during its closing flight, or OnUpdate would no longer
        // watch for the end of the sale.
        IsClosing = false;
        Node.IsActive = true;
        buyButton?.IsActive = !IsSalePurchased();
        SoundManager.Instance.OrNull()?.PlaySoundEffect(SoundNames.PopupAppear);
        ZQCoreSDK.LogDesignEvent("MegaDeal11Sale:Popup:Open");
        FlyIn();
    }

    public void ClosePopup()
    {
        // Keeps OnUpdate from calling this again each frame while the popup flies out after the
        // sale's end.
        IsClosing = true;
        SoundManager.Instance.OrNull()?.PlaySoundEffect(SoundNames.ButtonClick);
        FlyOut();
    }

    protected override void OnWake()
    {
        Instance ??= this;
        backgroundDimmer ??= Node.Find("Background_Dimmer")?.Get<Image>();
        // Read on waking, before FlyIn clears the dimmer. An alpha of 0.8 becomes the target; 0.03
        // leaves the default of 0.92.
        if (backgroundDimmer is { Color.A: > FaintestDimmer })
        {
            targetDimmerAlpha = backgroundDimmer.Color.A;
        }

        // Listeners that are already attached are left alone, so that one tap does not close
        // twice.
        if (closeButton is { HasListeners: false })
        {
            closeButton.Clicked += ClosePopup;
        }
    }

    /// <summary>
    /// Covers activation from elsewhere: without a running sale the node switches itself off again.
    /// </summary>
    protected override void OnEnable() => Node.IsActive = SaleButtonAnim.IsSaleActive();

    protected override void OnUpdate()
    {
        if (!IsClosing && !SaleButtonAnim.IsSaleActive())
        {
            ClosePopup();
        }
    }

    protected override void OnDisable()
    {
        IsClosing = false;
        // Tweens stop first, since one still running could overwrite the restored pose.
        StopTweens();
        ResetElements();
    }

    protected override void OnDestroy()
    {
        // A second copy being destroyed must not clear the reference to the first.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
