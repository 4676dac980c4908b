namespace Dwellora;

/// <summary>A button of the <see cref="Boosters"/> rotator: one video starts an advantage for a while.</summary>
/// <param name="eventPrefix">What its design events start with.</param>
/// <param name="placement">Its video's placement.</param>
/// <param name="announcement">The wording of the toast that says it has begun.</param>
public abstract class BoosterOffer(string eventPrefix, string placement, string announcement) : Component
{
    private const float AnnouncementSeconds = 2;

    public bool isActive;

    /// <summary>How long the offer runs, in seconds.</summary>
    public float offerTime = 20;

    public Image timeFillBar = null!;

    /// <summary>Seconds left.</summary>
    public float timer;

    public Node glow = null!;

    private Boosters booster = null!;

    public void PlayVideo()
    {
        ZQCoreSDK.LogDesignEvent($"{eventPrefix}:Video:Click");
        GameAds.ShowRewarded(placement, () =>
        {
            booster.OnBoosterActive(offerTime);
            ZQCoreSDK.LogDesignEvent($"{eventPrefix}:Video:Watched");
            Toast.Say(announcement, AnnouncementSeconds);
            OnClickActiveOffer();
        });
    }

    /// <summary>Starts the offer.</summary>
    public void OnClickActiveOffer()
    {
        SetRunning(true);
        timer = offerTime;
    }

    /// <summary>Called when the offer starts and when it ends.</summary>
    protected virtual void OnRunningChanged()
    {
    }

    protected override void OnStart()
    {
        booster = Node.Parent!.Require<Boosters>();
        Node.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        timer -= GameTime.Delta;
        timeFillBar.Fill = timer / offerTime;
        if (timer <= 0)
        {
            EndOffer();
        }
    }

    protected override void OnDisable()
    {
        // A hidden button gets no frames, and its offer must still run out.
        if (isActive)
        {
            CallAfter(timer, EndOffer);
        }
    }

    protected override void OnDestroy()
    {
        // What the offer has set may outlast the scene.
        if (isActive)
        {
            isActive = false;
            OnRunningChanged();
        }
    }

    private void EndOffer()
    {
        SetRunning(false);
        timeFillBar.Fill = 1;
        timer = 0;
    }

    private void SetRunning(bool isRunning)
    {
        CancelCall(nameof(EndOffer));
        isActive = isRunning;
        Node.Require<Button>().IsInteractable = !isRunning;
        glow.IsActive = !isRunning;
        OnRunningChanged();
    }
}
