using System.Text.Json.Nodes;
using ZQCore.CrossPromotion;
using ZQCore.CrossPromotion.Api;

namespace ZQCore.Tests.CrossPromotion;

public sealed class CampaignLoadingTests
{
    private const string CacheFile = "zq_cp_campaigns";
    private const string DownloadTimeKey = "cp_campaign_downloadtime";

    [Theory]
    [InlineData("https://example.com", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("http://example.com", false)]
    [InlineData("http://127.0.0.1.example.com", false)]
    [InlineData("", false)]
    public void TheHostMustBeSecureOrOnThisMachine(string host, bool isUsed) => Install.RunBare(_ =>
    {
        Services.CampaignHost = host;
        Assert.Equal(
            isUsed ? host + Campaign.FilePath : "",
            CrossPromotionServer.GetServerUrl(Studios.Fernquill, Orientaitons.Portrait));
    });

    [Fact]
    public void ASecondRunShowsTheCampaignWithTheServerGone()
    {
        using var campaign = new Campaign();
        campaign.Play(_ => Assert.StartsWith("-", Preferences.GetText(DownloadTimeKey)));
        campaign.Server.Dispose();
        campaign.Play(game => Assert.Equal("One", game.WatchPromotion()));
    }

    [Theory]
    [InlineData(23.9, 1)]
    [InlineData(24, 2)]
    [InlineData(-0.1, 2)]
    [InlineData(-48, 2)]
    public void TheCacheIsUsedUntilItIsAsOldAsTheRefreshRateAndNeverWhenDatedLater(double hoursLater, int downloads)
    {
        using var campaign = new Campaign();
        campaign.Play(_ => { });
        campaign.Install.Clock.ShiftDeviceClock(TimeSpan.FromHours(hoursLater));
        campaign.Play(game => Assert.Equal("One", game.WatchPromotion()));
        Assert.Equal(downloads, campaign.Downloads);
    }

    [Theory]
    [InlineData(404, "", "HTTP Error: ")]
    [InlineData(200, "", "ExtractCampaignData,  jsonStr IsNullOrEmpty")]
    [InlineData(200, "<html>", "ExtractCampaignData, jsonData IsNull")]
    [InlineData(200, """{ "refresh_rate": 24, "plays""", "ExtractCampaignData, jsonData IsNull")]
    [InlineData(200, "[1]", "ExtractCampaignData, jsonData IsNull")]
    [InlineData(200, """{ "refresh_rate": "\ud800", "playstore": {} }""", "refresh_rate is not a number")]
    [InlineData(200, """{ "refresh_rate": 24 }""", "ExtractCampaignData, jsonCampaignData IsNull")]
    [InlineData(200, """{ "refresh_rate": 24, "playstore": [] }""", "ExtractCampaignData, jsonCampaignData IsNull")]
    public void ABadAnswerEndsInALoggedFailure(int status, string body, string failure)
    {
        using var campaign = new Campaign();
        campaign.Server.Serve(Campaign.FilePath, body, status);
        campaign.Play(game => AssertFailed(game, failure));
    }

    [Fact]
    public void AnAbsurdBodyIsADownloadError()
    {
        using var campaign = new Campaign();
        campaign.Server.Serve(Campaign.FilePath, new byte[2 * 1024 * 1024]);
        campaign.Play(game => AssertFailed(game, "CampaignDownloader: Error: "));
        Assert.False(File.Exists(campaign.PathOf(CacheFile)));
    }

    [Fact]
    public void AServerThatHangsLeavesTheGameRunningAndTimesOut()
    {
        using var campaign = new Campaign();
        campaign.Server.Serve(Campaign.FilePath, "", delay: Timeout.InfiniteTimeSpan);
        campaign.Play(game =>
        {
            Assert.Equal(PromotionSteps.Nothing, game.WatchPromotion());
            BackgroundWork.Wait(TimeSpan.FromSeconds(2 * Http.DefaultTimeoutSeconds), TimeSpan.Zero);
            game.Step();
            AssertFailed(game, "Error: The request timed out");
        });
    }

    [Fact]
    public void AFailedWriteStoresNoDownloadTime()
    {
        using var campaign = new Campaign();
        Directory.CreateDirectory(campaign.PathOf(CacheFile));
        campaign.Play(game =>
        {
            AssertFailed(game, "SaveFileOnDisk : error : ");
            Assert.False(Preferences.HasKey(DownloadTimeKey));
        });
    }

    [Theory]
    [InlineData("broken")]
    [InlineData("too wide")]
    [InlineData("on disk")]
    public void OneBadPictureFailsTheCampaign(string kind)
    {
        using var campaign = new Campaign();
        File.WriteAllBytes(campaign.PathOf("local.png"), Texture.Filled(4, 4, Color.White).EncodePng());
        campaign.Store["game_ad3"]!["promo1"] = kind switch
        {
            "broken" => campaign.Server.Serve("/bad.png", "not a picture"),
            "too wide" => campaign.Server.Serve("/bad.png", Texture.Filled(5000, 1, Color.White).EncodePng()),
            _ => new Uri(campaign.PathOf("local.png")).AbsoluteUri,
        };
        campaign.Publish();
        campaign.Play(game => AssertFailed(game, "CampaignParserCallback : Downloading and LoadDisk failed..."));
    }

    [Fact]
    public void ARequestAfterAFailureHasTheCampaignTriedAgain20SecondsLater()
    {
        using var campaign = new Campaign();
        var server = campaign.Server;
        var body = $$"""{ "refresh_rate": 1, "playstore": {{campaign.Store}} }""";
        server.Serve(Campaign.FilePath, "", 500);
        campaign.Play(game =>
        {
            game.Wait(30);
            server.Serve(Campaign.FilePath, body);
            Assert.Equal(PromotionSteps.Nothing, game.WatchPromotion());
            Assert.InRange(game.WaitUntil(() => ZQCrosspromotionsManager.Instance.isCPInitialized), 20, 23);
            Assert.Equal("One Two", game.WatchPromotions(2));
        });
    }

    [Fact]
    public void DamagedPicturesAreFetchedAgainAndADamagedCampaignFails()
    {
        using var campaign = new Campaign();
        File.WriteAllText(
            campaign.PathOf("zqcps.data"),
            "cpGame0_ic_tex_test.One : !! : System.String ; cpGame0_p1_tex_test.One : AAAA : System.String"
            + " ; adClicked_test.One : 7 : System.Int32");
        campaign.Play(game => Assert.Equal("One", game.WatchPromotion()));

        File.WriteAllText(campaign.PathOf(CacheFile), "{ \"refresh");
        campaign.Play(game => AssertFailed(game, "ExtractCampaignData, jsonData IsNull"));
    }

    [Fact]
    public void WithoutSelectorsEveryValidAdIsOfferedFromTheLastBackwards()
    {
        using var campaign = new Campaign();
        var store = campaign.Store;
        (string Member, string Value)[] flaws =
            [("title", " "), ("bundleid", "com.fernquill.dwellora"), ("bundleid", "two\nlines")];
        foreach (var (index, (member, value)) in flaws.Index())
        {
            store[$"game_ad{index + 4}"] = store["game_ad1"]!.DeepClone();
            store[$"game_ad{index + 4}"]![member] = value;
        }

        store["game_ad7"] = new JsonArray();
        store["game_ad8"] = store["game_ad3"]!.DeepClone();
        store["game_ad8"]!["title"] = "Last";
        Array.ForEach(["cp_category", "cp_overall", "cp_backfill"], selector => store.Remove(selector));
        campaign.Publish();
        campaign.Play(game => Assert.Equal("Last Last Last Three", game.WatchPromotions(4)));
    }

    private static void AssertFailed(TestGame game, string failure)
    {
        Assert.True(game.HasLogged(failure), failure);
        game.Tap("ShowInterstitial");
        Assert.True(game.HasLogged("OnInterstitialAdClosed : didShow False"));
        Assert.Equal(1, GameTime.Scale);
    }
}
