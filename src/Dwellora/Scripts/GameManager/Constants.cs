namespace Dwellora;

/// <summary>The game's links, and two small lookups.</summary>
public static class Constants
{
    public static string rateUsURL => $"market://details?id={Device.Identifier}";

    public static string privacyPolicyURL => BuildSettings.Current.privacyPolicyURL;

    public static string ApplicationShareUrl => BuildSettings.Current.storePageURL + Device.Identifier;

    public static string iOSAppKey => GameData.Data.iOSAppKey;

    /// <summary>A part's rank in experience: later work earns more.</summary>
    public static int GetHouseLayerIndex(HomePartType homePartType) => homePartType switch
    {
        HomePartType.Roof => 1,
        HomePartType.Doors => 2,
        HomePartType.Windows => 3,
        HomePartType.Deck => 4,
        HomePartType.Staircase => 5,
        HomePartType.Pathway => 6,
        HomePartType.Lawn => 7,
        _ => 0,
    };

    /// <summary>The start of the keys that a material's colour is stored under for the selected house.</summary>
    public static string GetMaterialName(string matName) => $"HCustomize_{UserPrefs.selectedHouse}_{matName}";
}
