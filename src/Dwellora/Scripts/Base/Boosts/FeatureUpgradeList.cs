namespace Dwellora;

/// <summary>The boost panel: three fixed rows, and one for each unlocked layer of the loaded house.</summary>
public sealed class FeatureUpgradeList : SlidingPanel
{
    private const int FixedRows = 3;
    private const float FirstListDelay = 5;

    public required RectNode listParent;

    /// <summary>Layer buttons add themselves when they unlock.</summary>
    public List<UpgradeButton> FeaturesUnlocked = [];

    public required Template listItemPrefab;

    public override void ShowPanel()
    {
        base.ShowPanel();
        InitList();
    }

    /// <summary>Drops the rows of the house before, and lists the new one's once its layers have unlocked.</summary>
    public void StartOver()
    {
        FeaturesUnlocked.Clear();
        InitList();
        CallAfter(FirstListDelay, InitList);
    }

    private void InitList()
    {
        CancelCalls();
        foreach (var (index, layer) in FeaturesUnlocked.Index())
        {
            var node = listParent.Children.ElementAtOrDefault(index + FixedRows) ?? listItemPrefab.Create(listParent);
            node.Name = layer.Node.Name;
            var row = node.Require<FeatureUpgradeButton>();
            (row.upgradeButton, row.icon.Sprite) = (layer, layer.icon.Sprite);
            row.description.Text = $"{"Boost from".Localized()} {layer.Title.Text}".ToUpperInvariant();
            row.Show();
        }

        foreach (var leftOver in listParent.Children.Skip(FixedRows + FeaturesUnlocked.Count))
        {
            leftOver.IsActive = false;
        }
    }
}
