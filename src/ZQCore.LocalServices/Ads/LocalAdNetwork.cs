/*
 * Plays an ad network inside the game: it loads, shows and pays for ads, and reports each step as
 * a notice. Calls queue their reports in due, and Deliver posts them at the end of the frame, to
 * the main thread or the network's own. A format with a view, made by CreateView, is switched on
 * and off in place; any other goes to FullScreenAd and uses up its loaded ad. HasFill and the
 * Failing members decide which steps fail. Dispose ends the subscription to the frame event and
 * lets go of the thread.
 */
using System.Collections.Concurrent;

namespace ZQCore.LocalServices.Ads;

/// <summary>
/// An ad network that shows an ad of its own. What it has to report in a frame goes to its own thread when that frame
/// ends.
/// </summary>
public sealed class LocalAdNetwork : IAdNetwork, IDisposable
{
    private const string NetworkName = "House";

    private static readonly ServiceError NoFill = new(1, "No ad is available.");
    private static readonly ServiceError NoDisplay = new(2, "The ad could not be displayed.");

    private readonly ServiceThread thread = new("Ad network");
    private readonly List<Action> due = [];
    /// <summary>
    /// Rewards held back until their ad has closed, each with the number of frame ends still to
    /// wait.
    /// </summary>
    private readonly List<(int Frames, Action Tell)> dueLater = [];
    /// <summary>
    /// Keyed by format alone, whatever the unit. It is concurrent because Load's action may set a
    /// flag on the network's thread while the game asks IsReady or calls Show.
    /// </summary>
    private readonly ConcurrentDictionary<ZQAdType, bool> loaded = new();
    private readonly Dictionary<ZQAdType, Node> views = [];
    private readonly Widgets widgets;
    private readonly bool keepsInStep;

    internal LocalAdNetwork(Widgets widgets, bool keepsInStep)
    {
        (this.widgets, this.keepsInStep) = (widgets, keepsInStep);
        GameLoop.FrameEnded += Deliver;
    }

    public event Action<bool?>? StartFinished;

    public event Action<AdNotice>? Noticed;

    public bool DeliversOnMainThread { get; set; } = true;

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    /// <summary>Whether it has ads to give.</summary>
    public bool HasFill { get; set; }

    /// <summary>So many of the next starts fail.</summary>
    public int FailingStarts { get; set; }

    /// <summary>Formats that fail to load.</summary>
    public HashSet<ZQAdType> FailingLoads { get; } = [];

    /// <summary>Formats that load, but fail to display.</summary>
    public HashSet<ZQAdType> FailingDisplays { get; } = [];

    /// <summary>Whether a reward is reported only after its ad closes, as some networks do.</summary>
    public bool RewardsLate { get; set; }

    /// <summary>How many frames after its ad closes a late reward is reported.</summary>
    public int LateRewardFrames { get; set; } = 1;

    public Dictionary<string, string> ExtraParameters { get; } = [];

    public void Start()
    {
        // Decided at the call, though reported at the end of the frame. With FailingStarts at 2,
        // two starts report false and count it down to 0, and the third reports true.
        var succeeds = FailingStarts <= 0;
        FailingStarts -= succeeds ? 0 : 1;
        due.Add(() => StartFinished?.Invoke(succeeds));
    }

    public void SetExtraParameter(string key, string value) => ExtraParameters[key] = value;

    public void Load(ZQAdType format, string unit)
    {
        // An empty unit and a missing connection count as having no ad, with the same error as a
        // lack of fill.
        if (!HasFill || FailingLoads.Contains(format) || unit.Length == 0 || !Device.IsNetworkReachable)
        {
            Tell(new AdNotice(format, AdSignal.LoadFailed, unit) { Error = NoFill });
            return;
        }

        // Queued ahead of the Loaded notice, so that a listener who asks IsReady on hearing it
        // gets true. Until the frame ends the format is still not ready.
        due.Add(() => loaded[format] = true);
        Tell(format, AdSignal.Loaded, unit);
    }

    public bool IsReady(ZQAdType format, string unit) => loaded.GetValueOrDefault(format);

