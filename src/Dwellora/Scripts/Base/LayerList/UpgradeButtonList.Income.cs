using System.Collections;

namespace Dwellora;

// Only the total income is stored. What the other houses earn is the part of it that the shown house does not.
public sealed partial class UpgradeButtonList
{
    /// <summary>Paid even with nothing built.</summary>
    private const int BaseIncome = 1;

    private static readonly Wait IncomeInterval = Wait.Seconds(0.1f);

    /// <summary>The income carried from the houses that are not shown.</summary>
    private double previousCPS;

    private double currentHouseCPS;

    /// <summary>
    /// What a finished house would add by the rates of its next rebuild, which it loads with; held back from its own
    /// income until it is built again, so that loading it raises nothing.
    /// </summary>
    private double heldBackCPS;

    /// <summary>The house for which the carried income was fixed; -1 when it must be fixed anew.</summary>
    private int previousHouseIndex = -1;

    /// <summary>
    /// Whether the rows tell the shown house's true income: not before their replay, nor in a time-lapse.
    /// </summary>
    private bool areRowsSettled;

    /// <summary>Adds up the income, stores it and hands it to the wallet.</summary>
    public void UpdateIncome()
    {
        if (Preview.isPreview)
        {
            previousHouseIndex = -1;
        }
        else if (areRowsSettled)
        {
            currentHouseCPS = ShownHouseIncome();
            if (previousHouseIndex != UserPrefs.selectedHouse)
            {
                FixCarriedIncome();
            }

            // The tiny addition keeps a total that was taken apart and put together again from losing one.
            var total = currentHouseCPS - heldBackCPS + BaseIncome + previousCPS;
            UserPrefs.totalCPS = Math.Max((int)(total + 1e-4), BaseIncome);
            UserPrefs.SetValue(UserPrefs.TotalIncomeKey, UserPrefs.totalCPS);
        }

        CurrencyManager.Instance.cashPerSecond = UserPrefs.totalCPS;
    }

    protected override void OnStart() => StartRoutine(KeepIncome());

    private IEnumerator KeepIncome()
    {
        while (true)
        {
            UpdateIncome();
            yield return IncomeInterval;
        }
    }

    private void HoldIncome()
    {
        areRowsSettled = false;
        CancelCall(nameof(ReleaseIncome));
        CallAfter(SettleDelay, ReleaseIncome);
    }

    private void ReleaseIncome()
    {
        // A finished house is the same house again; an unfinished one that was reopened has been sold, or is unchanged.
        previousHouseIndex = UserPrefs.isCurrentHouseCompleted ? -1 : previousHouseIndex;
        (heldBackCPS, areRowsSettled) = (0, true);
        UpdateIncome();
    }

    private double ShownHouseIncome()
    {
        var sum = 0.0;
        foreach (var row in upgradeButtonsListInOrder)
        {
            var data = row.buttonData;
            sum += data is { isUnlocked: true, currentUpgrade: > 0 } ? data.BoostedIncome : 0;
        }

        return sum;
    }

    private void FixCarriedIncome()
    {
        var carried = UserPrefs.totalCPS - currentHouseCPS - BaseIncome;
        var mostHeldBack = UserPrefs.isCurrentHouseCompleted ? currentHouseCPS / 2 : 0;
        (previousCPS, heldBackCPS) = (Math.Max(carried, 0), Math.Clamp(-carried, 0, mostHeldBack));
        previousHouseIndex = UserPrefs.selectedHouse;
    }
}
