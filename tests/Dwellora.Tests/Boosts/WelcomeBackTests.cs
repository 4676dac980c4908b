/*
 * Checks the offer made to a returning player: how time away is counted, capped, paid once and
 * doubled by a video. Most tests start with an empty run, which leaves the stamp that the time
 * away is counted from, then move the clock and play again. Others stay in one run and use Away.
 * Runs end either in a quit or, after Preferences.Flush, in a kill, since the stamp and an unpaid
 * offer must outlive both.
 */
using Dwellora.Tests.Houses;
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Boosts;

public sealed class WelcomeBackTests
{
    private const string Double = "WelcomeBackPopup/Default/Dialog/Double";
    private const string Claim = "ClaimAndClose";

    private static OfflineRewardData Rates => GameData.Data.offlineRewardData;

    private static WelcomeBackPopup Popup => The<WelcomeBackPopup>();

    [Fact]
    public void TheFirstStartShowsNothingEvenWithAnOldStamp()
    {
        using var install = new Install();
        // Plants a stamp without a game having been played, so the start below is still the first
        // one.
        install.Run(_ => UserPrefs.SetOfflineTime());
        install.Clock.Pass(TimeSpan.FromHours(2));
        install.Play(_ => Assert.False(Popup.Node.IsActive));
    }

    [Fact]
    public void TimeAwayIsCappedAndPaidOnceEvenAfterAKill()
    {
        using var install = new Install();
        install.Play(_ => { });
        install.Clock.Pass(TimeSpan.FromHours(30));
        install.Play(game =>
        {
            // The popup shows the whole time away, although the payment below is capped.
            Assert.True(UiSurvey.Shows("30:00:"));
            game.WaitUntil(() => game.CanTap(Claim), 4);
            var capped = Rates.GetCurrentOffline_Time() * Rates.GetCurrentOffline_RewardPerSecond();
            Assert.Equal(capped, CashFrom(() => game.Press(Claim)));
            // Closing once more after the claim must not pay again.
            Assert.Equal(0, CashFrom(Popup.OnClickClose));
            Preferences.Flush();
            game.Kill();
        });
        // Only the seconds since the claim are offered; if the kill had lost the payment, the
        // thirty hours would be back.
        install.Play(_ => Assert.InRange(Popup.offlineTime.TotalSeconds, 0, 60));
    }

    [Fact]
    public void AnOfferOutlivesAKillOrAQuitAndIsPaidOnce()
    {
        // The pairs are a kill, a quit, and a kill after the video has doubled the offer.
        foreach (var (quits, doubles) in new[] { (false, false), (true, false), (false, true) })
        {
            using var install = new Install();
            install.Play(_ => { });
            install.Clock.Pass(TimeSpan.FromHours(1));
            var (offered, bootIncome) = (0f, 0f);
            install.Play(game =>
            {
                // The restart itself takes some seconds, which are added to the offer.
                bootIncome = 60 * Rates.GetCurrentOffline_RewardPerSecond();
                game.WaitUntil(() => game.CanTap(Claim), 4);
                if (doubles)
                {
                    game.WatchVideoOf(Double);
                }

                // Includes the factor, so a doubled offer has to come back doubled.
                offered = Popup.currentCurrencyReward * Popup.rewardMl;
                if (!quits)
                {
                    Preferences.Flush();
                    game.Kill();
                }
            });

            install.Play(game =>
            {
                game.WaitUntil(() => game.CanTap(Claim), 4);
                // The claim pays the old offer, plus at most a minute's income for the time the
                // restart took.
                Assert.InRange(CashFrom(() => game.Press(Claim)), offered, offered + bootIncome);
            });
            install.Play(game =>
            {
                game.Wait(1);
                // Once paid, only the restart's own time may be on offer.
                Assert.InRange(Popup.currentCurrencyReward * Popup.rewardMl, 0, bootIncome);
            });
        }
    }

    [Fact]
    public void AKillCountsLittleMoreOfPlayAsTimeAwayThanAQuit()
    {
        using var install = new Install();
        install.Play(_ => { });
        // Holds two entries in the end: the time away seen after a quit, then after a kill.
        var away = new List<double>();
        foreach (var kills in new[] { false, true })
        {
            install.Play(game =>
            {
                game.WaitUntil(() => game.CanTap(Claim), 4);
                game.Press(Claim);
                // Play that the stamp missed would count as time away, so after a kill the figure
                // could be up to 100 seconds higher.
                game.Wait(100);
                if (kills)
                {
                    // What the last save before a kill holds.
                    Preferences.Flush();
                    game.Kill();
                }
            });
            install.Play(_ => away.Add(Popup.offlineTime.TotalSeconds));
        }

        // The restart's own seconds count in both.
        Assert.InRange(away[1] - away[0], -1, 2);
    }

    [Fact]
    public void AStillGameWritesNothingAndTheLastWriteBeforeAKillCarriesTheStamp()
    {
        using var install = new Install();
        // Gets the first start and its writes out of the way before the file is watched.
        install.PlayQuietly(_ => { });
        var prefs = new FileInfo(Path.Combine(install.Folder, "prefs.json"));
        install.PlayQuietly(game =>
        {
            // Lets the writes that belong to a start finish first.
            game.Wait(5);
            game.AssertWritesNothing(prefs, 60);

            // A single change makes the game save within the next second, and that save must carry
            // a fresh stamp. The 60 quiet seconds that follow are the age of the stamp at the
            // kill.
            Preferences.SetInt("change", 1);
            game.Wait(1);
            game.Wait(60);
            game.Kill();
        });

        // The minute since the last write is lost with its play, and no more.
        install.Run(_ => Assert.InRange(UserPrefs.GetOfflineTime().TotalSeconds, 59, 62));
    }

    [Fact]
    public void AWholeVideoDoublesThisReturnOnly() => Install.PlayNew(game =>
    {
        var reward = 600 * Rates.GetCurrentOffline_RewardPerSecond();
        game.Away(600);
        game.CloseAnyAd();
        game.Wait(1);
        game.Press(Double);
        game.LeaveAd(after: 1);
        // A video left early does not double the offer.
        Assert.Equal(1, Popup.rewardMl);
        game.WatchVideoOf(Double);
        Assert.Equal(2 * reward, CashFrom(() => game.Press(Claim)));
        game.CloseAnyAd();

        game.Away(600);
        game.CloseAnyAd();
        game.WaitUntil(() => game.CanTap(Claim), 4);
        // The same ten minutes pay the single reward again, so the factor of 2 did not carry over.
        Assert.Equal(reward, CashFrom(() => game.Press(Claim)));
    });

    [Fact]
    public void TheCloseButtonComesThreeSecondsAfterTheSplashHasGone() => Install.PlayNew(game =>
    {
        var splash = Popup.UISplash = Popup.Node.Parent!.AddChild(new Node("Splash"));
        Popup.Node.IsActive = true;
        // Longer than the three seconds of the delay. Had it been counted from the popup's
        // opening, the button would be there at once when the splash goes and the measured wait
        // would be near zero.
        game.Wait(5);
        splash.Destroy();
        Assert.Equal(3, game.WaitUntil(() => Popup.noThanksButton.Node.IsLive), 0.1);
    });
}
