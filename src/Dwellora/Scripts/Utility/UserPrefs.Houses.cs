namespace Dwellora;

public static partial class UserPrefs
{
    /// <param name="houseNo">The house; ignored while an event house is selected.</param>
    /// <param name="LayerName">The part's name followed by the layer's index, such as "Roof3".</param>
    public static int GetLayerUpgradeCount(int houseNo, string LayerName) => GetCount(LayerKey(houseNo, LayerName));

    /// <summary>Stores a layer's steps, unless they are those of the time-lapse.</summary>
    public static void SetLayerUpgradeCount(int houseNo, string LayerName, int upgradeCount)
    {
        if (!Preview.isPreview)
        {
            SetValue(LayerKey(houseNo, LayerName), upgradeCount);
        }
    }

    public static void LoadCurrentHouseCompleteCount(int index) =>
        currentHouseTotalCompleteCount = GetCount(CompleteCountKey(index));

    public static void SaveCurrentHouseCompleteCount() =>
        SetValue(CompleteCountKey(selectedHouse), currentHouseTotalCompleteCount + 1);

    /// <summary>Where a normal house's layer stores its steps.</summary>
    public static string HouseLayerKey(int houseNo, string layerName) => $"{layerName}_House{houseNo}";

    public static string HouseCompletedKey(int index) => $"HouseCompleted{index}";

    public static string EventHouseCompletedKey(int eventHouseNumber) => $"EHouseCompleted{eventHouseNumber}";

    public static string HouseUnlockKey(HouseData house) => $"{house.name.ToUpperInvariant()}UNLOCK";

    /// <summary>Whether a normal house stands finished. An event house never counts here.</summary>
    public static bool IsHouseCompleted(int index) => GetValue(HouseCompletedKey(index), false);

    public static bool IsEventHouseCompleted(int eventHouseNumber) =>
        GetValue(EventHouseCompletedKey(eventHouseNumber), false);

    private static string CompleteCountKey(int index) => $"TotalHouseComplete{index}";

    private static string LayerKey(int houseNo, string layerName) =>
        IsEventHouseSelected
            ? $"{layerName}_EHouse{selectedHouse - eventHouseIndex}"
            : HouseLayerKey(houseNo, layerName);
}
