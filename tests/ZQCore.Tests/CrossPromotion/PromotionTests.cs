/*
 * Plays published campaigns in the demo scene and checks promotions as the player meets them:
 * panel, tiles, game time, log lines and opened store links. A test changes the campaign or the
 * network first, then acts through the demo's buttons or the manager, with PromotionSteps reading
 * the title that is up. Playing one Campaign twice shows what outlasts a run. The event path test
 * needs no campaign and runs bare.
 */
using ZQCore.CrossPromotion;
using ZQCore.CrossPromotion.Api;
using ZQCore.CrossPromotion.UI;

namespace ZQCore.Tests.CrossPromotion;

public sealed class PromotionTests
{
    [Fact]
    public void AnInterstitialWithoutFillShowsAPromotedGameAndHoldsTheGameFor8Seconds()
    {
        using var campaign = new Campaign();
        campaign.Play(game =>
        {
            game.Tap("ShowInterstitial");
            Assert.Equal("One", PromotionSteps.Promoted);
            // At 4.8 seconds there is no download button. At 7.8 it is there, but the cross is not
            // and the back key does nothing. At 8.4 game time runs again and the cross can be
            // tapped.
            game.Wait(4.8);
            Assert.False(game.CanTap("Download"));
            game.Wait(3);
            game.Back();
            Assert.Equal((0, true, false), (GameTime.Scale, game.CanTap("Download"), game.CanTap("AdClose")));
            Assert.False(game.HasLogged("OnInterstitialAdClosed"));

            game.Wait(0.6);
            Assert.Equal(1, GameTime.Scale);
            game.Tap("AdClose");
            // More taps and back presses while the panel is closing must not answer the caller
            // again; the count below stays at 1.
            game.Tap("AdClose");
            game.Back();
            game.Wait(0.3);
            Assert.Equal(PromotionSteps.Nothing, PromotionSteps.Promoted);
            Assert.Equal(1, game.TimesLogged("OnInterstitialAdClosed"));
            Assert.True(game.HasLogged("OnInterstitialAdClosed : didShow True"));
            Assert.True(game.HasLogged("ZQCore:CrossPromotion:Category:Close"));
        });
    }

    [Fact]
    public void APromotionInPlaceOfAFailedDisplayHoldsTheGameToo()
    {
        using var campaign = new Campaign(hasFill: true);
        campaign.Play(game =>
        {
            // The interstitial has loaded and fails only on display, so the promotion comes up by
            // another route than a missing fill.
            game.Network().FailingDisplays.Add(ZQAdType.Interstitial);
            game.Tap("ShowInterstitial");
            game.Wait(1);
            Assert.Equal(("One", 0), (PromotionSteps.Promoted, GameTime.Scale));
        });
    }

    [Fact]
    public void ALandscapePanelKeepsTheShapeOfAPortraitPicture()
    {
        using var campaign = new Campaign();
        campaign.Play(game =>
        {
            ZQCoreSDK.coreSettings!.currentOrientation = Orientaitons.Landscape;
            game.Tap("ShowPromotion");
            Assert.True(World.Find<CrossPromotionPanel>()!.promoImg is { KeepsAspect: true, Covers: false });
        });
    }

    [Fact]
    public void RequestsRotateThroughTheSlotsUntilGamesAndRequestsAreUsedUp()
    {
        using var campaign = new Campaign();
        campaign.Play(game =>
        {
            // One and Two come up three times each and Three twice. The ninth request is refused,
            // which WatchPromotion gives as a dash.
            Assert.Equal("One One Two One Two Two Three Three -", game.WatchPromotions(9));
            Assert.True(game.HasLogged("MaxCPAds limit reached, wont Show CP"));
        });
    }

    [Fact]
    public void ADownloadPressOpensTheStoreAndRetiresTheGameForGood()
    {
        using var campaign = new Campaign();
        campaign.Play(game =>
        {
            List<string> answers = [];
            ZQCrosspromotionsManager.Instance.ShowCrossPromotionAd(
                shown => answers.Add($"shown {shown}"), () => answers.Add("closed"), () => answers.Add("clicked"));
            game.Wait(6);
            game.Tap("Download");
            // The second tap must add neither another "clicked" nor another opened link.
            game.Tap("Download");

            Assert.Equal(["shown True", "clicked", "closed"], answers);
            Assert.Equal(1, GameTime.Scale);
            // The referrer is percent-encoded as a single value, %3D for = and %26 for &, so its
            // inner parameters don't turn into parameters of the store link.
            Assert.Equal(
                "market://details?id=test.One"
                + "&referrer=utm_source%3Dcrosspromotion%26utm_medium%3Dapp%26utm_campaign%3Dgame_ad1CP",
                Assert.Single(game.Desktop.Opened));
        });
        // Without the press a new campaign gives One twice before Two, so getting Two first shows
        // that the press was remembered across runs.
        campaign.Play(game => Assert.Equal("Two", game.WatchPromotion()));
    }

