using System.Globalization;

namespace Dwellora;

/// <summary>Writes amounts of money for the screen.</summary>
public static class UtilityClass
{
    private static readonly (float Threshold, string Suffix)[] Abbreviations =
    [
        (1e36f, "AD"), (1e33f, "AC"), (1e30f, "AB"), (1e27f, "AA"), (1e24f, "Y"), (1e21f, "Z"),
        (1e18f, "E"), (1e15f, "P"), (1e12f, "T"), (1e9f, "B"), (1e6f, "M"), (1e3f, "K"),
    ];

    public static string AbbreviateNumber(float number) => AbbreviateNumberFloat(number);

    public static string AbbreviateNumber(int number) => AbbreviateNumberFloat(number);

    public static string AbbreviateNumberFloat(float number)
    {
        var (digits, suffix) = Shorten(number);
        return string.Create(CultureInfo.InvariantCulture, $"{digits}{suffix}");
    }

    /// <summary>
    /// The two halves of an amount's text. The suffix is chosen before rounding, so 999,999 is 1000K.
    /// </summary>
    internal static (float Digits, string Suffix) Shorten(float number)
    {
        foreach (var (threshold, suffix) in Abbreviations)
        {
            if (number >= threshold)
            {
                return ((float)Math.Round(number / threshold, 1, MidpointRounding.ToEven), suffix);
            }
        }

        return (Math.Max((int)number, 0), "");
    }
}
