/*
 * Draws the contents of a gift box when the popup is filled, and hands them over once the video
 * has earned them. SetRewardIconAndText calls DrawGift, which keeps its choice in boxRewardIndex
 * and the details in the amounts or in upgradeLayerIndex. Grant later calls GrantGift, which reads
 * the same fields, so the player gets what the panel showed as long as nothing draws again in
 * between.
 */
using System.Globalization;

namespace Dwellora;

public sealed partial class FlyingRewardPopUp
{
    /// <summary>
    /// Rng.Range leaves out its upper bound, so a gift holds 5 to 7 gems and 5,000 to 19,999 cash.
    /// </summary>
    private const int MinGems = 5;
    private const int GemsLimit = 8;
    private const int MinCash = 5_000;
    private const int CashLimit = 20_000;
    private const int GiftSpins = 3;

    /// <summary>The boost rows that come before those of the layers.</summary>
    private const int FixedRowCount = 3;

    /// <summary>The parent of the boost rows.</summary>
    public Node upgradeList = null!;

    /// <summary>The gift contents: gems and cash, a boost level, spins.</summary>
    public Node[] giftRewards = [];

    public Label gift1Gem = null!;
    public Label gift1Cash = null!;
    public Image gift2LayerIcon = null!;
    public Label gift2layerNameText = null!;
    public Label free3Spins = null!;
    public int upgradeLayerIndex = -1;
    public int boxRewardIndex = -1;
    public int gift1GemAmount;
    public int gift1CashAmount;

    /// <summary>
    /// The values are indexes into giftRewards, so their order must match that array.
    /// </summary>
    private enum Gift
    {
        GemsAndCash,
        BoostLevel,
        Spins,
    }

    /// <summary>
    /// Looked up again at each use, so the rows must keep their order between the draw and the
    /// grant. The initial -1 is no valid index: DrawBoostRow has to run first.
    /// </summary>
    private FeatureUpgradeButton ChosenRow => upgradeList.Children[upgradeLayerIndex].Require<FeatureUpgradeButton>();

    private void DrawGift()
    {
        boxRewardIndex = Rng.Range(0, giftRewards.Length);
        foreach (var (index, content) in giftRewards.Index())
        {
            content.IsActive = index == boxRewardIndex;
        }

        // Spins need no case, since their number is fixed and OnStart writes the caption.
        switch ((Gift)boxRewardIndex)
        {
            case Gift.GemsAndCash:
                gift1GemAmount = Rng.Range(MinGems, GemsLimit);
                gift1CashAmount = Rng.Range(MinCash, CashLimit);
                gift1Gem.Text = gift1GemAmount.ToString(CultureInfo.InvariantCulture);
                gift1Cash.Text = UtilityClass.AbbreviateNumber(gift1CashAmount);
                break;
            case Gift.BoostLevel:
                DrawBoostRow();
                break;
        }
    }

    private void DrawBoostRow()
    {
        upgradeLayerIndex = Rng.Range(0, upgradeList.Children.Count);
        // A row that has lost its button or is switched off is passed over for one of the first
        // three.
        if (!ChosenRow.upgradeButton.Exists() || !ChosenRow.Node.IsActive)
        {
            upgradeLayerIndex = Rng.Range(0, FixedRowCount);
        }

        var description = ChosenRow.description.Text;
        gift2LayerIcon.Sprite = ChosenRow.icon.Sprite;
        // A layer's row keeps only what follows the colon: "Roof: Income" leaves " Income", whose
        // space parts it from the words before. Without a colon IndexOf gives -1, so the slice
        // starts at 0 and keeps the whole text.
        gift2layerNameText.Text = upgradeLayerIndex < FixedRowCount
            ? description
            : $"5% {"Boost from".Localized()}{description[(description.IndexOf(':') + 1)..]}";
    }

    private void GrantGift()
    {
        switch ((Gift)boxRewardIndex)
        {
            case Gift.GemsAndCash:
                CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, gift1GemAmount, true);
                CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, gift1CashAmount, true);
                break;
            case Gift.BoostLevel:
                ChosenRow.OnClickUpgrade(true);
                break;
            case Gift.Spins:
                CoinMoveEffect.Instance.OrNull()
                    ?.StartAnimation(CoinMoveEffect.ItemType.freeSpin, GameData.Data.freeSpinCount, 0);
                WriteSpinsCaption();
                WheelOfFortune.AddFreeSpins(GiftSpins);
                break;
        }
    }

    private void WriteSpinsCaption() => free3Spins.Text = $"{GiftSpins} {"Spins".Localized()}";
}
