/*
 * Records attribution events once Initialize has succeeded, which takes a PreInitialize with the
 * same key beforehand. The result reaches the caller as a code, 0 for success.
 */
namespace ZQCore.LocalServices.Reporting;

/// <summary>The attribution service. It cannot start while the device is offline.</summary>
internal sealed class LocalAttribution(EventJournal journal)
    : ReportingService(journal, "attribution"), IAttributionService
{
    private const int NotPreparedCode = 2;
    private const int OfflineCode = 3;

    private string? preparedKey;

    public void PreInitialize(string key) => preparedKey = key;

    public void Initialize(string key, AttributionOptions options, Action<int> answer) => MainThread.Post(() =>
    {
        // The key is tested first, so a wrong key gives 2 even offline. Both tests run when the
        // posted action does, not at the call.
        var code = key != preparedKey ? NotPreparedCode : Device.IsNetworkReachable ? 0 : OfflineCode;
        if (code == 0)
        {
            Begin(options);
        }

        answer(code);
    });

    public void TrackFirstEvent(string name) => Record("first", name);

    public void TrackImpression(ImpressionReport report) => Record("impression", report);

    public void TrackPurchase(PurchaseReport report) => Record("purchase", report);
}