    /// <summary>
    /// A mode that is no number behaves like the negative ones. Mode 0 allows the full-screen panel
    /// alone, and 2 the tiles as well.
    /// </summary>
    [Theory]
    [InlineData("-1", "-", false)]
    [InlineData("-2", "-", false)]
    [InlineData("yes", "-", false)]
    [InlineData("0", "One", false)]
    [InlineData("2", "One", true)]
    public void TheRemoteModeDecidesWhatMayShow(string mode, string fullScreen, bool hasTiles)
    {
        using var campaign = new Campaign(mode);
        campaign.Play(game =>
        {
            Assert.Equal(fullScreen, game.WatchPromotion());
            game.Tap("ShowTiles");
            // One tap asks for two tiles, GameplayTile and MainMenuTile, and each gives its own
            // answer.
            Assert.Equal(2, game.TimesLogged($"OnSmallCPDisplayed_Callback : {hasTiles}"));
        });
        // A mode that shows nothing must not fetch the campaign either.
        Assert.Equal(fullScreen == PromotionSteps.Nothing ? 0 : 1, campaign.Downloads);
    }

    [Fact]
    public void TilesFillTheirHostsGiveWayToTheBackfillOnceClickedAndHide()
    {
        using var campaign = new Campaign();
        campaign.Play(game =>
        {
            foreach (var title in (string[])["One", "Three"])
            {
                game.Tap("ShowTiles");
                game.Wait(0.5);
                var host = (RectNode)World.Find("GameplayTile")!;
                // The second round also proves that a new tile replaces the old one, since the
                // host may have only one child.
                Assert.Equal(host.ScreenRect, Assert.Single(host.Children).AsRect().ScreenRect);
                game.Tap("GameplayTile/");
                Assert.StartsWith($"market://details?id=test.{title}&", game.Desktop.Opened[^1]);
            }

            Assert.Equal(2, game.TimesLogged("OnSmallCPClicked_Callback"));
            game.Tap("ShowTiles");
            // With One and Three both clicked, one of the two tiles has nothing left to show while
            // the other still has.
            Assert.Equal(1, game.TimesLogged("OnSmallCPDisplayed_Callback : False"));

            game.Tap("HideTiles");
            Assert.False(game.CanTap("MainMenuTile/"));
            // Tiles can't be tapped as soon as they are hidden, but their nodes get a little time
            // to go; the search includes inactive ones.
            game.Wait(2.1);
            Assert.Empty(World.FindAll<CrossPromotionPanelSmall>(includeInactive: true));
        });
    }

    [Fact]
    public void AStoreLinkOfAnotherKindIsNotOpened()
    {
        using var campaign = new Campaign();
        campaign.Store["game_ad1"]!["url"] = "file:///etc/passwd";
        // The link has to be changed before this call for the run to download it.
        campaign.Publish();
        campaign.Play(game =>
        {
            game.Tap("ShowPromotion");
            game.Wait(6);
            game.Tap("Download");
            Assert.Empty(game.Desktop.Opened);
        });
    }

    [Fact]
    public void EventsAreSentUnderTheirPaths() => Install.RunBare(_ =>
    {
        List<string> sent = [];
        ZQAnalyticsManager.OnLogDesignEvent += sent.Add;
        // Eight values go in and seven paths are expected, in order, so a value without a path
        // must send nothing.
        foreach (var value in (int[])[0, 7, 9, 23, 26, 34, 38, 39])
        {
            CPEventsHandler.Log((CPEvents)value);
        }

        string[] paths =
        [
            "Initialize", "CampaignDataError", "Category:SmallShow", "Overall:Error", "Backfill:NoInventory",
            "Default:Displayed", "Default:Error",
        ];
        Assert.Equal(paths.Select(path => $"ZQCore:CrossPromotion:{path}"), sent);
    });
}
