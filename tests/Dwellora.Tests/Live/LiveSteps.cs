using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Live;

/// <summary>What the tests of the live features do again and again.</summary>
internal static class LiveSteps
{
    public static IEnumerable<UpgradeButtonData> Layers =>
        References.Instance.layerUpdatePanel.upgradeButtonsListInOrder.Select(row => row.buttonData);

    public static void PlayNew(Action<TestGame> steps)
    {
        using var install = new Install();
        install.PlayUndisturbed(steps);
    }

    /// <summary>Plays with no income paid, no welcome back and no ads but videos.</summary>
    public static void PlayUndisturbed(this Install install, Action<TestGame> steps) => install.Play(game =>
    {
        StopIncome();
        ZQCore.ZQCoreSDK.SetRemoveAds(true);
        The<WelcomeBackPopup>().Node.IsActive = false;
        steps(game);
    });

    /// <summary>Goes to the background for some seconds, and passes over what greets the return.</summary>
    public static void Return(this TestGame game, double seconds)
    {
        game.Away(seconds);
        The<WelcomeBackPopup>().Node.IsActive = false;
        game.Wait(SettleSeconds);
    }

    /// <summary>Taps a video's button and leaves the video early, then taps it again and watches it all.</summary>
    public static void AbandonThenWatch(this TestGame game, string control, Action afterAbandoning)
    {
        game.StartVideoOf(control);
        game.LeaveAd(after: 1);
        afterAbandoning();
        game.WatchVideoOf(control);
    }

    /// <summary>Stores every step of the house on show as done, and loads it again.</summary>
    public static void FinishHouse(this TestGame game)
    {
        var house = UserPrefs.selectedHouse;
        foreach (var layer in Layers)
        {
            layer.currentUpgrade = layer.totalUpgrade;
        }

        References.Instance.houseList.OnClickSelectHouse(house, canReopen: true);
        game.Wait(3);
        new SimulatedPlayer(game).CloseEverything();
    }
}
