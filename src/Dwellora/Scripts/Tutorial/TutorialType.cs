namespace Dwellora;

/// <summary>What a tutorial step teaches. The names are parts of stored keys and design events.</summary>
public enum TutorialType
{
    UpdateFeature,
    PiggyBank,
    InstantFund,
    Booster,
    bottomUpgrades,
    WheelOfFortune,
    GiftBox,
    StoreMenu,
    AutoBuild,
}
