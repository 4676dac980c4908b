using System.Text.Json.Serialization;

namespace Dwellora;

/// <summary>The balance of the whole game. Normal houses come first by index, and event houses follow them.</summary>
public sealed class GameData() : Asset(ResourceName)
{
    public const string ResourceName = "GameData";

    private const string SuperPackName = "SuperPackage";

    public bool isChineseVersion;
    public string iOSAppKey = "0000000000";
    public int freeSpinCount = 3;

    /// <summary>Completed layers after which the daily reward is offered.</summary>
    public int dailyRewardStartIndex = 3;

    /// <summary>Completed layers after which the player is first asked for a rating.</summary>
    public int defaultReviewIndex;

    public int reviewIndexIncreament;
    public float defaultCash = 500;
    public int defaultGems;
    public XPData xpData = new();
    public HouseData[] houseData = [];
    public HouseData[] eHouseData = [];
    public InstantFundData instantFundData = new();
    public PiggyBankData piggyBankData = new();
    public OfflineRewardData offlineRewardData = new();
    public StoreItem[] storeItems = [];
    public StoreItem[] purcaseOffers = [];
    public StoreItem[] chineseStoreItems = [];

    /// <summary>Gems for one free-gem video.</summary>
    public int freeGemCount = 4;

    public static GameData Data => field ??= Load();

    [JsonIgnore]
    public HouseData currentHouseData => GetHouseData(UserPrefs.selectedHouse);

    public string RemoveAdsPurchaseId => FirstPurchaseId(item => item is
    {
        purchaseType: StoreItem.PurchaseType.USD,
        itemType: StoreItem.ItemType.NonConsumeAble,
        items: [{ type: StoreItem.ConsumableItems.RemoveAd }],
    });

    public string SuperPackPurchaseId => FirstPurchaseId(item => item.Name == SuperPackName);

    public string AllHousePurchaseId =>
        FirstPurchaseId(item => item.items.Any(content => content.type == StoreItem.ConsumableItems.House));

    /// <summary>The factor on daily rewards, which grows with the weeks completed.</summary>
    public float DailyRewardMl => UserPrefs.dailyRewardRepeatCount switch
    {
        <= 0 => 1,
        <= 2 => 1.5f,
        _ => 4,
    };

    /// <summary>Forgets the counters cached from the preferences.</summary>
    public void Reset()
    {
        offlineRewardData.Reset();
        piggyBankData.Reset();
        xpData.Reset();
    }

    public HouseData GetHouseData(int index) =>
        index < houseData.Length ? houseData[index] : eHouseData[index - houseData.Length];

    public int GetDefaultHouseLength() => houseData.Length;

    public int GetEventHouseLength() => eHouseData.Length;

    public int GetHouseDataLength() => houseData.Length + eHouseData.Length;

    /// <summary>The factor on an event house's prices: one more for each normal house completed.</summary>
    public float GetEventHouseML() => 1 + Enumerable.Range(0, houseData.Length).Count(UserPrefs.IsHouseCompleted);

    private static GameData Load()
    {
        var data = Assets.Load<GameData>(ResourceName)
            ?? throw new InvalidOperationException("There is no balance asset.");
        data.Reset();
        return data;
    }

    private string FirstPurchaseId(Func<StoreItem, bool> matches) =>
        storeItems.FirstOrDefault(item => item.PurchaseID.Length > 0 && matches(item))?.PurchaseID ?? "";
}
