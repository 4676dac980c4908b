namespace Dwellora;

/// <summary>One row of the store. It needs only the texts for what its package holds.</summary>
public sealed class StoreListItem : Component
{
    /// <summary>The free-gems row, which takes no package of the catalogue.</summary>
    public bool isFreeButton;

    public Label? priceText;
    public Label? gemAmountText;
    public Label? cashAmountText;
    public Label? boosterAmountText;
    public Label? spinAmountText;

    /// <summary>What the free-gems row pays. The store leaves it as the scene wrote it.</summary>
    public Label? rewardAmountText;

    public Button? clickButton;
}
