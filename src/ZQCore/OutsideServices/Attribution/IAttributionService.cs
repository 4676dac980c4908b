namespace ZQCore;

/// <summary>Hears of installs, ad impressions and purchases. Reports are dropped until it has started.</summary>
public interface IAttributionService
{
    void PreInitialize(string key);

    /// <summary>Starts it. The answer is 0 for success, or the code of a failure.</summary>
    void Initialize(string key, AttributionOptions options, Action<int> answer);

    void TrackFirstEvent(string name);

    void TrackImpression(ImpressionReport report);

    void TrackPurchase(PurchaseReport report);
}
