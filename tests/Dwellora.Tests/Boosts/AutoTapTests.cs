/*
 * Plays the two timed boosts, auto-build and auto-piggy, through their popups in the gameplay
 * scene. Each test first leaves the ad after a second, which must not start the boost, then
 * watches it to the end and measures what the boost does.
 */
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Boosts;

public sealed class AutoTapTests
{
    /// <summary>
    /// Summed over all layers, so the count keeps rising when building moves on to the next one.
    /// </summary>
    private static int StepsBuilt =>
        AutoTapFeature.Instance.buttonList.upgradeButtonsListInOrder.Sum(layer => layer.buttonData.currentUpgrade);

    [Fact]
    public void AutoBuildBuildsWhatThePlayerCanAffordForAMinute() => Install.PlayNew(game =>
    {
        var timer = AutoTapFeature.Instance.autoUpgrade;
        game.Press("Button_AutoBuild", "AutoBuildPopup/Dialog/Close");
        game.CloseAnyAd();
        game.Press("Button_AutoBuild", "AutoBuildPopup/Dialog/Video");
        game.LeaveAd(after: 1);
        Assert.False(timer.isActive);

        StopIncome();
        // With income stopped and cash at zero, the running boost has nothing to spend, so no step
        // may be built until cash is added.
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, -Cash, false);
        game.Press("Button_AutoBuild", "AutoBuildPopup/Dialog/Video");
        game.WatchAd();
        game.Wait(5);
        Assert.Equal(0, StepsBuilt);

        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, 1e7f, false);
        game.Wait(5);
        Assert.InRange(StepsBuilt, 7, 9);

        UserPrefs.isPiggyBoosterActive = true;
        // Two waits of 5 seconds have already used up 10 of the 60, which leaves about 50.
        Assert.InRange(game.WaitUntil(() => timer.isDeactivated), 49, 50.1);
        Assert.False(UserPrefs.isPiggyBoosterActive, "The end of either timer clears the piggy boost's flag.");
        Assert.False(timer.autoTimerObj.IsActive);
        Assert.True(StepsBuilt > 60, "It moves on to the next layer when one is done.");
    });

    [Fact]
    public void AutoPiggyCollectsTwiceASecondAndAddsUpItsTime() => Install.PlayNew(game =>
    {
        game.Press("Button_AutoPiggy", "AutoPiggyPopup/Dialog/Video");
        game.LeaveAd(after: 1);
        Assert.False(AutoTapFeature.Instance.autoPiggy.isActive);

        game.Press("Button_AutoPiggy");
        game.WatchVideoOf("AutoPiggyPopup/Dialog/Video");
        Assert.True(UserPrefs.isPiggyBoosterActive, "No booster flies while auto-piggy runs.");
        // Dividing by one reward turns cash into a number of collections: 10 seconds at two a
        // second give at most 20.
        var collections = CashFrom(() => game.Wait(10)) / GameData.Data.piggyBankData.GetPiggyBankReward();
        Assert.InRange(collections, 18, 20);

        var timer = AutoTapFeature.Instance.autoPiggy;
        // Seconds is only the seconds part of the time, which equals all that is left while under
        // a minute remains.
        var left = timer.timer.Seconds;
        AutoTapFeature.Instance.SetAutoPiggy(300);
        Assert.Equal(left + 300, timer.timer.TotalSeconds);
    });
}
