/*
 * Plays the game through its buttons and checks the income booster, the other timed rewards and
 * the offers that take turns on screen. A test of a single run goes through Install.PlayNew, while
 * a test of what outlives a quit or a kill keeps one Install and calls Play on it several times,
 * so that each run starts from what the last one stored. Between runs the install's clock can be
 * moved on to make time away. State is read from the game's singletons within a run, and Grant,
 * Left and IsRunning hide that the timed rewards live in different objects.
 */
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Boosts;

public sealed class BoosterTests
{
    /// <summary>
    /// Read anew on each use, so it follows the CurrencyManager of the current run: 1 is plain
    /// income, 2 is boosted.
    /// </summary>
    private static float Multiplier => CurrencyManager.Instance.cashPerSecondML;

    [Fact]
    public void TheFirstBoosterIsFreeStartsWhenClaimedAndLastsAMinute()
    {
        using var install = new Install();
        install.Play(game =>
        {
            game.Press("Button_Booster");
            Assert.False(game.CanTap("BoosterPopup/Dialog/Video"));
            game.Press("BoosterPopup/Dialog/Free");
            // Obtaining the booster changes nothing yet; the minute starts with the claim, so time
            // spent on the claim screen is not lost.
            Assert.Equal(1, Multiplier);

            game.Tap("ClaimAndClose");
            Assert.Equal(2, Multiplier);
            // WaitUntil gives back the seconds it waited, so this measures the booster's length,
            // with 61 as the limit of the wait.
            Assert.Equal(60, game.WaitUntil(() => Multiplier == 1, 61), 0.1);
        });
        install.Play(game =>
        {
            game.DismissWelcome();
            game.Press("Button_Booster");
            Assert.False(game.CanTap("BoosterPopup/Dialog/Free"));
            game.Press("BoosterPopup/Dialog/Close");
            Assert.True(game.CanTap("Button_Booster"));
            Assert.Equal(GameState.GAMEPLAY, GameManager.Instance.currentState);
        });
    }

    [Fact]
    public void LaterBoostersCostGemsOrAWholeVideo() => Install.PlayNew(game =>
    {
        // With the flag cleared the free booster is not on offer, which leaves the gem and video
        // buttons to test.
        UserPrefs.SetValue("IsFirstBooster", false);
        var price = The<BoosterPopup>().gemAmount;
        SetGems(price - 1);
        game.Press("Button_Booster", "BoosterPopup/Dialog/Gems");
        Assert.True(UiSurvey.Shows("Not enough gems"));

        // Exactly the price must be enough, and leaves no gems.
        SetGems(price);
        game.Press("BoosterPopup/Dialog/Gems", "ClaimAndClose");
        Assert.Equal((0, 2), (Gems, Multiplier));

        game.Press("Button_Booster", "BoosterPopup/Dialog/Video");
        // Leaving the video after a second must bring no claim button; only the whole video does.
        game.LeaveAd(after: 1);
        Assert.False(game.CanTap("ClaimAndClose"));
        game.WatchVideoOf("BoosterPopup/Dialog/Video");
        game.Press("ClaimAndClose");
        // The gem booster is still running, so the video's time is added to it and the total
        // covers both.
        Assert.Equal(120, BoosterButton.Instance.totalSeconds);
    });

    [Fact]
    public void AGrantAddsToTheWholeSecondsLeft() => Install.PlayNew(game =>
    {
        var booster = BoosterButton.Instance;
        booster.InitializeTimer(12);
        // Of 12 seconds 10.7 are left, which count as 10 whole ones: 10 + 60 gives 70 on the
        // timer. The total adds the grants in full, 12 + 60 = 72.
        game.Wait(1.3);
        booster.InitializeTimer(60);
        Assert.Equal((70, 72), (booster.timer.TotalSeconds, booster.totalSeconds));
        // Half a second later 69.5 are left, and the display drops the fraction.
        game.Wait(0.5);
        Assert.True(UiSurvey.Shows("00:01:09"));

        // This outlasts the 69.5 seconds left, so the next grant starts a new total of 30 and does
        // not add to the old 72.
        game.Wait(70);
        booster.InitializeTimer(30);
        Assert.Equal((30, 30), (booster.timer.TotalSeconds, booster.totalSeconds));
    });

