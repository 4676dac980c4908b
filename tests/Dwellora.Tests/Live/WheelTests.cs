/*
 * Spins the wheel as a player does and compares what it shows with what it pays. Most tests open
 * the popup through its button, which comes and goes, then spin and measure a prize as the
 * difference in what the player holds. Income is stopped in each run, so that a cash prize is not
 * mixed with earnings. The spin count is a static member of the wheel that the tests set directly,
 * and some tests play one installation several times to see what is kept between runs.
 */
using static Dwellora.Tests.Live.LiveSteps;
using static Dwellora.Tests.PlayerSteps;
using static Dwellora.WheelOfFortune;

namespace Dwellora.Tests.Live;

public sealed class WheelTests
{
    private const string Spin = "WheelPopup/Dialog/Spin";
    private const string Video = "WheelPopup/Dialog/Video";
    private const string Double = "Buttons/Double";
    private const string Claim = "ClaimAndClose";

    private static WheelOfFortune Wheel => The<WheelOfFortune>();

    [Fact]
    public void EverySlicePaysWhatStopsUnderThePointerAndEveryLabelReadsUpright() => PlayNew(game =>
    {
        Open(game);
        // Spins go on until each slice has stopped at the top at least once. The range below ends
        // the test with a failure if chance has not brought them all within 81 spins.
        var unseen = Enumerable.Range(0, Wheel.wheelSlice.Length).ToHashSet();
        for (var spin = 0; unseen.Count > 0; spin++)
        {
            Assert.InRange(spin, 0, 80);
            // Set anew for each round, so that no spin needs gems.
            freeSpinCount = 1;
            game.Tap(Spin);
            game.WaitUntil(() => !Wheel.isRotatingDial);
            // The winner is read from the screen, as the slice whose label stands highest, and not
            // from the wheel's own index. The payment is thus checked against what the player
            // sees.
            var topmost = Wheel.wheelSlice.Index().MaxBy(slice => slice.Item.rewardAmountText.Node.Position.Y);
            Assert.Equal(Wheel.dial.Position.X, topmost.Item.rewardAmountText.Node.Position.X, 0.5);
            unseen.Remove(topmost.Index);
            // A label turned by a quarter has an Up.Y of 0 and still passes; one leaning further,
            // towards upside down, fails.
            Assert.All(Wheel.wheelSlice, slice => Assert.True(slice.rewardAmountText.Node.Up.Y > -0.01f));

            game.Wait(1.5);
            var type = topmost.Item.rewardType;
            Assert.Equal(topmost.Item.Reward, Gain(type, () => game.Tap(Claim)));
            // The prize is already claimed, so a direct second claim adds nothing.
            Assert.Equal(0, Gain(type, Wheel.OnClickClaimReward));
            game.Wait(0.5);
        }
    });

    [Fact]
    public void ASpinCostsAFreeSpinOrElseFiveGemsAndTheCountOutlivesTheRun()
    {
        using var install = new Install();
        install.PlayUndisturbed(game =>
        {
            SetGems(5);
            freeSpinCount = 1;
            Open(game);
            Assert.True(UiSurvey.Shows("1 Spins"));
            game.Tap(Spin);
            // Called while the dial already turns: the five gems must stay, as the tap has started
            // a spin and used the free one.
            Wheel.OnClickSpinWithGem();
            Assert.Equal((0, 5), (freeSpinCount, Gems));
        });
        install.PlayUndisturbed(game =>
        {
            Open(game);
            // The stored count is 0 by now, so the spin falls back on gems, and 4 is one too few.
            SetGems(4);
            game.Tap(Spin);
            Assert.True(UiSurvey.Shows("Not enough gems"));
            Assert.False(Wheel.isRotatingDial);

            SetGems(5);
            game.Tap(Spin);
            Assert.Equal((true, 0), (Wheel.isRotatingDial, Gems));
        });
    }

    [Fact]
    public void OnlyWholeVideosSpinAndDoubleAndTheNextPrizeIsSingleAgain() => PlayNew(game =>
    {
        Open(game);
        game.AbandonThenWatch(Video, () => Assert.False(Wheel.isRotatingDial));
        game.Wait(6);

        // Leaving early keeps the multiplier at 1. After the whole video it doubles the prize, and
        // the button is gone, so a prize cannot be doubled twice.
        game.AbandonThenWatch(Double, () => Assert.Equal(1, Wheel.rewardMultiplier));
        Assert.False(game.CanTap(Double));
        var won = Wheel.wheelSlice[Wheel.currentSliceIndex];
        Assert.Equal(2 * won.Reward, Gain(won.rewardType, () => game.Tap(Claim)));

        game.Wait(0.5);
        game.Tap(Spin);
        game.Wait(6);
        Assert.True(game.CanTap(Double));
        Assert.Equal(1, Wheel.rewardMultiplier);
        game.Press(Claim, "WheelPopup/Dialog/Close");
        Assert.False(Wheel.Node.IsActive);
    });

