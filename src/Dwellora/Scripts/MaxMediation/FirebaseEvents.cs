namespace Dwellora;

/// <summary>Reports purchases to the second analytics service. The first one outlives its scene.</summary>
public sealed class FirebaseEvents : Component
{
    public static FirebaseEvents? Instance { get; private set; }

    public void LogCustomInAppPurchase(string productName, double value, string currencyCode, int quantity)
    {
        var amount = FormattableString.Invariant($"value: {value}: currency: {currencyCode}: quantity: {quantity}");
        Log.Info($"ZQ>> Logging purchase event: productName: {productName}: {amount}");
        Services.Events.LogEvent(
            "purchase",
            ("item_name", productName),
            ("value", value),
            ("currency", currencyCode),
            ("quantity", (long)quantity));
    }

    protected override void OnWake()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }
}
