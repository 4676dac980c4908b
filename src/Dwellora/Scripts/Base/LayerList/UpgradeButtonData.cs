namespace Dwellora;

/// <summary>The state of one layer of the loaded house. It is made afresh at every load.</summary>
public sealed class UpgradeButtonData
{
    private const int NotLoaded = -1;

    /// <summary>The share of a layer's steps that counts as its half.</summary>
    private const double HalfShare = 0.3;

    public int layerIndex;

    /// <summary>The place among the enabled buttons.</summary>
    public int activeIndex;

    public int totalUpgrade;

    /// <summary>The boost factor on this layer's income.</summary>
    public float cpsupgradeML = 1;

    public Node? transform;
    public bool isEnabled;
    public bool isUnlocked;
    public bool triggerOnHalf;
    public bool listenHalProgress;
    public string title = "";
    public HomePartType buttonType;

    /// <summary>Data of no layer waits for one that does not exist.</summary>
    public PartDependency dependency = new() { type = HomePartType.Count, index = 0 };

    public Node? hideLayerOnCompetion;

    private float UpdatePrice;
    private int CashPerSecond;
    private int _currentUpgrade = NotLoaded;
    private int previousCurrentUpgrade = NotLoaded;

    /// <summary>The steps done. Every assignment but the first, which is the stored count, is stored.</summary>
    public int currentUpgrade
    {
        get => _currentUpgrade;
        set
        {
            if (_currentUpgrade != NotLoaded)
            {
                UserPrefs.SetLayerUpgradeCount(
                    UserPrefs.selectedHouse, BuildLayers.StorageName(buttonType, layerIndex), value);
            }

            _currentUpgrade = value;
        }
    }

    public bool IsComplete => currentUpgrade >= totalUpgrade;

    /// <summary>The step that unlocks the layers listening for half progress.</summary>
    public int HalfStep => (int)(totalUpgrade * HalfShare);

    public float BoostedIncome => cpsupgradeML * GetCashPerSecond();

    public float GetUpdatePrice()
    {
        Refresh();
        return Preview.isPreview ? 0
            : FreeClickUpgrade.IsOn ? UpdatePrice + UpdatePrice * FreeClickUpgrade.PriceChange
            : UpdatePrice;
    }

    public int GetCashPerSecond()
    {
        Refresh();
        return Preview.isPreview ? 0 : CashPerSecond;
    }

    private void Refresh()
    {
        if (currentUpgrade != previousCurrentUpgrade)
        {
            var house = GameData.Data.currentHouseData;
            UpdatePrice = house.GetUpdatePrice(buttonType, currentUpgrade, totalUpgrade, 0);
            CashPerSecond = house.GetCashPerSecond(buttonType, currentUpgrade, totalUpgrade);
            previousCurrentUpgrade = currentUpgrade;
        }
    }
}
