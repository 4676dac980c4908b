namespace Dwellora;

/// <summary>A completed house and the bids on it, which are stored as they change.</summary>
public sealed class AuctionHouseInfo
{
    public const int MaxBids = 3;

    /// <summary>The most layers that one part of a house has.</summary>
    private const int LayersPerPart = 9;

    public readonly int houseIndex;
    public readonly List<string> buyerNames = [];
    public readonly List<float> cashAmount = [];
    public readonly List<float> gemAmount = [];

    public AuctionHouseInfo(int houseIndex)
    {
        this.houseIndex = houseIndex;
        LoadData();
    }

    public int totalBids => buyerNames.Count;

    public string HouseName => GameData.Data.houseData[houseIndex].name;

    private string CountKey => $"TotalHids_{houseIndex}";

    public void PlaceNewBid(string buyerName, float cash, float gem)
    {
        if (totalBids < MaxBids)
        {
            Append(buyerName, cash, gem);
            SaveData();
            HUD.Instance.ShowBidComment(buyerName, cash);
        }
    }

    /// <summary>Takes a bid, and leaves the house unbuilt and selected.</summary>
    public void OnClickSell(int index)
    {
        if (!HasBid(index))
        {
            return;
        }

        Toast.current.Show($"{HouseName} Sold", Toast.BriefDelay, false);
        Pay(CurrencyType.Cash, cashAmount[index]);
        Pay(CurrencyType.Gem, gemAmount[index]);
        UserPrefs.SetValue(UserPrefs.HouseCompletedKey(houseIndex), false);
        DeleteProgress();
        References.Instance.houseList.OnClickSelectHouse(houseIndex, canReopen: true);

        var manager = HouseAuctionManager.Instance;
        manager.auctionPanel.IsActive = false;
        manager.houseData.Remove(this);
        DeleteAll();
    }

    public void DeleteBid(int index)
    {
        if (HasBid(index))
        {
            Log.Warning($"RM_Index:{index}");
            gemAmount.RemoveAt(index);
            buyerNames.RemoveAt(index);
            cashAmount.RemoveAt(index);
            SaveData();
        }
    }

    public void DeleteAll()
    {
        Clear();
        SaveData();
    }

    public void LoadData()
    {
        Clear();
        var count = Math.Min(UserPrefs.GetCount(CountKey), MaxBids);
        for (var position = 0; position < count; position++)
        {
            var (name, cashKey, gemKey) = Keys(position);
            var (cash, gem) = (UserPrefs.GetValue(cashKey, 0f), UserPrefs.GetValue(gemKey, 0f));
            if (IsSound(cash, gem))
            {
                Append(UserPrefs.GetValue(name, ""), cash, gem);
            }
            else
            {
                Log.Warning($"A stored bid of {cash} cash and {gem} gems on house {houseIndex} is dropped.");
            }
        }
    }

    public void SaveData()
    {
        UserPrefs.SetValue(CountKey, totalBids);
        for (var position = 0; position < totalBids; position++)
        {
            var (name, cash, gem) = Keys(position);
            UserPrefs.SetValue(name, buyerNames[position]);
            UserPrefs.SetValue(cash, cashAmount[position]);
            UserPrefs.SetValue(gem, gemAmount[position]);
        }

        UserPrefs.Save();
    }

    private static void Pay(CurrencyType type, float amount)
    {
        if (amount > 0)
        {
            CurrencyManager.Instance.UpdateCurrency(type, amount, true);
        }
    }

    /// <summary>
    /// Whether a stored bid is one that a buyer could make: cash below the limit, and a whole number of gems within
    /// what a buyer offers. Another writer's bid that pays nothing, or more than any buyer offers, would sell the
    /// finished house for nothing or show a number that is none.
    /// </summary>
    private static bool IsSound(float cash, float gem) =>
        float.IsFinite(cash) && cash >= 0 && cash < HouseAuctionManager.BidLimit
        && float.IsInteger(gem) && gem >= 0 && gem <= HouseAuctionManager.GemBidLimit
        && cash + gem > 0;

    private bool HasBid(int index) => index >= 0 && index < totalBids;

    private (string Name, string Cash, string Gem) Keys(int position) =>
        ($"Name{position}H{houseIndex}", $"Cash{position}H{houseIndex}", $"Gem{position}H{houseIndex}");

    private void Append(string buyerName, float cash, float gem)
    {
        buyerNames.Add(buyerName);
        cashAmount.Add(cash);
        gemAmount.Add(gem);
    }

    private void Clear()
    {
        buyerNames.Clear();
        cashAmount.Clear();
        gemAmount.Clear();
    }

    private void DeleteProgress()
    {
        foreach (var part in Enum.GetNames<HomePartType>())
        {
            for (var layer = 0; layer < LayersPerPart; layer++)
            {
                Preferences.DeleteKey(UserPrefs.HouseLayerKey(houseIndex, $"{part}{layer}"));
            }
        }
    }
}
