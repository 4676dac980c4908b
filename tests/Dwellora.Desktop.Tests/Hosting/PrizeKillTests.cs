using System.Globalization;
using Dwellora.Playtest.Simulation;
using Xunit.Abstractions;
using static Dwellora.WheelOfFortune;

namespace Dwellora.Desktop.Tests.Hosting;

/// <summary>
/// The real program is killed at a random moment of a spin, a daily claim or a welcome back, and the next start must
/// have paid the prize once, or not at all when it was not yet paid for. DWELLORA_SOAK asks for many more tries.
/// </summary>
public sealed class PrizeKillTests(ITestOutputHelper output)
{
    /// <summary>Cash that income and the restarts may add to a prize: 1 a second for some minutes.</summary>
    private const float IncomeAllowance = 500;

    private const string Claim = "ClaimAndClose";

    private enum Scene
    {
        Spin,
        DailyGift,
        WelcomeBack,
    }

    [Fact]
    public async Task AKillAtAnyMomentNeitherLosesAPrizeNorPaysItTwice()
    {
        var tries = Environment.GetEnvironmentVariable("DWELLORA_SOAK") is null ? 3 : 30;
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var scene = (Scene)(attempt % 3);
            var random = new Random(attempt);
            using var install = new Install();
            var before = Prepare(install);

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

    private static Holdings Prepare(Install install)
    {
        var before = default(Holdings);
        install.Play(_ =>
        {
            freeSpinCount = 1;
            before = Holdings.Now;
        });
        return before;
    }

    /// <summary>What the driver is told before the interesting part, and the steps among which it is killed.</summary>
    private static (string[] Prelude, List<string> Moments) Script(Scene scene)
    {
        string[] settle = ["wait 40", "call Veteran.StopAdBreaks", "set @WelcomeBackPopup.Node.IsActive false", "wait 1"];
        var tenths = (int count) => Enumerable.Repeat("wait 0.1", count);
        return scene switch
        {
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
                _ => JudgeWelcomeBack(gain),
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
