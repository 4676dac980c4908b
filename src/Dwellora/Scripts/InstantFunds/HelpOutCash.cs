namespace Dwellora;

/// <summary>Rescues, once, a player still stuck on the first house after a day, with a large free pack.</summary>
public sealed class HelpOutCash : Component
{
    private const string GivenKey = "HelpOutGiven";
    private const string EntryTimeKey = "GameEntryTime";
    private const string EntryTimeSetKey = "IsGameTimeSet";

    /// <summary>The hours after the first start before help is given.</summary>
    public int timeHours = 24;

    /// <summary>Help is given only below this cash.</summary>
    public required float cashLimit;

    public required Node instantFundHand;
    public float currentCash;

    private bool IsDue =>
        !UserPrefs.GetValue(InstantFund.HelpOutKey, false)
        && !UserPrefs.GetValue(GivenKey, false)
        && UserPrefs.GetValue("TutorialEnd", false)
        && UserPrefs.GetOfflineGameTime(EntryTimeKey, setIfNull: false, isInverse: false).TotalHours > timeHours
        && currentCash < cashLimit
        && !UserPrefs.IsHouseCompleted(0);

    protected override void OnWake()
    {
        currentCash = UserPrefs.LoadVirtualCurrency(CurrencyType.Cash);
        InstantFund.EndHelpOutOfEarlierClaim();
        if (!UserPrefs.GetValue(EntryTimeSetKey, false))
        {
            UserPrefs.SetOfflineGameTime(EntryTimeKey);
            UserPrefs.SetValue(EntryTimeSetKey, true);
        }
        else if (IsDue)
        {
            var freeClaims = UserPrefs.GetCount(InstantFund.FreeCountKey, InstantFund.FirstFreeCount);
            UserPrefs.SetValue(InstantFund.FreeCountKey, freeClaims + 1);
            UserPrefs.SetValue(InstantFund.HelpOutKey, true);
            UserPrefs.SetValue(GivenKey, true);
            instantFundHand.IsActive = true;
        }
    }

    // A pack that an earlier run did not claim is paid once the wallet has started.
    protected override void OnStart() => CallAfter(0, InstantFund.PayOwed);
}