    [Fact]
    public void BoosterTimeRunsOnAcrossAQuitOrAKillAndOneNotYetClaimedIsOwed()
    {
        using var install = new Install();
        install.Play(game =>
        {
            BoosterButton.Instance.InitializeTimer(600);
            game.Wait(100);
        });

        // Time away counts: the booster's end is a time of day.
        install.Clock.Pass(TimeSpan.FromSeconds(200));
        install.Play(game =>
        {
            var booster = BoosterButton.Instance;
            // 600 seconds less 100 played and 200 away leaves 300; the lower bound allows 50
            // seconds for the quit and the restart.
            Assert.InRange(booster.timer.TotalSeconds, 250, 300);
            Assert.Equal((600, 2), (booster.totalSeconds, Multiplier));
            Assert.True(UserPrefs.isBoosterActive && booster.timerUI.IsActive);

            // The free booster, obtained and not yet claimed.
            game.DismissWelcome();
            game.Press("Button_Booster", "BoosterPopup/Dialog/Free");
            // A kill skips the orderly quit, so the preferences are written out first to let the
            // next run find the unclaimed booster.
            Preferences.Flush();
            game.Kill();
        });
        install.Play(game =>
        {
            var booster = BoosterButton.Instance;
            // At most 300 seconds were left, and the owed minute is added at the start without a
            // claim: up to 360 on the timer, and 600 + 60 in the total.
            Assert.InRange(booster.timer.TotalSeconds, 300, 360);
            Assert.Equal(660, booster.totalSeconds);
            game.DismissWelcome();
            game.Press("Button_Booster");
            Assert.False(game.CanTap("BoosterPopup/Dialog/Free"));
            // Longer than the 360 seconds that can be left, so the booster ends within this run
            // and the next one can check that its stored end is gone.
            game.WaitUntil(() => Multiplier == 1, 400);
        });
        install.Play(_ =>
        {
            Assert.Equal((false, 1, 0), (UserPrefs.isBoosterActive, Multiplier, BoosterButton.Instance.totalSeconds));
            Assert.False(Preferences.HasKey("BoosterEnd"));
        });
    }

    [Fact]
    public void AnAdThatHoldsTheGameHoldsTheBoosterWithoutWritingTheSave()
    {
        using var install = new Install();
        // The save file itself is watched, so any write to it during the ad shows.
        var prefs = new FileInfo(Path.Combine(install.Folder, "prefs.json"));
        install.Play(game =>
        {
            var booster = BoosterButton.Instance;
            booster.InitializeTimer(600);
            game.Press("Button_AutoPiggy");
            game.StartVideoOf("AutoPiggyPopup/Dialog/Video");
            game.Wait(1);
            game.AssertWritesNothing(prefs, 10);

            // The countdown stood still while the clock went on: once the game runs again, its end is stored anew.
            game.LeaveAd(after: 0);
            game.Wait(3);
            var end = UserPrefs.GetStamp("BoosterEnd")!.Value;
            // The ad held the countdown for more than ten seconds. An end kept from before it
            // would be early by that much, far outside the one second allowed.
            Assert.Equal(TrustedClock.UtcNow.Plus(booster.timer), end, TimeSpan.FromSeconds(1));
        });
    }

    /// <summary>The timed rewards beside the booster.</summary>
    public enum TimedReward
    {
        AutoBuild,
        AutoPiggy,
        PiggyBoost,
    }

    /// <summary>
    /// The store sells auto-piggy time, which therefore runs on as the booster's does; auto-build and the piggy boost
    /// are a video's minute each, and end with the run.
    /// </summary>
    [Fact]
    public void BoughtAutoPiggyTimeRunsOnAcrossAQuitAndAKill()
    {
        using var install = new Install();
        install.Play(game =>
        {
            Grant(TimedReward.AutoPiggy, 600);
            game.Wait(100);
        });
        install.Clock.Pass(TimeSpan.FromSeconds(200));
        install.Play(game =>
        {
            // The same sum as for the booster: 600 - 100 - 200 = 300, less up to 50 seconds for
            // the restart.
            Assert.InRange(Left(TimedReward.AutoPiggy), 250, 300);
            Assert.True(IsRunning(TimedReward.AutoPiggy));
            game.Wait(50);
            // No flush comes before this kill, so the end must already have been stored earlier in
            // play.
            game.Kill();
        });
        install.Play(game =>
        {
            // Both bounds are 50 lower than in the run before, for the 50 seconds played there.
            Assert.InRange(Left(TimedReward.AutoPiggy), 200, 250);
            game.WaitUntil(() => !IsRunning(TimedReward.AutoPiggy), 260);
        });
        install.Play(_ =>
        {
            Assert.False(IsRunning(TimedReward.AutoPiggy));
            Assert.False(Preferences.HasKey("AutoPiggyEnd"));
        });
    }

