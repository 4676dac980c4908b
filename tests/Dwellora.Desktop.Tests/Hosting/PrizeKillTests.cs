using System.Globalization;
using Dwellora.Playtest.Simulation;
using Xunit.Abstractions;
using static Dwellora.WheelOfFortune;

namespace Dwellora.Desktop.Tests.Hosting;

/// <summary>
/// The real program is killed at a random moment of a way it pays or charges, and the next start must have paid the
/// prize once, or not at all when it was not yet paid for. Each case is tried once; DWELLORA_SOAK asks for ten kills
/// of each.
/// </summary>
public sealed class PrizeKillTests(ITestOutputHelper output)
{
    /// <summary>Cash that income and the restarts may add to a prize: 1 a second for some minutes.</summary>
    private const float IncomeAllowance = 500;

    private const string Claim = "ClaimAndClose";
    private const string CloseAd = "tap AdClose";

    /// <summary>What a tap on the piggy bank pays in these runs, so that each tap stands out from the income.</summary>
    private const int PiggyReward = 100_000;

    private const int InstantFundsPrice = 15;
    private const int InstantFundsCash = 2_030_000;

    public enum Scene
    {
        Spin,
        DailyGift,
        WelcomeBack,
        InstantFunds,
        SuperPackage,
        Rent,
        Piggy,
        LevelUp,
        BoosterVideo,
        FreeGemsVideo,
        RentOutVideo,
        LevelUpVideo,
    }

