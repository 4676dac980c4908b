/*
 * Loads a house into the scene, counts its layers as they finish and runs the completion once the
 * count is full. LoadHouse replaces the house on show, resets the count and restores stored
 * progress; OnUpgradeComplete then adds one for a finished layer, and at totalActiveLayers leads
 * to OnHouseComplete, or to EndPreview during a time-lapse. An isStart of true marks progress
 * replayed from storage, which skips the celebration. LoadHouse sets currentHouseIndex and
 * UserPrefs.selectedHouse together, and the completion code relies on both naming the same house.
 */
using System.Collections;

namespace Dwellora;

/// <summary>Owns the one house on show: loads it, counts its finished layers and completes it.</summary>
public sealed partial class HouseManager : HouseUpgrades
{
    private const string NewUserKey = "IsNewUser";
    private const float CongratulationSeconds = 3;
    private const float GarnishDelay = 2;
    private const float PreviewEndSeconds = 5;

    /// <summary>Screens that are wider than this share of their height count as tablets.</summary>
    private const float TabletAspect = 0.7f;

    public required HouseList houseList;

    /// <summary>Degrees a second of the idle turn about a finished house.</summary>
    public float completeRotSpeed = 10;

    /// <summary>The enabled layers of the loaded house.</summary>
    public int totalActiveLayers;

    /// <summary>
    /// An index of -1 stands for no house, so the first LoadHouse is not taken for a repeat.
    /// </summary>
    private int currentHouseIndex = -1;

    /// <param name="partType">The layer's part.</param>
    /// <param name="layerIndex">Its index in that part.</param>
    /// <param name="isStart">Whether this only replays stored progress.</param>
    public delegate void OnUpgradeDone(HomePartType partType, int layerIndex, bool isStart);

    public delegate void OnDone(House house);

    public static event OnUpgradeDone? onUpgradeDone;

    public static event OnUpgradeDone? onHalfDone;

    /// <summary>Raised for a disabled layer in place of its completion.</summary>
    public static event OnUpgradeDone? onSkipHiddenLayer;

    public static event OnDone? onDadaLoadDone;

    public static HouseManager Instance { get; private set; } = null!;

    private static Node CameraHolder => Zoom.Instance.Node.Parent!;

    /// <summary>
    /// Counts from zero at the first event house and is negative for an ordinary one, so it is read
    /// only where an event house is selected.
    /// </summary>
    private static int EventNumber => UserPrefs.selectedHouse - UserPrefs.eventHouseIndex;

    /// <summary>
    /// Event houses are numbered from eventHouseIndex: if that were 100, index 102 would give
    /// SmallEventHouse2 and index 7 would give House7.
    /// </summary>
    public static string TemplatePath(int index) =>
        index < UserPrefs.eventHouseIndex
            ? $"House/House{index}"
            : $"House/SmallEventHouse{index - UserPrefs.eventHouseIndex}";

    /// <summary>Whether a house has a template. When not, a toast says so.</summary>
    public static bool CheckExists(int index)
    {
        var exists = Assets.Load<Template>(TemplatePath(index)) is not null;
        if (!exists)
        {
            Toast.Say("House Not Found");
        }

        return exists;
    }