    [Theory]
    [InlineData(TimedReward.AutoBuild)]
    [InlineData(TimedReward.PiggyBoost)]
    public void AVideosTimedRewardEndsWithTheRun(TimedReward reward)
    {
        using var install = new Install();
        install.Play(game =>
        {
            Grant(reward, 60);
            // Some 50 of the 60 seconds are left at the quit, so a reward found stopped in the
            // next run was ended by the quit and not by its own countdown.
            game.Wait(10);
            Assert.True(IsRunning(reward));
        });
        install.Play(game =>
        {
            game.Wait(1);
            Assert.False(IsRunning(reward));
        });
    }

    /// <summary>
    /// Ten years left exceeds a total of 60 seconds. Ordered comparisons with NaN are false, so a
    /// plain "left is more than total" would let the second case through. In the third, about 28
    /// billion seconds lie below float.MaxValue, so that comparison alone would not drop it either.
    /// </summary>
    [Theory]
    [InlineData(3650 * 24 * 3600.0, 60f)]
    [InlineData(30, float.NaN)]
    [InlineData(900 * 365 * 24 * 3600.0, float.MaxValue)]
    public void AStoredBoosterLongerThanAllThatWasGrantedIsDropped(double secondsLeft, float total)
    {
        using var install = new Install();
        // The values are planted in a run of their own, so that Play meets them as stored ones at
        // its start.
        install.Run(_ =>
        {
            UserPrefs.SetStamp("BoosterEnd", TrustedClock.UtcNow.AddSeconds(secondsLeft));
            UserPrefs.SetValue("BoosterTotal", total);
        });
        install.Play(game =>
        {
            Assert.Equal((false, 1), (UserPrefs.isBoosterActive, Multiplier));
            Assert.True(game.HasLogged("Booster: dropped a stored countdown"));
        });
    }

    [Fact]
    public void OffersTakeTurnsAndNoneComesThreeTimesInARow() => Install.PlayNew(game =>
    {
        var offers = The<Boosters>().boosterOBJ;
        var order = "";
        for (var turn = 0; turn < 12; turn++)
        {
            game.WaitUntil(() => offers.Any(offer => offer.IsActive), 5.1);
            // Adds the offer's index as a digit, building text such as "0110" for the pattern
            // below. Single throws if two offers show at once, so each turn checks that as well.
            order += Array.IndexOf(offers, offers.Single(offer => offer.IsActive));
            Assert.Equal(60, game.WaitUntil(() => !offers.Any(offer => offer.IsActive), 61), 0.1);
        }

        Assert.DoesNotMatch("000|111", order);
    });

    [Fact]
    public void AnOfferUnderThePointerStillTurnsOnTheCycle() => Install.PlayNew(game =>
    {
        var offers = The<Boosters>().boosterOBJ;
        game.WaitUntil(() => offers.Any(offer => offer.IsActive), 10);
        var shown = offers.Single(offer => offer.IsActive);
        // The pointer takes pixels, so the centre of the offer is converted from screen units; it
        // then rests there for the whole turn.
        PlayerInput.ReportPointer(Screen.ToPixels(shown.AsRect().ScreenRect.Center));
        Assert.Equal(60, game.WaitUntil(() => !shown.IsActive, 65), 0.1);
        // The pause of five seconds before the next offer must not change either.
        Assert.Equal(5, game.WaitUntil(() => offers.Any(offer => offer.IsActive), 10), 0.1);
    });

