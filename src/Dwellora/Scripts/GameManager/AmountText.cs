namespace Dwellora;

/// <summary>
/// The abbreviation of an amount that is shown every frame, made again only when it would read differently.
/// </summary>
/// <param name="ending">What follows the amount.</param>
public struct AmountText(string? ending)
{
    private (float, string) shown;
    private string? text;

    public string Of(float amount)
    {
        var reading = UtilityClass.Shorten(amount);
        if (text is null || reading != shown)
        {
            (shown, text) = (reading, UtilityClass.AbbreviateNumber(amount) + ending);
        }

        return text;
    }
}