    /// <summary>Shows a house as it was stored. The one on show is loaded again only when it may be reopened.</summary>
    public void LoadHouse(int index, bool canReopen)
    {
        // Both checks come before any state changes, so a missing template leaves the house on
        // show as it was.
        if ((index == currentHouseIndex && !canReopen) || !CheckExists(index))
        {
            return;
        }

        UserPrefs.LoadCurrentHouseCompleteCount(index);
        References.Instance.layerUpdatePanel.ShowPanel();
        UserPrefs.isCurrentHouseCompleted = false;
        References.Instance.cameraParent.IsEnabled = true;
        UserPrefs.selectedHouse = currentHouseIndex = index;
        // Has to be zero before LoadHouseData, because layers that were already finished are
        // counted again as they are replayed.
        upgradeCount = 0;
        Log.Info($"House Index on Load {(UserPrefs.IsEventHouseSelected ? $"E{EventNumber}" : $"N{index}")}");

        // The old house goes first, along with its running activities and a queued garnish offer,
        // which could otherwise act on the new house.
        currentHouse.OrNull()?.Node.DestroyNow();
        StopActivities();
        CancelCall(nameof(OfferGarnish));
        currentHouse = Assets.Load<Template>(TemplatePath(index))!.Create(Node).Require<House>();
        MountLight();
        FrameHouse();
        currentHouse.data?.ApplyStoredColors();
        LoadHouseData();
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so other classes report through this method
    /// and the next.
    /// </summary>
    public void OnHouseReachedHalf(HomePartType partType, int layerIndex, bool isStart) =>
        onHalfDone?.Invoke(partType, layerIndex, isStart);

    public void OnSkipHiddenLayer(HomePartType partType, int layerIndex, bool isStart) =>
        onSkipHiddenLayer?.Invoke(partType, layerIndex, isStart);

    public void OnUpgradeComplete(HomePartType partType, int layerIndex, bool isStart)
    {
        upgradeCount++;
        onUpgradeDone?.Invoke(partType, layerIndex, isStart);
        // Equality, not a minimum: the house completes on the call that reaches the total, and a
        // count past it does nothing more. With 12 active layers that is the twelfth call.
        if (upgradeCount != totalActiveLayers)
        {
            return;
        }

        // The time-lapse branch stays out of OnHouseComplete, so it stores no completion.
        if (Preview.isPreview)
        {
            StartRoutine(EndPreview());
        }
        else
        {
            OnHouseComplete(isStart);
        }
    }

    /// <summary>
    /// Completes the house. A stored house that is finished completes again, silently, at every load.
    /// </summary>
    public void OnHouseComplete(bool isStart)
    {
        // Must precede OfferFinishingTouches: it hides the garnish controls and may queue
        // OfferGarnish, and the first completion then cancels that call and opens the panel at
        // once.
        if (!isStart)
        {
            Celebrate();
        }

        References.Instance.rentOut.CheckRent();
        OfferFinishingTouches(isStart);
        UserPrefs.SetValue(UserPrefs.AuctionButtonKey, UserPrefs.canShowAuctionButton = true);
        StoreCompletion(isStart);
        PlayParticles(currentHouse.activityCompletionEffect);
        UserPrefs.isCurrentHouseCompleted = true;
        FrameFinishedHouse();
        ReportFirstCompletion();
        currentHouse.OnHouseComplete();
        houseList.OnHouseCompleteChangeIcon(currentHouseIndex);
        HouseAuctionManager.Instance.OrNull()?.OnHouseComplete();
    }

    protected override void OnWake()
    {
        Instance = this;
        SetBuildSpeed(1);
        // Restore skips its one-time migrations for a new player, so this flag must be stored
        // before a house is loaded. A missing first-launch value counts as new.
        UserPrefs.SetValue(NewUserKey, UserPrefs.GetValue(UserPrefs.FirstLaunchKey, true));
        houseList.OnClickSelectHouse(UserPrefs.selectedHouse);
    }

    protected override void OnStart()
    {
        // The zoom has just started, with limits of its own.
        FrameHouse();
        if (UserPrefs.IsHouseCompleted(UserPrefs.selectedHouse))
        {
            Zoom.Instance._camera.FieldOfView = currentHouse.cameraSettings.targetFovOnCompletion;
        }
    }

    protected override void OnUpdate()
    {
        if (UserPrefs.isCurrentHouseCompleted && !UserPrefs.isCustomizing && !Handler.heldDown && !Preview.isPreview)
        {
            References.Instance.cameraParent.RotateCamera(completeRotSpeed * GameTime.Delta);
        }
    }

    private IEnumerator EndPreview()
    {
        Preview.Instance.OnPreviewComplete();
        // LoadGarnishData returns early while Preview.isPreview is set, so the garnish appears
        // only if OnPreviewComplete has cleared it by then.
        LoadGarnishData();
        yield return Wait.Seconds(PreviewEndSeconds);
        Preview.Instance.HidePreview();
    }

    private static void OfferGarnish() =>
        HUD.Instance.garnishButton.IsActive = HUD.Instance.garnishPanel.IsActive = true;

    private void MountLight()
    {
        if (currentHouse.lightData.dynamicLightObj is { } light)
        {
            var mount = References.Instance.cameraParent.Node.Children[0];
            // The light is moved out of the house, so destroying a house does not remove it; the
            // earlier one is cleared here. The copied list keeps the loop from walking children
            // that it is destroying.
            mount.Children.ToList().ForEach(earlier => earlier.DestroyNow());
            light.SetParent(mount);
            (light.LocalPosition, light.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    private void FrameHouse()
    {
        var (zoom, settings) = (Zoom.Instance, currentHouse.cameraSettings);
        // A screen of 1536 by 2048 gives 0.75 and counts as a tablet; 1080 by 1920 gives 0.56 and
        // does not. Integer division would make both 0.
        var isTablet = (float)Screen.Width / Screen.Height > TabletAspect;
        zoom._camera.FieldOfView = isTablet ? settings.startFOV_OnHouseSelect_IPad : settings.startFOV_OnHouseSelect;
        zoom.LerpFieldOfView(zoom._camera.FieldOfView, 1);
        (zoom.minValue, zoom.maxValue) = (settings.FOVRange.X, settings.FOVRange.Y);
        CameraHolder.LocalPosition = CameraHolder.LocalPosition with { Y = settings.cameraStartPosition_Y };
    }

    private void FrameFinishedHouse()
    {
        var (zoom, settings) = (Zoom.Instance, currentHouse.cameraSettings);
        zoom.LerpFieldOfView(settings.targetFovOnCompletion, 1);
        // Stays off until the next LoadHouse turns it on again.
        References.Instance.cameraParent.IsEnabled = false;
        zoom.Node.LocalEuler = zoom.Node.LocalEuler with { Y = settings.cameraRotationOffset };
        CameraHolder.LocalPosition = CameraHolder.LocalPosition with { Y = settings.cameraCompletionPosition_Y };
    }

    private void Celebrate()
    {
        UserPrefs.Vibrate(Haptic.HeavyImpact);
        SoundManager.Instance.PlaySoundEffect(SoundNames.HouseComplete);
        Toast.Say("Congratulation! House is Complete", CongratulationSeconds);
        if (UserPrefs.IsEventHouseSelected)
        {
            References.Instance.rewardPanel.IsActive = true;
        }
        else
        {
            HUD.Instance.garnishButton.IsActive = HUD.Instance.garnishPanel.IsActive = false;
            if (currentHouse.isGarnishAvailable)
            {
                CallAfter(GarnishDelay, OfferGarnish);
            }
        }

        UserPrefs.SaveCurrentHouseCompleteCount();
    }

    private void StoreCompletion(bool isStart)
    {
        if (!UserPrefs.IsEventHouseSelected)
        {
            UserPrefs.SetValue(UserPrefs.HouseCompletedKey(currentHouseIndex), true);
            return;
        }

        UserPrefs.SetValue(UserPrefs.EventHouseCompletedKey(EventNumber), true);
        HouseEventTimer.Instance.OrNull()?.HideTimer();
        // A replayed completion must not be passed on to the event a second time.
        if (!isStart)
        {
            HouseEventManager.Instance.OnHouseComplete();
        }
    }

    /// <summary>The garnish opens by itself only once; a house rebuilt after a sale still gets its menu back.</summary>
    private void OfferFinishingTouches(bool isStart)
    {
        var key = $"GarnishShown{currentHouseIndex}";
        References.Instance.garnishUpgradePanel.InitGarnishList(currentHouse);
        if (!UserPrefs.GetValue(key, false))
        {
            // One completion offers the sheet once: a player who has closed it has answered.
            CancelCall(nameof(OfferGarnish));
            UserPrefs.SetValue(key, true);
            HUD.Instance.OnSelectHouse(true);
            HUD.Instance.ShowGarnishPanel();
        }
        else if (!isStart)
        {
            // A replayed completion whose flag is already set shows nothing.
            HUD.Instance.ShowCustomizeButton(currentHouse.data is not null);
        }
    }

    private void ReportFirstCompletion()
    {
        // Keyed by the house's name in upper case; once the value is 1, later completions and
        // reloads log nothing.
        var key = $"{GameData.Data.GetHouseData(currentHouseIndex).name.ToUpperInvariant()}COMPLETED";
        if (UserPrefs.GetValue(key, 0) == 0)
        {
            var house = UserPrefs.IsEventHouseSelected ? $"Event_House_{EventNumber}" : $"{currentHouseIndex}";
            ZQCoreSDK.LogDesignEvent($"GamePlay:HouseComplete:{house}");
        }

        UserPrefs.SetValue(key, 1);
    }
}
