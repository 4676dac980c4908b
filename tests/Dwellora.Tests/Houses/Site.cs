namespace Dwellora.Tests.Houses;

/// <summary>The building site as tests see it.</summary>
internal static class Site
{
    /// <summary>Small enough for single precision to count every coin.</summary>
    public const float Fortune = 1_000_000;

    /// <summary>Long enough for stored progress to be replayed and the income to be summed.</summary>
    public const float SettleSeconds = 1;

    public static House ShownHouse => HouseManager.Instance.currentHouse;

    public static List<UpgradeButton> Rows => References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;

    public static int Income => CurrencyManager.Instance.cashPerSecond;

    public static float Cash
    {
        get => CurrencyManager.Instance.currentCash;
        set => CurrencyManager.Instance.currentCash = value;
    }

    /// <summary>Plays on a new install in which every house is a <see cref="ModelHouse"/>.</summary>
    public static void PlayModel(Action<TestGame> steps, Action<House>? alter = null)
    {
        using var install = new Install();
        install.PlayModel(steps, alter);
    }

    /// <summary>As <see cref="PlayQuietly"/>, with every house a <see cref="ModelHouse"/>.</summary>
    public static void PlayModel(this Install install, Action<TestGame> steps, Action<House>? alter = null) =>
        install.PlayQuietly(steps, () => ModelHouse.Register(alter));

    /// <summary>Plays with a fortune in hand, no income paid, and none of the popups that come by themselves.</summary>
    public static void PlayQuietly(
        this Install install, Action<TestGame> steps, Action? prepare = null) => install.Run(game =>
    {
        game.Host.Boot();
        prepare?.Invoke();
        Veteran.SkipTutorial();
        UserPrefs.isRemoveAd = true;
        Preferences.DeleteKey("OfflineTime");
        Preferences.DeleteKey(GameManager.DailyRewardUnlockedKey);
        GameData.Data.dailyRewardStartIndex = int.MaxValue;
        game.WaitForGamePlay();
        CurrencyManager.Instance.CancelCalls();
        Cash = Fortune;
        steps(game);
    });

    /// <summary>Stores preferences for the next run.</summary>
    public static void Store(this Install install, params (string Key, int Value)[] values) =>
        install.Run(_ => Array.ForEach(values, entry => Preferences.SetInt(entry.Key, entry.Value)));

    public static UpgradeButton Row(HomePartType part, int layer) =>
        Rows.Single(row => row.buttonData.buttonType == part && row.buttonData.layerIndex == layer);

    public static int PiecesShown(HomePartType part, int layer) =>
        ShownHouse.LayersOf(part)[layer].parts.Count(piece => piece.IsActive);

    /// <summary>Unlocks a house and loads it afresh.</summary>
    public static void Visit(this TestGame game, int house)
    {
        UserPrefs.SetValue(UserPrefs.HouseUnlockKey(GameData.Data.GetHouseData(house)), true);
        References.Instance.houseList.OnClickSelectHouse(house, canReopen: true);
        game.Wait(SettleSeconds);
    }

    /// <summary>Taps a button with the pointer, and lets the panels come to rest.</summary>
    public static void TapAndSettle(this TestGame game, Node button)
    {
        var control = button.GetInParents<Button>()!;
        Assert.True(
            UiSurvey.IsReachable(control), $"{control} is under {UiTree.HitTest(control.RectNode.ScreenRect.Center)}");
        game.Tap(control);
        game.Wait(SettleSeconds);
    }

    /// <summary>Taps a button that leads to a rewarded video, and sits through it.</summary>
    public static void WatchVideo(this TestGame game, Node button)
    {
        game.WaitUntil(() => ZQCore.ZQCoreSDK.IsRewardedAdReady());
        game.TapAndSettle(button);
        game.WatchAd();
        game.Wait(SettleSeconds);
    }

    /// <summary>Presses a row's button once a frame.</summary>
    public static void Press(this TestGame game, UpgradeButton row, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            row.OnUpgradeButtonClick();
            game.Step();
        }
    }

    public static void Finish(this TestGame game, UpgradeButton row)
    {
        game.Press(row, row.buttonData.totalUpgrade - row.buttonData.currentUpgrade);
        game.WaitUntil(() => row.isDone);
        game.Wait(SettleSeconds);
    }
}
