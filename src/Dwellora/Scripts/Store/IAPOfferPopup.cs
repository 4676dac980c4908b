namespace Dwellora;

/// <summary>The offer panel, which shows the layout of the current offer.</summary>
public sealed class IAPOfferPopup : Component
{
    /// <summary>One layout for each offer index.</summary>
    public required Node[] offerPanels;

    public int currentOfferIndex;

    protected override void OnEnable()
    {
        currentOfferIndex = IAPOfferManager.Instance.currentOfferIndex;
        foreach (var (index, panel) in offerPanels.Index())
        {
            panel.IsActive = index == currentOfferIndex;
        }
    }
}