    [Fact]
    public async Task AKillAtAnyMomentNeitherLosesAPrizeNorPaysItTwice()
    {
        var scenes = Enum.GetValues<Scene>();
        var tries = scenes.Length * (Environment.GetEnvironmentVariable("DWELLORA_SOAK") is null ? 1 : 10);
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var scene = scenes[attempt % scenes.Length];
            var random = new Random(attempt);
            using var install = new Install();
            var before = Prepare(install, scene);

            // Time away for the welcome back; the other scenes hide it, so that it pays nothing.
            var away = scene == Scene.WelcomeBack ? TimeSpan.FromHours(2) : TimeSpan.Zero;
            var (prelude, moments) = Script(scene);
            var killedAt = random.Next(moments.Count + 1);
            string[] answered = [.. prelude, .. moments[..killedAt]];
            await KillDuring(install, install.Clock.UtcNow + away, attempt, answered, moments.ElementAtOrDefault(killedAt));

            // The restart is on the same machine, whose clock has moved on as the program's did.
            install.Clock.Pass(away);
            output.WriteLine($"{scene} killed before step {killedAt} of {moments.Count}:");
            output.WriteLine(Judge(install, scene, before));
        }
    }

    /// <summary>What a video pays is on disk before the next frame, not after the save's usual delay.</summary>
    [Theory]
    [InlineData(Scene.FreeGemsVideo)]
    [InlineData(Scene.RentOutVideo)]
    [InlineData(Scene.LevelUpVideo)]
    public async Task AKillJustAfterAVideoClosesKeepsWhatItPaid(Scene scene)
    {
        using var install = new Install();
        var before = Prepare(install, scene);
        var (prelude, moments) = Script(scene);
        var closed = moments.IndexOf(CloseAd);
        await KillDuring(install, install.Clock.UtcNow, 0, [.. prelude, .. moments[..(closed + 3)]], null);
        Assert.Equal("paid once", Judge(install, scene, before));
    }

    private static Holdings Prepare(Install install, Scene scene)
    {
        var before = default(Holdings);
        install.Play(game =>
        {
            freeSpinCount = 1;
            switch (scene)
            {
                case Scene.InstantFunds:
                    CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, InstantFundsPrice, false);
                    break;
                case Scene.Rent:
                    FinishFirstHouse(game);
                    UserPrefs.SetValue(RentoutHouse.houseRentKey, true);
                    UserPrefs.SetStamp(RentoutHouse.houseRentTimeKey, DeviceClock.Now.AddDays(-1));
                    break;
                case Scene.RentOutVideo:
                    FinishFirstHouse(game);
                    break;
                case Scene.LevelUp or Scene.LevelUpVideo:
                    UserPrefs.SetValue("LevelNum", 2);
                    UserPrefs.SetValue("ClaimStatus", true);
                    break;
                case Scene.BoosterVideo:
                    UserPrefs.SetValue("IsFirstBooster", false);
                    break;
            }

            before = Holdings.Now;
        });
        return before;
    }

    private static void FinishFirstHouse(TestGame game)
    {
        foreach (var row in References.Instance.layerUpdatePanel.upgradeButtonsListInOrder)
        {
            row.buttonData.currentUpgrade = row.buttonData.totalUpgrade;
        }

        References.Instance.houseList.OnClickSelectHouse(0, canReopen: true);
        game.Wait(3);
        new SimulatedPlayer(game).CloseEverything();
    }

    /// <summary>What the driver is told before the interesting part, and the steps among which it is killed.</summary>
    private static (string[] Prelude, List<string> Moments) Script(Scene scene)
    {
        string[] settle = ["wait 40", "call @IADTimerPopup.DestroyNow", "set @WelcomeBackPopup.Node.IsActive false", "wait 1"];
        var tenths = (int count) => Enumerable.Repeat("wait 0.1", count);
        var video = (string start) => (List<string>)[start, .. tenths(55), CloseAd, .. tenths(15)];
        return scene switch
        {
            Scene.InstantFunds => (
                [.. settle, "tap Button_InstantFund", "wait 0.5"],
                [$"tap GemPack{InstantFundsPrice}", .. tenths(10), $"tap {Claim}", .. tenths(15)]),
            Scene.SuperPackage => (
                [.. settle, "tap Button_Store", "wait 1"],
                ["tap SuperPackage/Buy", .. tenths(5), "tap PurchaseConfirm", .. tenths(15)]),
            Scene.Rent => ([.. settle], ["tap CollectRent", .. tenths(15)]),
            Scene.Piggy => (
                [.. settle, $"set GameData.Data.piggyBankData.startReward {PiggyReward}"],
                [.. Enumerable.Range(0, 5).SelectMany(_ => (string[])["tap Button_Piggy", .. tenths(3)]), .. tenths(10)]),
            Scene.LevelUp => (
                [.. settle],
                ["tap LevelUp", .. tenths(5), "tap LevelClaimPanel/Dialog/Close", .. tenths(15)]),
            Scene.BoosterVideo => (
                [.. settle, "tap Button_Booster", "wait 0.5"],
                ["tap BoosterPopup/Dialog/Video", .. tenths(55), CloseAd, .. tenths(5), $"tap {Claim}", .. tenths(15)]),
            Scene.FreeGemsVideo => ([.. settle], video("tap Button_FreeGems")),
            Scene.RentOutVideo => ([.. settle, "tap Action/RentOut", "wait 0.5"], video("tap RentPopup/Dialog/Yes")),
            Scene.LevelUpVideo => ([.. settle, "tap LevelUp", "wait 0.5"], video("tap LevelClaimPanel/Dialog/Double")),
            Scene.Spin => (
                [.. settle, "tap Button_Wheel", "wait 0.5"],
                ["tap WheelPopup/Dialog/Spin", .. tenths(70), $"tap {Claim}", .. tenths(15)]),
            Scene.DailyGift => (
                [.. settle, "tap Button_DailyGift", "wait 0.5", "tap Days/Day1", "wait 0.5"],
                ["tap OpenAndClose", .. tenths(10), $"tap {Claim}", .. tenths(15)]),
            _ => ([], [.. Enumerable.Repeat("wait 0.5", 50), $"tap {Claim}", .. tenths(15)]),
        };
    }

    /// <summary>Runs the driver with a seed, which also decides the slice that a spin wins.</summary>
    private static async Task KillDuring(
        Install install, DateTime start, int seed, IEnumerable<string> answered, string? cutShort)
    {
        string[] arguments =
        [
            "--data", install.Folder, "--now", start.ToString("O", CultureInfo.InvariantCulture),
            "--seed", seed.ToString(CultureInfo.InvariantCulture),
        ];
        using var driver = new ChildProgram(ChildProgram.Driver, arguments);
        foreach (var command in answered)
        {
            await driver.Ask(command);
        }

        if (cutShort is not null)
        {
            await driver.Process.StandardInput.WriteLineAsync(cutShort);
            await driver.Process.StandardInput.FlushAsync();
            await Task.Delay(new Random(seed).Next(30));
        }

        // Disposing kills the process outright.
    }

    /// <summary>Restarts, and names what was paid; fails when that is not nothing or one prize.</summary>
    private static string Judge(Install install, Scene scene, Holdings before)
    {
        var outcome = "";
        install.Play(game =>
        {
            if (scene == Scene.WelcomeBack)
            {
                game.WaitUntil(() => game.CanTap(Claim), 10);
                game.Tap(Claim);
            }

            var gain = Holdings.Now - before;
            outcome = scene switch
            {
                Scene.Spin => JudgeSpin(gain),
                Scene.DailyGift => JudgeGift(gain),
                Scene.WelcomeBack => JudgeWelcomeBack(gain),
                Scene.InstantFunds => JudgeOneOf(gain, new Holdings(InstantFundsCash, -InstantFundsPrice, 0, 0)),
                Scene.SuperPackage => JudgeSuperPackage(gain),
                // A finished house earns far more than the allowance: its gems alone tell.
                Scene.Rent => JudgeOneOf(
                    gain with { Cash = 0 }, new Holdings(0, GameData.Data.houseData[0].rentRewardGem, 0, 0)),
                Scene.Piggy => JudgePiggy(gain),
                Scene.LevelUp => JudgeLevelUp(gain, 1),
                Scene.LevelUpVideo => JudgeLevelUp(gain, 2),
                Scene.FreeGemsVideo => JudgeOneOf(gain, new Holdings(0, GameData.Data.freeGemCount, 0, 0)),
                Scene.RentOutVideo => JudgeRentOut(gain),
                _ => JudgeBoosterVideo(gain),
            };
        });
        return outcome;
    }

    private static string JudgeSpin(Holdings gain)
    {
        if (gain.IsNothing)
        {
            return "not spun";
        }

        var slices = World.FindAll<WheelOfFortune>(includeInactive: true).Single().wheelSlice;
        var paid = slices.Where(slice => (gain with { Spins = gain.Spins + 1 }).IsOnly(slice.rewardType switch
        {
            DialRewardsType.Cash => new Holdings(slice.Reward, 0, 0, 0),
            DialRewardsType.Gem => new Holdings(0, slice.Reward, 0, 0),
            DialRewardsType.Booster => new Holdings(0, 0, 0, slice.Reward),
            _ => new Holdings(0, 0, slice.Reward, 0),
        }));
        var prize = Assert.Single(paid.DistinctBy(slice => (slice.rewardType, slice.Reward)));
        return $"paid {prize.Reward} {prize.rewardType} once";
    }

    private static string JudgeGift(Holdings gain)
    {
        var gift = DailyRewards.instance.rewards[0].Worth;
        var isClaimed = Preferences.GetInt("LastReward") == 1;
        Assert.True(gain.IsOnly(new Holdings(isClaimed ? gift : 0, 0, 0, 0)), $"A gift claimed {isClaimed} brought {gain}.");
        return isClaimed ? "paid once" : "not claimed";
    }

    /// <summary>Whether a purchase or a collection brought nothing, or its prize once.</summary>
    private static string JudgeOneOf(Holdings gain, Holdings prize)
    {
        if (gain.IsNothing)
        {
            return "not taken";
        }

        Assert.True(gain.IsOnly(prize), $"A prize of {prize} brought {gain}.");
        return "paid once";
    }

    /// <summary>The package, its booster included, once; and the booster's time runs on after the restart.</summary>
    private static string JudgeSuperPackage(Holdings gain)
    {
        var package = GameData.Data.storeItems.Single(item => item.PurchaseID == GameData.Data.SuperPackPurchaseId);
        float Amount(StoreItem.ConsumableItems type) => package.items.Single(item => item.type == type).amount;
        var prize = new Holdings(
            Amount(StoreItem.ConsumableItems.Cash),
            Amount(StoreItem.ConsumableItems.Gem),
            (int)Amount(StoreItem.ConsumableItems.spins),
            Amount(StoreItem.ConsumableItems.Booster));
        var outcome = JudgeOneOf(gain, prize);
        if (!gain.IsNothing)
        {
            // The runs took a few minutes of the booster's time, at most.
            Assert.InRange(BoosterButton.Instance.timer.TotalSeconds, prize.BoosterSeconds - 300, prize.BoosterSeconds);
            Assert.Equal(2, CurrencyManager.Instance.cashPerSecondML);
        }

        return outcome;
    }

    /// <summary>Each tap that reached the save pays its reward once; none pays more.</summary>
    private static string JudgePiggy(Holdings gain)
    {
        var taps = (int)(gain.Cash / PiggyReward);
        Assert.InRange(taps, 0, 5);
        Assert.True(gain.IsOnly(new Holdings(taps * PiggyReward, 0, 0, 0)), $"The piggy bank brought {gain}.");
        return $"paid {taps} taps once";
    }

    private static string JudgeLevelUp(Holdings gain, int times)
    {
        var isOwed = UserPrefs.GetValue("ClaimStatus", false);
        var reward = isOwed ? 0 : times * GameData.Data.xpData.GetRewardValue(1);
        Assert.True(gain.IsOnly(new Holdings(reward, 0, 0, 0)), $"A level's reward owed {isOwed} brought {gain}.");
        return isOwed ? "still owed" : "paid once";
    }

    /// <summary>The house is let, and its first period runs; the video pays nothing else.</summary>
    private static string JudgeRentOut(Holdings gain)
    {
        Assert.True(gain with { Cash = 0 } == default, $"Letting the house brought {gain}.");
        var rent = References.Instance.rentOut;
        if (!rent.isOnRent)
        {
            return "not taken";
        }

        Assert.False(rent.isRewardReadyToClaim);
        return "paid once";
    }

    /// <summary>The video's booster once, still running after the restart, or none.</summary>
    private static string JudgeBoosterVideo(Holdings gain)
    {
        var outcome = JudgeOneOf(gain, new Holdings(0, 0, 0, BoosterPopup.BoosterSeconds));
        if (!gain.IsNothing)
        {
            Assert.True(BoosterButton.Instance.timer > TimeSpan.Zero && UserPrefs.isBoosterActive);
        }

        return outcome;
    }

    private static string JudgeWelcomeBack(Holdings gain)
    {
        var rates = GameData.Data.offlineRewardData;
        var offer = rates.GetCurrentOffline_Time() * rates.GetCurrentOffline_RewardPerSecond();

        // The restarts' own seconds away are offered too.
        var slack = IncomeAllowance + (300 * rates.GetCurrentOffline_RewardPerSecond());
        Assert.InRange(gain.Cash, offer, offer + slack);
        return "paid once";
    }

    /// <summary>What the player holds of each kind of prize.</summary>
    private readonly record struct Holdings(float Cash, float Gems, int Spins, float BoosterSeconds)
    {
        public static Holdings Now => new(
            CurrencyManager.Instance.currentCash,
            CurrencyManager.Instance.currentGems,
            freeSpinCount,
            BoosterButton.Instance.totalSeconds);

        public bool IsNothing => IsOnly(default);

        public static Holdings operator -(Holdings a, Holdings b) =>
            new(a.Cash - b.Cash, a.Gems - b.Gems, a.Spins - b.Spins, a.BoosterSeconds - b.BoosterSeconds);

        /// <summary>Whether this gain is the prize, give or take the income of the meantime.</summary>
        public bool IsOnly(Holdings prize) => Cash - prize.Cash is >= 0 and <= IncomeAllowance
            && (Gems, Spins, BoosterSeconds) == (prize.Gems, prize.Spins, prize.BoosterSeconds);
    }
}