    public void Show(ZQAdType format, string unit)
    {
        if (views.TryGetValue(format, out var view))
        {
            // Showing a view that is already on does nothing, so it is not paid for twice.
            if (!view.IsActive)
            {
                view.IsActive = true;
                // Paid at each switching on, so hiding and showing a view again earns again.
                Pay(format, unit);
            }
        }
        else if (!loaded.TryRemove(format, out _) || FailingDisplays.Contains(format))
        {
            Tell(new AdNotice(format, AdSignal.DisplayFailed, unit) { Error = NoDisplay });
        }
        else
        {
            // Belongs to this one showing, shared by the signals of its ad. It stays false if the
            // player leaves before the count ends, and then no late reward follows Hidden.
            var isEarned = false;
            FullScreenAd.Show(widgets, isRewarded: format == ZQAdType.RewardedVideo, signal =>
            {
                if (signal == AdSignal.RewardReceived && RewardsLate)
                {
                    isEarned = true;
                    return;
                }

                Tell(format, signal, unit);
                if (signal == AdSignal.Hidden && isEarned)
                {
                    dueLater.Add((LateRewardFrames, () => Tell(format, AdSignal.RewardReceived, unit)));
                }
            });
            Tell(format, AdSignal.Displayed, unit);
            Pay(format, unit);
        }
    }

    public void CreateView(ZQAdType format, string unit, AdViewOptions options)
    {
        // A format has at most one view, so the former one is destroyed before its entry is
        // replaced.
        DestroyView(format, unit);
        views[format] = AdView.Create(widgets, format, options, () => Tell(format, AdSignal.Clicked, unit));
        Load(format, unit);
    }

    /// <summary>
    /// The hidden view stays in the dictionary, so that Show can switch it on again. Without a view
    /// nothing happens.
    /// </summary>
    public void HideView(ZQAdType format, string unit) => views.GetValueOrDefault(format)?.IsActive = false;

    public void DestroyView(ZQAdType format, string unit)
    {
        if (views.Remove(format, out var view))
        {
            view.Destroy();
        }
    }

    public void Dispose()
    {
        // Goes first, so that no later frame end posts to a thread that has been disposed of.
        GameLoop.FrameEnded -= Deliver;
        thread.Dispose();
    }

    private void Tell(ZQAdType format, AdSignal signal, string unit) => Tell(new AdNotice(format, signal, unit));

    /// <summary>
    /// Each notice gets the network's name here, so callers need not set it.
    /// </summary>
    private void Tell(AdNotice notice) => due.Add(() => Noticed?.Invoke(notice with { NetworkName = NetworkName }));

    private void Pay(ZQAdType format, string unit) => Tell(new AdNotice(format, AdSignal.RevenuePaid, unit)
    {
        Revenue = format switch
        {
            ZQAdType.RewardedVideo => 0.018,
            ZQAdType.Interstitial => 0.011,
            ZQAdType.AppOpen => 0.007,
            _ => 0.0004,
        },
        Precision = "estimated",
    });

    private void Deliver()
    {
        if (due.Count > 0)
        {
            due.ForEach(DeliversOnMainThread ? MainThread.Post : thread.Post);
            due.Clear();
            if (keepsInStep)
            {
                // Waits for the network's thread to finish what was posted, so that its reports
                // fall in the same frame on each run.
                thread.Drain();
            }
        }

        // What is told now goes out when the next frame ends. Most frames have nothing due, and allocate nothing.
        if (dueLater.Count == 0)
        {
            return;
        }

        // With LateRewardFrames at 1, an ad closed in frame N has Hidden posted when N ends; its
        // reward is queued right after and posted when N + 1 ends. At 3 the count goes 3, 2, 1 and
        // the reward is posted when N + 3 ends. A value below 1 acts as 1.
        var told = dueLater.FindAll(later => later.Frames <= 1);
        dueLater.RemoveAll(later => later.Frames <= 1);
        for (var index = 0; index < dueLater.Count; index++)
        {
            dueLater[index] = dueLater[index] with { Frames = dueLater[index].Frames - 1 };
        }

        told.ForEach(later => later.Tell());
    }
}
