/*
 * Fills the garnish panel for a house, reusing its rows. InitGarnishList has ListRows switch all
 * rows off and clone missing ones, then fills and switches on those of enabled layers, and finally
 * sorts the entries by their place in the panel.
 */
namespace Dwellora;

/// <summary>The panel that lists the garnish of a finished house.</summary>
public sealed class GarnishUpgradeList : Component
{
    public Animator? anim;

    /// <summary>The entry that new ones are cloned from.</summary>
    public required Node listFirstChild;

    public required RectNode listParent;
    public List<GarnishUpgradeButton> upgradeButtonsList = [];

    /// <summary>The same entries, from the top.</summary>
    public List<GarnishUpgradeButton> upgradeButtonsListInOrder = [];

    public void InitGarnishList(House house)
    {
        Log.Info($"House Garnish Layers {house.GarnishLayer.Length}");
        ListRows.Provide(listParent, listFirstChild, house.GarnishLayer.Length);
        upgradeButtonsList.Clear();
        foreach (var layer in house.GarnishLayer)
        {
            // The layer chooses its row by indexInList, which must be below the number of rows.
            var entry = listParent.Children[layer.indexInList].Require<GarnishUpgradeButton>();
            entry.Node.Name = layer.title;
            if (layer.isEnabled)
            {
                (entry.icon.Sprite, entry.title.Text) = (layer.icon, layer.title.ToUpperInvariant().Localized());
                (entry.garnishType, entry.economyType) = (layer.type, layer.economyType);
                (entry.cashPriceOfGarnish, entry.gemPriceOfGarnish) = (layer.cashPrice, layer.gemPrice);
                // Switched on only after the fields are set, because the entry's OnEnable reads
                // its prices, type and economy.
                entry.Node.IsActive = true;
                upgradeButtonsList.Add(entry);
            }
        }

        // Layers may come in another order than their rows, so the entries are sorted by sibling
        // index.
        upgradeButtonsListInOrder = [.. upgradeButtonsList.OrderBy(entry => entry.Node.SiblingIndex)];
        listParent.AnchoredPosition = new Vector2(0, -UpgradeButtonList.FocusOffset - Node.LocalPosition.Y);
    }

    protected override void OnWake() => listFirstChild.IsActive = false;
}
