namespace Dwellora;

/// <summary>The house picker: a strip of the normal houses, another of the event houses, and the boost tab.</summary>
public sealed class HouseList : Component
{
    /// <summary>Where the way to the event houses stands in the normal strip, between houses 1 and 2.</summary>
    public const int eHouseButtonIndex = 2;

    public const int eHouseStartIndex = 100;

    /// <summary>
    /// The house that the China edition can start with, and the strip position that it swaps with the first.
    /// </summary>
    private const int ChineseFirstHouse = 3;

    private const int MillHouse = 2;
    private const string OlderMillUnlockKey = "MILL HOUSEUNLOCK";

    public required Node selectedImage;
    public required Node selectedImageE;
    public required RectNode listParent;
    public required RectNode listEventParent;
    public required UpgradeButtonList buttonList;
    public required Sprite upgradeSelected;
    public required Sprite upgradeDeselected;

    /// <summary>The boost tab.</summary>
    public required Image upgrade;

    public required Node normalHouseList;
    public required Node eventHouseList;
    public required Node listHomeButton;

    /// <summary>The house last clicked, locked or not.</summary>
    private int selectedIndex;

    private bool isInilialized;
    private int previousHouseIndex;

    public delegate void OnHouseChange(int index);

    /// <summary>Raised after an unlocked house was selected and loaded; buying one does not raise it.</summary>
    public static event OnHouseChange? onHouseChange;

    private static bool IsChineseOrder => UserPrefs.isChineseBuild && UserPrefs.currentHouseOrderIndex == 1;

    private static References Scene => References.Instance;

    public static bool IsUnlocked(int index)
    {
        var house = GameData.Data.GetHouseData(index);
        if (index == MillHouse && UserPrefs.GetValue(OlderMillUnlockKey, house.isFree))
        {
            UserPrefs.SetValue(UserPrefs.HouseUnlockKey(house), true);
        }

        return UserPrefs.GetValue(UserPrefs.HouseUnlockKey(house), house.isFree);
    }

    public void OnClickSelectHouse(int index)
    {
        Log.Info($"House index from Houselist{index}");
        OnClickSelectHouse(index, false);
    }

    /// <summary>Loads an unlocked house, or offers a locked one over the house on show.</summary>
    public void OnClickSelectHouse(int index, bool canReopen)
    {
        SetUp();
        if (index < 0 || index >= GameData.Data.GetHouseDataLength())
        {
            return;
        }

        var isUnlocked = IsUnlocked(index);
        if (isUnlocked && !HouseManager.CheckExists(index))
        {
            LoadFirstHouseIfNone(canReopen);
            return;
        }

        selectedIndex = index;
        if (isUnlocked)
        {
            Select(index, canReopen);
        }
        else
        {
            Offer(index, canReopen);
        }

        Mark(index);
        if (index >= UserPrefs.eventHouseIndex)
        {
            ChooseEventCard(EntryOf(index).Require<HouseEventTimer>(), isUnlocked);
        }
    }

    /// <summary>Makes an unlocked house the selected one and shows its layers.</summary>
    public void Enter(int index, bool canReopen)
    {
        Scene.housePurchasePanel.HidePanel();
        Scene.featureUpgradePanel.HidePanel();
        buttonList.ShowPanel();
        UserPrefs.SetValue(UserPrefs.SelectedHouseKey, UserPrefs.selectedHouse = index);
        HouseManager.Instance.LoadHouse(index, canReopen);
    }

    public void OnClickUpgradeButton()
    {
        selectedImage.IsActive = false;
        Scene.housePurchasePanel.HidePanel();
        buttonList.HidePanel();
        Scene.featureUpgradePanel.ShowPanel();
        upgrade.Sprite = upgradeSelected;
        HUD.Instance.ShowCustomizeButton(false);
    }

    public void OnClickEventHouse()
    {
        ZQCoreSDK.LogDesignEvent("EventHouse:ShowList");
        previousHouseIndex = UserPrefs.IsEventHouseSelected ? previousHouseIndex : UserPrefs.selectedHouse;
        OnClickEventHouse(0);
        ShowStrip(ofEvents: true);
    }

    /// <param name="index">The event house's number.</param>
    public void OnClickEventHouse(int index)
    {
        Log.Info($"House index from Houselist Event{index}");
        OnClickSelectHouse(UserPrefs.eventHouseIndex + index);
    }

