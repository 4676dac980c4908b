namespace Dwellora;

/// <summary>What the popup of a flying reward offers.</summary>
public enum RewardType
{
    FLYING_GIFT = 7,

    /// <summary>The piggy boost.</summary>
    FLYING_CASH = 8,

    /// <summary>The income booster.</summary>
    FLYING_2X = 9,
}
