namespace Dwellora;

/// <summary>The panel that offers to remove ads just before one is played.</summary>
public sealed class RemoveAdsInterstitialOffer : Component
{
    public string productIdOverride = "";

    /// <summary>The package on offer.</summary>
    public string productId = "";

    private Action? onClosedWithoutPurchase;

    private string DefaultProductId =>
        productIdOverride.Length > 0 ? productIdOverride : GameData.Data.RemoveAdsPurchaseId;

    public void Show(string? purchaseProductId, Action? onClosed)
    {
        // Switched on first, since waking puts the default identifier in place.
        Node.IsActive = true;
        productId = string.IsNullOrEmpty(purchaseProductId) ? DefaultProductId : purchaseProductId;
        onClosedWithoutPurchase = onClosed;
    }

    public void Hide() => Node.IsActive = false;

    public void OnClosePressed()
    {
        Hide();
        onClosedWithoutPurchase?.Invoke();
        onClosedWithoutPurchase = null;
    }

    protected override void OnWake() => productId = DefaultProductId;
}
