namespace Dwellora;

/// <summary>
/// The income of time away. The time since the offline stamp is turned into an offer, and the stamp moved on, in one
/// frame, so that every save holds that time either as an offer or in the stamp. The offer is stored until the welcome
/// back pays it, so a kill or a quit with the popup open leaves it to be offered again.
/// </summary>
public static class OfflineEarnings
{
    /// <summary>Cash offered, before the video's multiplier.</summary>
    private const string OfferKey = "OfflineReward";

    /// <summary>Seconds away that the offer pays for.</summary>
    private const string AwayKey = "OfflineAway";

    /// <summary>2 once a video has doubled the offer.</summary>
    private const string MultiplierKey = "OfflineRewardMl";

    private const int VideoMultiplier = 2;

    /// <summary>Some thousands of years; a longer stored time is damage, and would overflow a time span.</summary>
    private const float LongestAwaySeconds = 1e11f;

    /// <summary>Whether the time since the stamp has been reckoned, so that the stamp may follow the clock.</summary>
    private static bool isPresent;

    public static float Offer => StoredOffer();

    public static TimeSpan AwayTime => Span(Stored(AwayKey));

    /// <summary>The longest time away that is paid, as the upgrades bought so far allow.</summary>
    public static TimeSpan LongestPaidTime => Span(GameData.Data.offlineRewardData.GetCurrentOffline_Time());

    public static int Multiplier => UserPrefs.GetValue(MultiplierKey, 1) == VideoMultiplier ? VideoMultiplier : 1;

    /// <summary>What closing the welcome back pays now.</summary>
    public static float Payment => Offer * Multiplier;

    /// <summary>
    /// Adds the time since the stamp to the offer, at the offline rates, or forgets it, and starts the stamp afresh.
    /// </summary>
    public static void Reckon(bool pays)
    {
        var away = UserPrefs.GetOfflineTime();
        if (pays && away > TimeSpan.Zero)
        {
            var rates = GameData.Data.offlineRewardData;
            var paidSeconds = Math.Truncate(Math.Max(Math.Min(away.TotalSeconds, rates.GetCurrentOffline_Time()), 0));
            var earned = rates.GetCurrentOffline_RewardPerSecond() * (float)paidSeconds;

            // A doubled offer stays doubled; the time added to it is paid once.
            UserPrefs.SetValue(OfferKey, Offer + (earned / Multiplier));
            UserPrefs.SetValue(AwayKey, (float)Span(AwayTime.TotalSeconds + away.TotalSeconds).TotalSeconds);
        }

        Stamp();
        isPresent = true;
    }

    /// <summary>
    /// Called as each save is taken while the game is in front. A kill then counts as time away only the time since
    /// the last save, whose play is lost with it; a game where nothing changes writes nothing.
    /// </summary>
    public static void StampWithSave()
    {
        if (isPresent)
        {
            Stamp();
        }
    }

    /// <summary>The game goes to the background: the time away counts from now.</summary>
    public static void Leave()
    {
        Stamp();
        isPresent = false;
    }

    public static void Double() => UserPrefs.SetValue(MultiplierKey, VideoMultiplier);

    /// <summary>Pays the offer and forgets it.</summary>
    public static void Pay()
    {
        var payment = Payment;
        Preferences.DeleteKey(OfferKey);
        Preferences.DeleteKey(AwayKey);
        Preferences.DeleteKey(MultiplierKey);
        Stamp();
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, payment, true);
    }

    private static void Stamp() => UserPrefs.SetOfflineTime();

    private static TimeSpan Span(double seconds) => TimeSpan.FromSeconds(Math.Clamp(seconds, 0, LongestAwaySeconds));

    /// <summary>
    /// The stored offer, when its doubled payment is an amount of cash. Another writer's larger one could be neither
    /// shown nor paid, and is dropped.
    /// </summary>
    private static float StoredOffer()
    {
        var offer = Stored(OfferKey);
        if (offer <= float.MaxValue / VideoMultiplier)
        {
            return offer;
        }

        Log.Warning($"A stored welcome back offer of {offer} cash, more than can be paid, is dropped.");
        Preferences.DeleteKey(OfferKey);
        return 0;
    }

    /// <summary>A stored amount that another writer made non-finite or negative counts as none.</summary>
    private static float Stored(string key)
    {
        var value = UserPrefs.GetValue(key, 0f);
        return float.IsFinite(value) && value > 0 ? value : 0;
    }
}
