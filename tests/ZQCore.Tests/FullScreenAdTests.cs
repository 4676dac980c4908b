/*
 * Plays full-screen ads against the test network and checks what each caller is told, in which
 * order, and whether the game stands still meanwhile. A test sets up the network's failures,
 * starts the game, asks for an ad and then leaves it or lets time pass. Answers records the
 * callbacks as text, such as "reward(true) closed(true)", so one comparison covers their values,
 * order and number. Load failures set before the start hit the first loads; those set later hit
 * only the reloads. A GameTime.Scale of 0 means that the game is stopped.
 */
namespace ZQCore.Tests;

public class FullScreenAdTests
{
    private const string Rewarded = "reward(true) closed(true)";
    private const string Refused = "reward(false) closed(false)";

    [Fact]
    public void AVideoStopsTheGameAndPaysJustBeforeItAnswersClosed() => Sdk.Run(game =>
    {
        game.StartWithAds();
        // An unusual scale shows that closing an ad sets 1 and doesn't bring back the value from
        // before.
        GameTime.Scale = 2;
        var answers = Answers.OfVideo();
        game.Wait(5.5);
        Assert.Equal((0, true, ""), (GameTime.Scale, ZQCoreSDK.IsAnyAdOpen(), $"{answers}"));

        game.LeaveAd(after: 0);
        Assert.Equal(Rewarded, $"{answers}");
        // Both answers must arrive within the same frame.
        Assert.Single(answers.Frames.Distinct());
        Assert.Equal(1, GameTime.Scale);
        Assert.Equal(1, game.CountEvents("ZQCore:ApplovinMax:RewardedVideo:WillShow:Gems"));
        // The next video is loaded without being asked for.
        Assert.InRange(game.WaitUntil(ZQCoreSDK.IsRewardedAdReady), 2.5, 4);
    });

    [Fact]
    public void AVideoLeftEarlyPaysNothingNotEvenThroughALaterAd() => Sdk.Run(game =>
    {
        game.StartWithAds();
        var left = Answers.OfVideo();
        game.LeaveAd(after: 3);
        game.WaitUntil(ZQCoreSDK.IsRewardedAdReady);

        // This caller passes no callbacks, so a reward wrongly kept for the first one would turn
        // up in its answers.
        ZQCoreSDK.ShowRewardedAd(null, null, "Unheard");
        game.WatchAd();
        Assert.Equal("closed(true)", $"{left}");
    });

    /// <summary>
    /// A reward 30 frames late still falls within the second, one 90 frames late doesn't. A video
    /// left after 2 seconds earns nothing, however short the delay.
    /// </summary>
    [Theory]
    [InlineData(1, 5.2, Rewarded)]
    [InlineData(30, 5.2, Rewarded)]
    [InlineData(90, 5.2, "closed(true)")]
    [InlineData(1, 2, "closed(true)")]
    public void AVideoWhoseRewardIsReportedAfterItClosesIsPaidIfTheRewardComesWithinASecond(
        int lateFrames, double watched, string told) => Sdk.Run(game =>
    {
        (game.Network().RewardsLate, game.Network().LateRewardFrames) = (true, lateFrames);
        game.StartWithAds();
        var answers = Answers.OfVideo();
        game.LeaveAd(after: watched);
        // The game goes on as soon as the ad closes; only the answer waits for the reward.
        Assert.Equal((1, false), (GameTime.Scale, ZQCoreSDK.IsAnyAdOpen()));

        game.Wait(2);
        Assert.Equal(told, $"{answers}");
        Assert.Single(answers.Frames.Distinct());

        // A reward that came too late pays no later video either.
        game.WaitUntil(ZQCoreSDK.IsRewardedAdReady);
        // Left after 2 seconds, this video earns nothing itself, so a reward told here could only
        // be the earlier one's.
        var next = Answers.OfVideo();
        game.LeaveAd(after: 2);
        game.Wait(2);
        Assert.Equal("closed(true)", $"{next}");
    });

