namespace Dwellora;

/// <summary>What flies across the screen. The value is the object's index; the name is used in events.</summary>
public enum FlyingKind
{
    PiggyBank = 0,
    GiftBox = 1,
    Booster = 2,
}
