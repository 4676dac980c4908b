namespace Dwellora;

/// <summary>The names are also the keys that the amounts are stored under.</summary>
public enum CurrencyType
{
    Cash,
    Gem,
}
