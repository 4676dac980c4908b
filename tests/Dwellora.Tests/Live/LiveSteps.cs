namespace Dwellora.Tests.Live;

/// <summary>What the tests of the live features do again and again.</summary>
internal static class LiveSteps
{
    /// <summary>Long enough for a popup to spring in.</summary>
    private const float SettleSeconds = 0.5f;

    public static float Cash => CurrencyManager.Instance.currentCash;

    public static float Gems => CurrencyManager.Instance.currentGems;

    public static IEnumerable<UpgradeButtonData> Layers =>
        References.Instance.layerUpdatePanel.upgradeButtonsListInOrder.Select(row => row.buttonData);

    public static T The<T>()
        where T : Component => World.FindAll<T>(includeInactive: true).First();

    public static void PlayNew(Action<TestGame> steps)
    {
        using var install = new Install();
        install.PlayUndisturbed(steps);
    }

    /// <summary>Plays with no income paid, no welcome back and no ads but videos.</summary>
    public static void PlayUndisturbed(this Install install, Action<TestGame> steps) => install.Play(game =>
    {
        CurrencyManager.Instance.CancelCalls();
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

    /// <summary>Taps one control after another, letting each popup open.</summary>
    public static void Press(this TestGame game, params string[] controls)
    {
        foreach (var control in controls)
        {
            game.Tap(control);
            game.Wait(SettleSeconds);
        }
    }

    /// <summary>Taps a video's button and leaves the video early, then taps it again and watches it all.</summary>
    public static void AbandonThenWatch(this TestGame game, string control, Action afterAbandoning)
    {
        Start();
        game.LeaveAd(after: 1);
        afterAbandoning();
        Start();
        game.WatchAd();

        void Start()
        {
            game.WaitUntil(ZQCore.ZQCoreSDK.IsRewardedAdReady);
            game.Press(control);
        }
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

    public static void SetGems(float gems) =>
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, gems - Gems, false);

    public static float CashFrom(Action steps)
    {
        var before = Cash;
        steps();
        return Cash - before;
    }
}
