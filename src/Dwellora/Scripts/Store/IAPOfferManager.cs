/*
 * Runs a cycle of waiting, offering and choosing anew, driven by the seconds since the window's
 * start. OnStart restores the chosen index and the elapsed time, then CheckWindows tests them
 * every five seconds. Below zero it waits, within 24 hours it shows the button, and past that it
 * picks another unowned package and stamps a start four hours ahead. The index and the stamp are
 * both stored, so a restart resumes the same offer.
 */
using System.Collections;
using System.Globalization;

namespace Dwellora;

/// <summary>
/// Presents one package of the offer catalogue at a time, for a day, with a pause between two offers.
/// </summary>
public sealed class IAPOfferManager : Component
{
    private const string TimeKey = "OfferTime";
    private const string IndexKey = "OfferIndex";
    private const int NoOffer = -1;
    private const float FirstWaitHours = 6;
    private const float PauseHours = 4;
    private const float CheckSeconds = 5;
    private const double SecondsPerHour = 3600;
    private const double WindowSeconds = 24 * SecondsPerHour;

    public required Label offerTitle;
    public required Node iapOfferPanel;
    public required Node iapOfferButton;

    /// <summary>The titles by offer index. A package without a title is never offered.</summary>
    public string[] offerStrings = ["SUPER SALE", "MEGA OFFER"];

    public int currentOfferIndex = NoOffer;

    private readonly Wait delay = Wait.Seconds(CheckSeconds);
    private List<int> offersToShow = [];

    /// <summary>Since the start of the window; negative while it lies ahead.</summary>
    private double totalSeconds;

    public static IAPOfferManager Instance { get; private set; } = null!;

    /// <summary>
    /// Null while there is no offer, since ElementAtOrDefault accepts -1.
    /// </summary>
    public StoreItem? CurrentOffer => GameData.Data.purcaseOffers.ElementAtOrDefault(currentOfferIndex);

    /// <summary>
    /// Bounds indexes for both arrays: five packages with two titles leave only indexes 0 and 1 on
    /// offer.
    /// </summary>
    private int OfferCount => Math.Min(GameData.Data.purcaseOffers.Length, offerStrings.Length);

    public void OnClickIAPOfferButton()
    {
        iapOfferPanel.IsActive = true;
        ZQCoreSDK.LogDesignEvent("IAPOffer:Button:Click");
    }

    public void OnOfferPurchased()
    {
        // The window is not restarted. ShowOffer keeps the button hidden until the 24 hours have
        // passed and another package is picked.
        SetOffer(NoOffer);
        iapOfferButton.IsActive = iapOfferPanel.IsActive = false;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        var stored = UserPrefs.GetValue(IndexKey, NoOffer);
        // A stored index can lie outside a catalogue that has since become shorter, and would then
        // overrun the titles.
        currentOfferIndex = stored >= 0 && stored < OfferCount ? stored : NoOffer;
        if (UserPrefs.isFirstLaunch)
        {
            // The first launch only stamps the window and picks its offer; the checks begin at a
            // later start.
            SetNextOfferTime(FirstWaitHours);
            return;
        }

        // No window is stamped further ahead than the first wait: one further was stamped while the clock ran fast.
        var furthestAhead = TimeSpan.FromHours(FirstWaitHours);
        totalSeconds = UserPrefs.GetGameTime(TimeKey, setIfNull: false, isInverse: false, furthestAhead).TotalSeconds;
        StartRoutine(CheckWindows());
    }

    private IEnumerator CheckWindows()
    {
        var wasWaiting = false;
        while (true)
        {
            // Said once for each wait: every later check would only count the same time down by 5 s.
            var isWaiting = totalSeconds < 0;
            if (isWaiting)
            {
                if (!wasWaiting)
                {
                    Log.Info(string.Create(CultureInfo.InvariantCulture, $"ZQ>> Offer Time Remain:{totalSeconds}"));
                }
            }
            else if (totalSeconds < WindowSeconds)
            {
                // Reached at each check in the window, so ShowOffer acts only while the button is
                // hidden, and the event is logged once per showing.
                ShowOffer();
            }
            else
            {
                SetNextOfferTime(PauseHours);
            }

            wasWaiting = isWaiting;
            yield return delay;
            totalSeconds += CheckSeconds;
        }
    }

    private void SetNextOfferTime(float hours)
    {
        GetOfferIndex();
        UserPrefs.SetStamp(TimeKey, DeviceClock.UtcNow.Plus(TimeSpan.FromHours(hours)).ToLocalTime());
        // In the pause the loop counts on from here without reading the stamp again: -14400 s
        // grows by 5 s a check and reaches zero after 2880 checks.
        totalSeconds = -PauseHours * SecondsPerHour;
    }

    private void GetOfferIndex()
    {
        var offers = GameData.Data.purcaseOffers;
        // A package's name is the key of its purchase flag, so owned packages drop out here.
        offersToShow =
            [.. Enumerable.Range(0, OfferCount).Where(index => !UserPrefs.GetValue(offers[index].Name, false))];
        SetOffer(offersToShow switch
        {
            [] => NoOffer,
            [var only] => only,
            _ => Rng.Pick(offersToShow),
        });
    }

    private void SetOffer(int index)
    {
        // Field and store change together, so that the next start restores what is on offer now.
        currentOfferIndex = index;
        UserPrefs.SetValue(IndexKey, index);
    }

    private void ShowOffer()
    {
        if (currentOfferIndex == NoOffer)
        {
            iapOfferButton.IsActive = false;
        }
        else if (UserPrefs.isChineseBuild)
        {
            Log.Info("Skip offer button");
        }
        else if (!iapOfferButton.IsActive)
        {
            ZQCoreSDK.LogDesignEvent("IAPOffer:Button:Show");
            offerTitle.Text = offerStrings[currentOfferIndex].Localized();
            iapOfferButton.IsActive = true;
        }
    }
}