    [Fact]
    public void DoubleSpeedBuildsTwoStepsATapForTwentySeconds() => Install.PlayNew(game =>
    {
        AwaitOffer(game, "Boosters/DoubleSpeed");
        game.Press("Boosters/DoubleSpeed");
        game.LeaveAd(after: 1);
        Assert.False(DoubleSpeedUpgrade.Instance!.isActive);

        game.WatchVideoOf("Boosters/DoubleSpeed");
        // Building and animation have a factor each, and both must double together.
        Assert.Equal((2, 2f), (HouseUpgrades.speedDivisibleFactor, Tweens.doubleSpeedFactor));
        Assert.False(game.CanTap("Boosters/DoubleSpeed"));
        var layer = FirstOpenLayer();
        game.Tap(layer.button);
        game.Wait(3);
        // One tap on a layer with no steps built yields two.
        Assert.Equal(2, layer.buttonData.currentUpgrade);

        // With the 3 seconds above this makes 20.5, just past the twenty the boost lasts.
        game.Wait(17.5);
        Assert.Equal((1, 1f), (HouseUpgrades.speedDivisibleFactor, Tweens.doubleSpeedFactor));
        Assert.False(DoubleSpeedUpgrade.Instance.Node.IsActive);
    });

    [Fact]
    public void TheDiscountLowersPricesAndRunsOutEvenWhileItsButtonIsHidden() => Install.PlayNew(game =>
    {
        var layer = FirstOpenLayer().buttonData;
        var price = layer.GetUpdatePrice();
        AwaitOffer(game, "Boosters/Discount");
        game.Press("Boosters/Discount");
        game.LeaveAd(after: 1);
        Assert.Equal(price, layer.GetUpdatePrice());

        game.WatchVideoOf("Boosters/Discount");
        // A price of 400 would fall to 280.
        Assert.Equal(0.7f * price, layer.GetUpdatePrice(), 0.01f);

        // Hiding the parent node hides the offer's button too; the discount must still run out and
        // give back the full price.
        The<Boosters>().Node.IsActive = false;
        game.Wait(20);
        Assert.Equal(price, layer.GetUpdatePrice());
    });

    /// <summary>The bought auto-piggy time comes through the store's grant routine.</summary>
    private static void Grant(TimedReward reward, int seconds)
    {
        // The default branch serves PiggyBoost here and in the two helpers below, so a new
        // TimedReward value needs its own branch in each.
        switch (reward)
        {
            case TimedReward.AutoBuild:
                AutoTapFeature.Instance.autoUpgrade.AddActiveTime(seconds);
                break;
            case TimedReward.AutoPiggy:
                GameManager.Grant(StoreItem.ConsumableItems.AutoTap, seconds);
                break;
            default:
                References.Instance.piggyBoost.SetPiggyTimer(seconds);
                break;
        }
    }

    private static double Left(TimedReward reward) => reward switch
    {
        TimedReward.AutoBuild => AutoTapFeature.Instance.autoUpgrade.timer.TotalSeconds,
        TimedReward.AutoPiggy => AutoTapFeature.Instance.autoPiggy.timer.TotalSeconds,
        _ => References.Instance.piggyBoost.time,
    };

    /// <summary>
    /// A reward counts as running only if its effect and its countdown on screen are both on. The
    /// property patterns give false on null instead of throwing.
    /// </summary>
    private static bool IsRunning(TimedReward reward) => reward switch
    {
        TimedReward.AutoBuild => AutoTapFeature.Instance.autoUpgrade is { isActive: true, autoTimerObj.IsActive: true },
        TimedReward.AutoPiggy => AutoTapFeature.Instance.autoPiggy is { isActive: true, autoTimerObj.IsActive: true },
        _ => GameData.Data.piggyBankData.piggyCashMultiplier == 3 && References.Instance.piggyBoost.Node.IsActive,
    };

    /// <summary>Waits for the start of an offer's turn.</summary>
    private static void AwaitOffer(TestGame game, string path)
    {
        // EndsWith lets callers pass just the tail of the node's path. Single throws if no offer,
        // or more than one, matches.
        var offer = The<Boosters>().boosterOBJ.Single(button => button.Path.EndsWith(path, StringComparison.Ordinal));
        // The other offer may take two turns first, about 135 seconds with the pauses, so 200 is
        // enough.
        game.WaitUntil(() => offer.IsActive, 200);
        game.Wait(0.5);
    }

    /// <summary>
    /// First throws if no layer is unlocked, so callers need a house with an open layer.
    /// </summary>
    private static UpgradeButton FirstOpenLayer() =>
        References.Instance.layerUpdatePanel.upgradeButtonsListInOrder.First(layer => layer.buttonData.isUnlocked);
}