    [Fact]
    public void APaidSpinOutlivesAKillAtAnyStepAndPaysOnce()
    {
        using var install = new Install();
        (float Cash, float Gems, int Spins)? left = null;
        // The kills come 0.1 seconds into the spin, then 5.5 seconds after the tap, when a prize
        // can already be doubled, and last after its doubling. Each round plays once up to the
        // kill and once more to see the prize arrive.
        foreach (var (killAfter, doubles) in new[] { (0.1, false), (5.5, false), (5.5, true) })
        {
            var (type, prize, held) = (DialRewardsType.Cash, 0, 0.0);
            install.PlayUndisturbed(game =>
            {
                // Null in the first round. Later it holds what the previous round ended with, so a
                // prize paid a second time at this start would show. Cash may differ by up to 10,
                // because income runs until the steps stop it.
                if (left is var (cash, gems, spins))
                {
                    Assert.InRange(Cash - cash, 0, 10);
                    Assert.Equal((gems, spins), (Gems, freeSpinCount));
                }

                freeSpinCount = 1;
                Open(game);
                game.Tap(Spin);
                game.Wait(killAfter);
                if (doubles)
                {
                    game.WatchVideoOf(Double);
                }

                // The slice is settled before the dial stops: read 0.1 seconds into the spin, it
                // must already name the prize that the next run pays.
                var won = Wheel.wheelSlice[Wheel.currentSliceIndex];
                (type, prize, held) = (won.rewardType, won.Reward * Wheel.rewardMultiplier, Holding(won.rewardType));
                // Stores the preferences as they are at this step, so that the next run starts
                // from here.
                Preferences.Flush();
                game.Kill();
            });
            install.PlayUndisturbed(_ =>
            {
                Assert.InRange(Holding(type) - held, prize, prize + (type == DialRewardsType.Cash ? 10 : 0));
                left = (Cash, Gems, freeSpinCount);
            });
        }
    }

    [Fact]
    public void PrizesGrowWithIncomeUpToALimit() => PlayNew(_ =>
    {
        // Both slices are made once, before the income changes, so the loop also shows that a
        // reward is worked out when it is read. They need no label for that.
        var cash = new WheelSlice(45, DialRewardsType.Cash, 100, null!);
        var gems = new WheelSlice(45, DialRewardsType.Gem, 3, null!);
        foreach (var (income, expected) in new[]
        {
            (-50_000, (100, 3)), (9_999, (100, 3)), (10_000, (200, 3)), (199_999, (2000, 3)), (200_000, (2000, 5)),
            (int.MaxValue, (2000, 13)),
        })
        {
            // Cash goes from 100 to 200 when the income passes from 9,999 to 10,000, and stays at
            // 2000 from 199,999 on. Gems first rise at 200,000, from 3 to 5, and reach 13 at the
            // largest income. A negative income pays the base amounts.
            CurrencyManager.Instance.cashPerSecond = income;
            Assert.Equal(expected, (cash.Reward, gems.Reward));
        }
    });

    [Fact]
    public void TheButtonStays200SecondsAndIsAwayFor15() => PlayNew(game =>
    {
        var button = The<WheelOfFortuneButton>();
        Assert.False(game.CanTap("Button_Wheel"));
        // Starts the measuring at the moment the button appears, so that the next wait covers its
        // whole stay.
        game.WaitUntil(() => button.isButtonVisible, 20);
        Assert.Equal(200, game.WaitUntil(() => !button.isButtonVisible, 210), 0.2);
        Assert.Equal(15, game.WaitUntil(() => button.isButtonVisible), 0.2);
    });

    private static void Open(TestGame game)
    {
        // The button is away when a run starts and between its stays, so a tap without this wait
        // could miss it.
        game.WaitUntil(() => The<WheelOfFortuneButton>().isButtonVisible);
        game.Wait(0.5);
        game.Press("Button_Wheel");
    }

    private static double Gain(DialRewardsType type, Action steps)
    {
        var before = Holding(type);
        steps();
        return Holding(type) - before;
    }

    /// <summary>
    /// Boosters are counted in seconds, and the types not named here as free spins.
    /// </summary>
    private static double Holding(DialRewardsType type) => type switch
    {
        DialRewardsType.Cash => Cash,
        DialRewardsType.Gem => Gems,
        DialRewardsType.Booster => BoosterButton.Instance.totalSeconds,
        _ => freeSpinCount,
    };
}
