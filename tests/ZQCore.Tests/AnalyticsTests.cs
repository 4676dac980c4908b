/*
 * Checks which analytics events go out when ads pay and purchases are made, and with what values.
 * Most tests start the game with some services switched on or off, report impressions through Pay
 * or purchases through the SDK, and then count or read the events that the test host received.
 * Totals that build up towards a milestone are kept in the preferences, so they outlive a run of
 * the same install.
 */
namespace ZQCore.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// Parts that are None or empty drop out of the path, so the last row keeps just the prefix and
    /// the mediation. MiscTag puts the given tag where the action's name would stand.
    /// </summary>
    [Theory]
    [InlineData(ZQAdType.RewardedVideo, ZQAdAction.Closed, "Gems", "ZQCore:LevelPlay:RewardedVideo:Closed:Gems")]
    [InlineData(ZQAdType.Banner, ZQAdAction.MiscTag, "", "ZQCore:LevelPlay:Banner:Tag")]
    [InlineData(ZQAdType.None, ZQAdAction.None, "", "ZQCore:LevelPlay")]
    public void AnAdEventBecomesAPath(ZQAdType type, ZQAdAction action, string placement, string path) =>
        Install.RunBare(_ =>
        {
            List<string> sent = [];
            ZQAnalyticsManager.OnLogDesignEvent += sent.Add;
            // This call has no mediation and must send nothing: the list compared below holds one
            // path, from the second call.
            ZQAnalyticsManager.LogAdEvent(SupportedMediations.None, type, action, placement, "Tag");
            ZQAnalyticsManager.LogAdEvent(SupportedMediations.LevelPlay, type, action, placement, "Tag");
            Assert.Equal([path], sent);
        });

    [Fact]
    public void RevenueAddsUpAcrossRunsUntilAMilestoneIsSent()
    {
        using var install = new Install { Services = Sdk.NoConsentNeeded };
        install.Run(game =>
        {
            game.Start();
            // 0.04 is enough for the T2 milestone but not for T1, which keeps the amount for the
            // next run.
            Pay(game, ZQAdType.Interstitial, 0.04);
            Assert.Equal((0, 1), (game.CountEvents("T1_ad_impression"), game.CountEvents("T2_ad_impression")));
        });
        install.Run(game =>
        {
            game.Start();
            // T1 reaches 0.04 + 0.02 = 0.06, is sent with that sum and starts again at 0. T2
            // started again when it was sent in the first run, so it holds only the new 0.02.
            Pay(game, ZQAdType.Interstitial, 0.02);
            Assert.Equal(0.06, game.ValueOfEvent("T1_ad_impression"), tolerance: 1e-6);
            Assert.Equal(
                (0, 0.02f), (Preferences.GetFloat("T1_ad_impression"), Preferences.GetFloat("T2_ad_impression")));
        });
    }

    [Fact]
    public void ViewsCountOnlyTowardsAllAds() => Sdk.Run(Sdk.Remote("taiCountThrshld1=0", "taiCountThrshld3=6"), game =>
    {
        game.Start();
        Pay(game, ZQAdType.Banner, 1);
        Pay(game, ZQAdType.SquareBanner, 1);
        for (var video = 0; video < 5; video++)
        {
            Pay(game, ZQAdType.RewardedVideo, 0.25);
        }

        // A threshold of 0 keeps MainAds1 from being sent at all. MainAds2 leaves out the banners
        // and carries 4 x 0.25 = 1. AllAds goes out at the sixth view with 1 + 1 + 4 x 0.25 = 3,
        // and the seventh view starts its count again at 1.
        Assert.Equal(0, game.CountEvents("MainAds1_count_impression"));
        Assert.Equal(1, game.ValueOfEvent("MainAds2_count_impression"));
        Assert.Equal(3, game.ValueOfEvent("AllAds_count_impression"));
        Assert.Equal(1, Preferences.GetInt("AllAds_count_impression_cnt"));
    });

    [Theory]
    [InlineData(Sdk.NoConsentNeeded, true, 1)]
    [InlineData(Sdk.NoConsentNeeded, false, 0)]
    [InlineData("""{ "online": false }""", true, 0)]
    public void OnlyAStartedServiceTakesImpressions(string services, bool isOn, int sent) => Sdk.Run(services, game =>
    {
        game.Start(settings => settings.useFirebase = isOn);
        Pay(game, ZQAdType.Interstitial, 0.001);
        Assert.Equal(sent, game.CountEvents("ad_impression"));
    });

    [Fact]
    public void APaidImpressionAddsNothingToTheSceneFromTheNetworksThread() => Sdk.Run(game =>
    {
        game.StartWithAds(settings => settings.useFirebase = false);
        // Copied before the ad plays, so that the roots added since can be told apart afterwards.
        var roots = World.Roots.ToList();
        Answers.OfVideo();
        game.WatchAd();
        // Shows that the paid impression did arrive; without it the next check would pass even if
        // nothing had happened.
        Assert.True(game.HasLogged("LogAdPaidEvent, Solar, AdType : RewardedVideo"));
        Assert.DoesNotContain(World.Roots.Except(roots), root => root.Name.EndsWith("Provider"));
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AttributionHearsOfTheFirstOpenAndOfPurchasesWhenItIsOn(bool isOn, int sent) => Sdk.Run(game =>
    {
        game.Start(settings => settings.useSolarEngine = isOn);
        ZQCoreSDK.LogSolarPurchaseEvent("gems.small", "", 1.99, "", "", false);
        // A purchase without a product id is not reported, not even under its name.
        ZQCoreSDK.LogSolarPurchaseEvent("", "Nameless", 1.99, "EUR", "7", false);

        Assert.Equal(sent, game.CountEvents("ZQCore:SolarEngine:InitCallback:0"));
        Assert.Equal(sent, game.CountEvents("firstAppOpen"));
        Assert.Equal((sent, 0), (game.CountEvents("gems.small"), game.CountEvents("Nameless")));
    });

    [Fact]
    public void AttributionFillsInWhatAReportLacks() => Sdk.Run(game =>
    {
        game.Start(settings => settings.useSolarEngine = true);
        Pay(game, ZQAdType.Interstitial, 0.002);
        ZQCoreSDK.LogSolarPurchaseEvent("gems.small", "", 1.99, "", "", false);

        // The ecpm is the revenue of a thousand impressions: 0.002 x 1000 = 2.
        Assert.Equal("max max 3 2", Read(game, "impression", "adPlatform", "mediationPlatform", "adType", "ecpm"));
        // The product id fills in for the empty name and the empty order id, and USD for the empty
        // currency.
        Assert.Equal("gems.small gems.small USD", Read(game, "purchase", "productName", "orderId", "currency"));
    });

    [Fact]
    public void AnAttributionStartThatFailedIsTriedAgainByTheNextReport() => Sdk.Run(game =>
    {
        // Set before the start, so that the first attempt fails and the first open stays
        // unreported until a later report starts the service again.
        game.Host.IsOnline = false;
        game.Start(settings => settings.useSolarEngine = true);
        Assert.NotEqual(0, game.CountEvents("ZQCore:SolarEngine:InitCallback:3"));
        Assert.Equal(0, game.CountEvents("firstAppOpen"));

        game.Host.IsOnline = true;
        Pay(game, ZQAdType.Interstitial, 0.002);
        Assert.Equal(1, game.CountEvents("firstAppOpen"));
    });

    private static string Read(TestGame game, string kind, params string[] members) =>
        string.Join(' ', members.Select(member => game.DataOf(kind).GetProperty(member)));

    private static void Pay(TestGame game, ZQAdType type, double revenue)
    {
        // Reports the impression as the ad network's callback would, then runs one step before the
        // caller looks at the events.
        ZQAnalyticsManager.LogAdPaidEvent(
            new CustomAdPaidEventArgs(SupportedMediations.ApplovinMax, revenue, "unit", "USD", "exact", "", type));
        game.Step();
    }
}