    public void OnClickHome()
    {
        OnClickSelectHouse(previousHouseIndex);
        ShowStrip(ofEvents: false);
    }

    public void OnHouseCompleteChangeIcon(int index)
    {
        if (!UserPrefs.IsEventHouseSelected)
        {
            Log.Info($"House Index {StripPosition(index)}");
        }

        EntryOf(index).Require<HouseIcons>().ShowCompleted();
    }

    /// <summary>Marks the first event house as completed, whatever the index.</summary>
    public void OnEventHouseCompleteChangeIcon(int index) =>
        listEventParent.Children[0].Require<HouseIcons>().ShowCompleted();

    /// <summary>Selects the house last clicked again, now that every house is unlocked.</summary>
    public void OnAllHouseUnlocked() => OnClickSelectHouse(selectedIndex);

    /// <summary>Builds every layer of the loaded house, for authors and testers.</summary>
    public void CallAllClicks()
    {
        foreach (var row in buttonList.upgradeButtonsListInOrder)
        {
            Log.Info($"Item Title {row.buttonData.title}");
            StartRoutine(UpgradeButtonList.FillAllLayers(row));
        }
    }

    protected override void OnWake() => SetUp();

    private static int StripPosition(int house) => (house < eHouseButtonIndex ? house : house + 1) switch
    {
        0 when IsChineseOrder => ChineseFirstHouse,
        ChineseFirstHouse when IsChineseOrder => 0,
        var position => position,
    };

    private static void LoadFirstHouseIfNone(bool canReopen)
    {
        if (!HouseManager.Instance.currentHouse.Exists())
        {
            HouseManager.Instance.LoadHouse(0, canReopen);
        }
    }

    private static void ChooseEventCard(HouseEventTimer card, bool isUnlocked)
    {
        HouseEventTimer.Instance = card;
        if (isUnlocked)
        {
            card.GetHouseTimer();
        }
        else
        {
            card.HideTimer();
        }
    }

    private Node EntryOf(int house) => house < UserPrefs.eventHouseIndex
        ? listParent.Children[StripPosition(house)]
        : listEventParent.Children[house - UserPrefs.eventHouseIndex];

    private void Select(int index, bool canReopen)
    {
        Enter(index, canReopen);
        Log.Info($"Selected House{index}");
        HUD.Instance.OnSelectHouse(UserPrefs.IsHouseCompleted(index));
        onHouseChange?.Invoke(index);
    }

    private void Offer(int index, bool canReopen)
    {
        LoadFirstHouseIfNone(canReopen);
        Scene.housePurchasePanel.houseIndex = index;
        Scene.housePurchasePanel.ShowPanel(index >= UserPrefs.eventHouseIndex);
        buttonList.HidePanel();
        Scene.featureUpgradePanel.HidePanel();
        HUD.Instance.OnSelectHouse(false);
    }

    private void Mark(int index)
    {
        var isEventHouse = index >= UserPrefs.eventHouseIndex;
        var marker = isEventHouse ? selectedImageE : selectedImage;
        upgrade.Sprite = upgradeDeselected;
        marker.IsActive = true;
        marker.SetParent(EntryOf(index));
        (marker.LocalPosition, marker.SiblingIndex) = (Vector3.Zero, 0);

        // A game that was killed on an event house comes back to it.
        ShowStrip(isEventHouse);
    }

    private void ShowStrip(bool ofEvents)
    {
        normalHouseList.IsActive = !ofEvents;
        eventHouseList.IsActive = listHomeButton.IsActive = ofEvents;
    }

    private void SetUp()
    {
        if (isInilialized)
        {
            return;
        }

        if (UserPrefs.isChineseBuild && !IsChineseOrder)
        {
            Log.Error($"HO:{UserPrefs.currentHouseOrderIndex}");
            return;
        }

        if (IsChineseOrder)
        {
            listParent.Children[ChineseFirstHouse].SiblingIndex = 0;
            listParent.Children[1].SiblingIndex = ChineseFirstHouse;
            var (usual, first) = (GameData.Data.houseData[0], GameData.Data.houseData[ChineseFirstHouse]);
            if (!first.isFree)
            {
                (usual.isFree, usual.cashPrice, usual.GemPrice) = (false, first.cashPrice, first.GemPrice);
                (usual.economyMultiplier, first.isFree, first.economyMultiplier) = (first.economyMultiplier, true, 1);
            }
        }

        isInilialized = true;
    }
}
