using System.Collections;

namespace Dwellora;

/// <summary>The list of the loaded house's layers. Its rows are reused from house to house.</summary>
public sealed partial class UpgradeButtonList : SlidingPanel
{
    /// <summary>How far below the list's top a row's middle is brought.</summary>
    internal const float FocusOffset = 55;

    /// <summary>Seconds by which the rows have replayed their progress and taken their sizes.</summary>
    private const float SettleDelay = 2 * UpgradeButton.ReplayDelay;

    private const float FillAllInterval = 0.01f;

    /// <summary>The row that new ones are cloned from.</summary>
    public required Node listFirstChild;

    public required RectNode listParent;

    /// <summary>Every row that ever carried an enabled layer.</summary>
    public List<UpgradeButton> upgradeButtonsList = [];

    /// <summary>The rows of the loaded house's enabled layers, from the top.</summary>
    public List<UpgradeButton> upgradeButtonsListInOrder = [];

    public UpgradeButton? FirstOpenRow => upgradeButtonsListInOrder.Find(static row => row.IsOpen);

    public void InitList(House house)
    {
        Log.Info($"House Initial {UserPrefs.selectedHouse}");
        HUD.Instance.garnishButton.IsActive = house is { isGarnishAvailable: true, isCompleted: true };
        References.Instance.featureUpgradePanel.StartOver();

        var layers = BuildLayers.Of(house).ToList();
        ListRows.Provide(listParent, listFirstChild, layers.Count);
        var rows = listParent.Children.Select(row => row.Require<UpgradeButton>()).ToList();
        rows.ForEach(row => row.buttonData = new UpgradeButtonData());
        layers.ForEach(slot => SetUp(rows[slot.Layer.indexInList], slot.Part, slot.Index, slot.Layer));

        upgradeButtonsListInOrder = rows.FindAll(row => row.buttonData.isEnabled);
        foreach (var (position, row) in upgradeButtonsListInOrder.Index())
        {
            row.buttonData.activeIndex = position;
        }

        Log.Info($"Total Active Layers {upgradeButtonsListInOrder.Count}");
        HouseManager.Instance.totalActiveLayers = upgradeButtonsListInOrder.Count;
        HoldIncome();
        CancelCall(nameof(UpdateListPosition));
        CallAfter(SettleDelay, UpdateListPosition);
    }

    /// <summary>
    /// Scrolls so that a row stands whole at the top, as the first one does before any scrolling: no sliver of the
    /// row above shows over it. As the rows move by themselves, the list arrives again.
    /// </summary>
    public void FocusButtonPosition(UpgradeButton btn)
    {
        ArrangeRows();
        var gap = listParent.Get<LayoutGroup>()?.Padding ?? 0;
        var (view, row) = (listParent.Parent!.AsRect().ScreenRect, btn.Node.AsRect().ScreenRect);
        var shift = view.Max.Y - gap - row.Max.Y;
        if (shift != 0)
        {
            listParent.AnchoredPosition = new Vector2(0, listParent.AnchoredPosition.Y + shift);
            listParent.Get<Arrival>()?.Restart();
        }
    }

    public void RemovePreviousList()
    {
        Log.Info("Remove Previous Layer");
        upgradeButtonsList.ForEach(row => row.Destroy());
    }

    /// <summary>Taps a row, as fast as frames come, until its layer is complete.</summary>
    internal static IEnumerator FillAllLayers(UpgradeButton row)
    {
        while (!row.buttonData.IsComplete)
        {
            row.OnUpgradeButtonClick();
            yield return Wait.Seconds(FillAllInterval);
        }
    }

    protected override void OnWake() => listFirstChild.IsActive = false;

    private void SetUp(UpgradeButton row, HomePartType part, int index, PartLayer layer)
    {
        row.Node.Name = $"{part}_{layer.title}";
        row.buttonData = new UpgradeButtonData
        {
            triggerOnHalf = layer.triggerOnHalf,
            listenHalProgress = layer.listenHalProgress,
            title = layer.title,
            dependency = layer.dependency,
            hideLayerOnCompetion = layer.hideLayerOnCompletion,
            isEnabled = layer.isEnabled,
            totalUpgrade = layer.parts.Length * BuildLayers.StepsPerPiece(part, index, UserPrefs.selectedHouse),
            buttonType = part,
            layerIndex = index,
            currentUpgrade = layer.currentUpgradeCount,
        };
        if (layer.isEnabled)
        {
            row.icon.Sprite = layer.icon;
            row.Title.Text = $"{part.ToString().Localized()} : {layer.title.Localized()}";
            if (!upgradeButtonsList.Contains(row))
            {
                upgradeButtonsList.Add(row);
            }
        }

        // A disabled layer's row switches itself off again, having begun to listen.
        row.Node.IsActive = true;
    }

    /// <summary>Brings the first open row to the top, once the rows have replayed their progress.</summary>
    private void UpdateListPosition()
    {
        if (FirstOpenRow is { } row)
        {
            FocusButtonPosition(row);
        }
    }

    /// <summary>
    /// Gives the rows the sizes that their looks have taken in this frame, which the layout would give them only at its
    /// end: a slow frame may hold both the rows' replay and the scroll that waits for it.
    /// </summary>
    private void ArrangeRows() => listParent.Get<LayoutGroup>()?.Arrange();
}
