namespace Dwellora;

/// <summary>The base figures of one part of one house.</summary>
public sealed class LayersIncomePerSecond
{
    /// <summary>A label for whoever edits the balance; the row's position is what counts.</summary>
    public HomePartType type;

    public int cashPersecond;
    public int totalUpdates = 10;

    /// <summary>The base price of a build step.</summary>
    public int updateStartPrice;

    public int totalUpgrades;

    /// <summary>The base price of a boost level.</summary>
    public int upgradeStartPrice;
}
