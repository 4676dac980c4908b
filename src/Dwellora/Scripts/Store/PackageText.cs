/*
 * Formats prices and amounts, with numbers in the invariant culture except where AbbreviateNumber
 * writes them.
 */
using System.Globalization;
using static Dwellora.StoreItem;

namespace Dwellora;

/// <summary>How a package's price and contents are written wherever it is on sale.</summary>
public static class PackageText
{
    private const int SecondsPerMinute = 60;

    public static string Price(StoreItem package) =>
        package.purchaseType == PurchaseType.Gem ? Shortest(package.Price) : $"$ {Shortest(package.Price)}";

    /// <summary>
    /// Booster and AutoTap amounts are seconds, cut to whole minutes by integer division: 150 gives
    /// "2 Min", and 59 gives "0 Min".
    /// </summary>
    public static string Amount(Item item) => item.type switch
    {
        ConsumableItems.Booster or ConsumableItems.AutoTap => $"{Shortest((int)item.amount / SecondsPerMinute)} Min",
        ConsumableItems.spins => $"{Shortest(item.amount)} {"Spins".Localized()}",
        _ => UtilityClass.AbbreviateNumber(item.amount),
    };

    private static string Shortest(float number) => number.ToString(CultureInfo.InvariantCulture);
}