    [Fact]
    public void AnotherAdShownBeforeALateRewardComesLeavesTheVideoUnpaid() => Sdk.Run(game =>
    {
        (game.Network().RewardsLate, game.Network().LateRewardFrames) = (true, 30);
        game.StartWithAds();
        var video = Answers.OfVideo();
        game.LeaveAd(after: 5.2);
        // The video has closed, but its caller isn't told yet because the reward may still come.
        Assert.Equal("", $"{video}");

        // Showing another ad ends that wait at once: the video's caller hears "closed" without a
        // reward, and the reward that arrives 30 frames later changes nothing.
        var interstitial = Answers.OfInterstitial();
        Assert.Equal(("closed(true)", true), ($"{video}", ZQCoreSDK.IsAnyAdOpen()));
        game.WatchAd();
        game.Wait(1);
        Assert.Equal(("closed(true)", "closed(true)"), ($"{video}", $"{interstitial}"));
    });

    [Fact]
    public void AnotherAdAskedForAndRefusedLeavesALateRewardToCome() => Sdk.Run(game =>
    {
        var network = game.Network();
        (network.RewardsLate, network.LateRewardFrames) = (true, 30);
        game.StartWithAds();
        // The interstitial loaded at the start is used up here and its reload fails, so none is
        // left to stand in for a video.
        network.FailingLoads.Add(ZQAdType.Interstitial);
        Answers.OfInterstitial();
        game.WatchAd();

        var video = Answers.OfVideo();
        // Set while the video is already showing, so that only its reload fails.
        network.FailingLoads.Add(ZQAdType.RewardedVideo);
        game.LeaveAd(after: 5.2);

        // Nothing is loaded that could show in its place.
        var refused = Answers.OfVideo();
        // Time for the late reward to arrive. A request that shows nothing must not end the first
        // caller's wait, unlike an ad that does show.
        game.Wait(1);
        Assert.Equal((Rewarded, Refused), ($"{video}", $"{refused}"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyClosesAnAdOnlyOnceItsCrossShows(bool isVideo) => Sdk.Run(game =>
    {
        game.StartWithAds();
        var answers = isVideo ? Answers.OfVideo() : Answers.OfInterstitial();
        game.Wait(1);
        // After one second a video already has its cross and closes, while an interstitial has
        // none yet and stays open.
        game.Back();
        game.Wait(0.1);
        Assert.Equal(!isVideo, ZQCoreSDK.IsAnyAdOpen());

        game.Wait(1);
        // This closes the interstitial. For the video no ad is left, and the key must not bring a
        // second answer.
        game.Back();
        game.Wait(0.1);
        Assert.Equal(("closed(true)", false, 1), ($"{answers}", ZQCoreSDK.IsAnyAdOpen(), GameTime.Scale));
    });

    [Fact]
    public void ARewardThatAsksForTheNextAdCostsNeitherCallerAnAnswer() => Sdk.Run(game =>
    {
        game.StartWithAds();
        var first = new Answers();
        Answers? second = null;
        // The reward is told before "closed", so the interstitial is requested while the video is
        // still finishing. The first caller must still get its answer, and the game must stay
        // stopped for the second ad.
        ZQCoreSDK.ShowRewardedAd(_ => second = Answers.OfInterstitial(), first.As("closed"), "Gems");
        game.WatchAd();
        Assert.Equal(("closed(true)", "", 0), ($"{first}", $"{second}", GameTime.Scale));

        game.WatchAd();
        Assert.Equal(("closed(true)", "closed(true)", 1), ($"{first}", $"{second}", GameTime.Scale));
    });

    [Fact]
    public void TheCooldownFollowsEachInterstitialAndRunsWhileTheGameIsStopped() => Sdk.Run(game =>
    {
        game.StartWithAds(settings => settings.interstitialShowDelay = 30);
        // The cooldown also runs from the start, so the very first request is refused.
        Assert.Equal("closed(false)", $"{Answers.OfInterstitial()}");
        Assert.Equal(1, game.CountEvents("ZQCore:ApplovinMax:Interstitial:TimeCapped:Break"));

        game.WaitUntil(ZQCoreSDK.IsInterstitialTimeCapReady);
        var shown = Answers.OfInterstitial();
        game.Wait(1.5);
        Assert.False(game.CanTap("AdClose"));
        // While one ad is open, a request for another is refused at once.
        Assert.Equal(Refused, $"{Answers.OfVideo()}");

        game.LeaveAd(after: 1);
        Assert.Equal("closed(true)", $"{shown}");
        GameTime.Scale = 0;
        // The 30 seconds count from the closing of the ad. Counted from its showing, at least 2.5
        // seconds earlier, no more than 27.5 would be left. A cooldown in game time would never
        // end at scale 0.
        Assert.InRange(game.WaitUntil(ZQCoreSDK.IsInterstitialTimeCapReady), 29, 30);
    });

    [Theory]
    [InlineData(true, Rewarded)]
    [InlineData(false, Refused)]
    public void AnInterstitialStandsInForAMissingVideoEvenWithAdsRemoved(bool hasInterstitial, string told) =>
        Sdk.Run(game =>
        {
            game.Network().FailingLoads.Add(ZQAdType.RewardedVideo);
            game.Network().HasFill = hasInterstitial;
            game.Start();
            ZQCoreSDK.SetRemoveAds(true);
            game.Wait(3);
            // Removing ads refuses an interstitial asked for as such, though one may still take
            // the place of a video the player wants.
            Assert.Equal("closed(false)", $"{Answers.OfInterstitial()}");

            var answers = Answers.OfVideo();
            if (hasInterstitial)
            {
                // Long enough for further loads of the video to fail behind the ad.
                game.LeaveAd(after: 20);
            }

            Assert.Equal(told, $"{answers}");
            // The event is expected in both cases, so it counts attempts at a substitute and not
            // ads shown.
            Assert.Equal(1, game.CountEvents("ZQCore:ApplovinMax:Interstitial:Show:RewardedFallback"));
        });

    [Fact]
    public void ALoadThatFailsBehindAnAdDoesNotRestartTheGame() => Sdk.Run(game =>
    {
        game.Network().FailingLoads.Add(ZQAdType.RewardedVideo);
        game.Start(settings => settings.interstitialShowDelay = 0);
        game.WaitUntil(ZQCoreSDK.IsInterstitalAdReady);
        var (sent, failed) = (game.CountLines("sending load request"), game.CountLines("RewardedAd_OnAdFailedToLoad"));
        // Waits until a retry for the video is under way, so that its failure falls into the time
        // the interstitial is open.
        game.WaitUntil(() => game.CountLines("sending load request") > sent);

        Answers.OfInterstitial();
        game.Wait(3);
        Assert.True(game.CountLines("RewardedAd_OnAdFailedToLoad") > failed);
        // Handling the failed load must leave the open ad and the stopped game as they are.
        Assert.Equal((true, 0), (ZQCoreSDK.IsAnyAdOpen(), GameTime.Scale));
    });

    [Theory]
    [InlineData(true, Refused)]
    [InlineData(false, "closed(false)")]
    public void AdsThatFailToDisplayAnswerOnceAndNeverAgain(bool isVideo, string told) => Sdk.Run(game =>
    {
        game.StartWithAds();
        // All types fail, so that no other ad can stand in for the one asked for.
        game.Network().FailingDisplays.UnionWith(Enum.GetValues<ZQAdType>());
        var answers = isVideo ? Answers.OfVideo() : Answers.OfInterstitial();
        game.Wait(2);
        Assert.Equal((told, 1), ($"{answers}", GameTime.Scale));

        game.Network().FailingDisplays.Clear();
        ZQAdsManager.Instance.RequestRewardedAd();
        game.WaitUntil(ZQCoreSDK.IsRewardedAdReady);
        // An ad that now shows normally and has no callbacks of its own would expose any that were
        // kept from the failed one.
        ZQCoreSDK.ShowRewardedAd(null, null, "Unheard");
        game.WatchAd();
        Assert.Equal(told, $"{answers}");
    });

    /// <summary>
    /// LevelPlay as the primary source ends like None, even with ApplovinMax as backfill. An
    /// interstitial is refused at once, a video only after a wait of about two seconds.
    /// </summary>
    [Theory]
    [InlineData(SupportedMediations.None, SupportedMediations.None)]
    [InlineData(SupportedMediations.LevelPlay, SupportedMediations.ApplovinMax)]
    public void WithoutAPrimaryProviderAVideoIsRefusedAfterTwoSeconds(
        SupportedMediations primary, SupportedMediations backfill) => Sdk.Run(game =>
        {
            // Without a show delay, the refused interstitial can't be put down to the cooldown.
            game.Start(settings =>
                (settings.primaryAdSource, settings.backfillAdsSource, settings.interstitialShowDelay) =
                    (primary, backfill, 0));
            game.Wait(10);
            Assert.Equal("closed(false)", $"{Answers.OfInterstitial()}");

            var answers = Answers.OfVideo();
            Assert.InRange(game.WaitUntil(() => answers.Frames.Count > 0), 1.9, 2.1);
            Assert.Equal(Refused, $"{answers}");
        });

    [Fact]
    public void AProviderThatIsItsOwnBackfillPutsNoInterstitialInPlaceOfAVideo() => Sdk.Run(game =>
    {
        game.Network().FailingLoads.Add(ZQAdType.RewardedVideo);
        game.Start(settings => settings.backfillAdsSource = SupportedMediations.ApplovinMax);
        // An interstitial is ready, so the refusal comes from the settings and not from a lack of
        // ads.
        game.WaitUntil(ZQCoreSDK.IsInterstitalAdReady);
        Assert.Equal(Refused, $"{Answers.OfVideo()}");
    });

    [Fact]
    public void VideosSwitchedOffRemotelyAnswerClosedFirst() => Sdk.Run(Sdk.Remote("rAdActive=0"), game =>
    {
        game.Start();
        // The reverse of the order in Refused: a caller can't count on hearing about the reward
        // first.
        Assert.Equal("closed(false) reward(false)", $"{Answers.OfVideo()}");
    });

    [Fact]
    public void EachFailedLoadWaitsOneRetryStepLonger() => Sdk.Run(game =>
    {
        game.Network().HasFill = false;
        game.Boot();
        for (var failures = 1; failures <= 3; failures++)
        {
            game.WaitUntil(() => game.CountLines("RewardedAd_OnAdFailedToLoad") == failures);
            var wait = game.WaitUntil(() => game.CountLines("sending load request") > failures);
            // The retries come after 6, 9 and 12 seconds.
            Assert.Equal(3 * (failures + 1), wait, tolerance: 0.1);
        }
    });

    [Fact]
    public void AFailedStartIsTriedAgainWithoutHearingTheNetworkTwice() => Sdk.Run(game =>
    {
        game.Network().FailingStarts = int.MaxValue;
        game.Start();
        var started = new Answers();
        ZQCoreSDK.SubscribeApplovinMaxInitializedEvent(started.As("started"));
        // The request is answered although the network never started.
        Assert.Equal(Refused, $"{Answers.OfVideo()}");

        game.Network().FailingStarts = 0;
        game.WaitUntil(ZQCoreSDK.IsRewardedAdReady);
        Answers.OfVideo();
        game.WatchAd();
        // The subscriber hears the current state on subscribing, and then the success of the later
        // attempt.
        Assert.Equal("started(false) started(true)", $"{started}");
        // A retry that subscribed to the network's events once more would log these lines twice
        // for a single ad.
        Assert.Equal((1, 1), (game.CountLines("RewardedAd_OnPaidEvent"), game.CountLines("OnRewardedAdClosedEvent")));
    });

    [Fact]
    public void AReturnToTheForegroundShowsAnAppOpenAdUnlessOneIsToBeSkipped() =>
        Sdk.Run(Sdk.Remote("aoAdActive=1"), game =>
        {
            var answers = StartWithAppOpenAd(game);
            // The skip is used up by the next return; the one after it shows an ad again.
            ZQCoreSDK.SkipAppOpenAdForOneTime();
            game.Away(60);
            game.Wait(1);
            Assert.False(ZQCoreSDK.IsAnyAdOpen());

            game.Away(60);
            game.WatchAd();
            Assert.Equal("shown(false) shown(true)", $"{answers}");

            game.Wait(10);
            // Unlike a substitute for a video, an app open ad is held back once ads are removed.
            ZQCoreSDK.SetRemoveAds(true);
            game.Away(60);
            game.Wait(1);
            Assert.False(ZQCoreSDK.IsAnyAdOpen());
        });

    [Fact]
    public void AnAppOpenAdHiddenInTheFirstSecondsOfGameTimeHoldsBackEveryLaterOne() =>
        Sdk.Run(Sdk.Remote("aoAdActive=1"), game =>
        {
            game.Boot(settings => (settings.isAppOpenAdActive, settings.appOpenRetryDelay) = (true, 0));
            // Goes on as soon as the provider exists, to get the ad up within the first seconds of
            // game time.
            game.WaitUntil(() => World.Find<ApplovinMaxMediationProvider>() is not null);

            // The first return only asks for an ad, which has loaded by the second.
            game.Away(0.1);
            game.Wait(0.3);
            game.Away(0.1);
            game.Wait(0.3);
            Assert.True(ZQCoreSDK.IsAnyAdOpen());

            // The ad stops the game, and with it the wait that follows the start; what is left of it stays.
            game.LeaveAd(after: 10);
            game.Wait(10);
            game.Away(1);
            game.Wait(1);
            // The last return logs the delay and opens nothing, although more than ten seconds
            // have passed. The one dismissal belongs to the first ad.
            Assert.Equal(
                (false, 1, 1),
                (ZQCoreSDK.IsAnyAdOpen(),
                    game.CountLines("OpenAd-otherAds time delay"),
                    game.CountLines("HandleAdDidDismissFullScreenContent:appOpenAd")));
        });

    [Fact]
    public void AnAppOpenAdThatFailsToDisplayAnswersFalse() => Sdk.Run(game =>
    {
        var answers = StartWithAppOpenAd(game);
        game.Network().FailingDisplays.UnionWith(Enum.GetValues<ZQAdType>());
        game.Away(60);
        game.Wait(2);
        // The first false comes from subscribing and the second from the failed display.
        Assert.Equal("shown(false) shown(false)", $"{answers}");
    });

    [Fact]
    public void WhatStandsInForAFailedDisplayMayStopTheGameItself() => Sdk.Run(game =>
    {
        game.StartWithAds();
        game.Network().FailingDisplays.Add(ZQAdType.RewardedVideo);
        // With interstitials off nothing takes the video's place, so the failure leads straight to
        // the closed callback.
        Sdk.Settings.isInterstitialAdActive = false;

        // Asked for early in a frame, as by a tap, so that the provider stops the game before it hears of the failure.
        MainThread.Post(() => ZQCoreSDK.ShowRewardedAd(null, _ => GameTime.Scale = 0, "Gems"));
        game.Wait(1);
        // The callback's 0 must last, so the provider has to set the scale back before it calls
        // the callback and not after.
        Assert.Equal((false, 0), (ZQCoreSDK.IsAnyAdOpen(), GameTime.Scale));
    });

    /// <summary>The answers begin with the one that every new subscriber gets.</summary>
    private static Answers StartWithAppOpenAd(TestGame game)
    {
        game.Start(settings => settings.isAppOpenAdActive = true);
        // The return to the foreground can only show an ad that has already loaded.
        game.WaitUntil(() => game.HasLogged("OnAdLoadedEvent:AppOpenAd"));
        var answers = new Answers();
        ZQCoreSDK.SubscribeAppOpenAdDisplayedEvent(answers.As("shown"));
        return answers;
    }
}
