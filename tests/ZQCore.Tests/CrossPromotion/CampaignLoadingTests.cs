/*
 * Follows a cross-promotion campaign from its download through the cache on disk to the ad that is
 * shown, mostly along the ways in which it can fail. A test sets up a Campaign, alters its store,
 * its server or the files in the install's folder, and plays the demo scene one or more times.
 * Files, preferences and the shifted clock carry over between the plays of one Campaign, so a
 * first play often serves just to fill the cache. Changes to the store count only once they are
 * published, and failures are recognised by their log lines, mostly through AssertFailed.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using ZQCore.CrossPromotion;
using ZQCore.CrossPromotion.Api;
using ZQCore.Utilities;

namespace ZQCore.Tests.CrossPromotion;

public sealed class CampaignLoadingTests
{
    /// <summary>
    /// These two must match the names that the game itself uses, or the tests would plant and look
    /// for things that it never reads.
    /// </summary>
    private const string CacheFile = "zq_cp_campaigns";
    private const string DownloadTimeKey = "cp_campaign_downloadtime";

    /// <summary>
    /// Plain http is accepted for this machine only. The fourth row begins like a local address but
    /// names another host, so a check of the beginning alone would let it through. A refused host
    /// gives an empty address.
    /// </summary>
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
    public void WithoutAHostThereIsNoCampaignAndNoErrorButOneLine()
    {
        using var install = new Install { Scene = "Demo" };
        install.Services = """{ "adFill": false, "remoteConfig": { "cpGame": "1", "iAdShwDelay": "0" } }""";
        install.Run(game =>
        {
            List<string> errors = [];
            // Listens before the demo opens, so that errors during loading are caught as well.
            Log.Written += (level, line) => errors.AddRange(level == LogLevel.Error ? [line] : []);
            game.OpenDemo();
            Assert.Equal(PromotionSteps.Nothing, game.WatchPromotion());
            game.Tap("ShowInterstitial");
            Assert.Empty(errors);
            // The line is logged once, although the promotion and the interstitial both ask for a
            // campaign after loading.
            Assert.Equal(1, game.TimesLogged("No campaign host is set, so there are no games to promote."));
        });
    }

    [Fact]
    public void ASecondRunShowsTheCampaignWithTheServerGone()
    {
        using var campaign = new Campaign();
        campaign.Play(_ => Assert.StartsWith("-", Preferences.GetText(DownloadTimeKey)));
        // From here on both the campaign and its pictures can come only from the disk.
        campaign.Server.Dispose();
        campaign.Play(game => Assert.Equal("One", game.WatchPromotion()));
    }

    /// <summary>
    /// The refresh rate is 24 hours, and the count covers both plays, so 1 means that the second
    /// used the cache. An age of exactly 24 is already too old. With the clock set back the cache
    /// is dated in the future and stays in use, however large the gap.
    /// </summary>
    [Theory]
    [InlineData(23.9, 1)]
    [InlineData(24, 2)]
    [InlineData(-0.1, 1)]
    [InlineData(-48, 1)]
    public void TheCacheIsUsedUntilItIsAsOldAsTheRefreshRateAndWhileItIsDatedAfterNow(double hoursLater, int downloads)
    {
        using var campaign = new Campaign();
        campaign.Play(_ => { });
        campaign.Install.Clock.ShiftDeviceClock(TimeSpan.FromHours(hoursLater));
        campaign.Play(game => Assert.Equal("One", game.WatchPromotion()));
        Assert.Equal(downloads, campaign.Downloads);
    }

    /// <summary>
    /// The rows fail at successive stages: the request, an empty body, text that is not a whole
    /// JSON object, the refresh rate, and the store's node. The lone surrogate is valid in JSON's
    /// grammar but cannot be read as a string, and must end as a bad number rather than an
    /// exception. An array in place of an object counts as missing.
    /// </summary>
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

    [Theory]
    [InlineData(HostileFile.Pipe)]
    [InlineData(HostileFile.EndlessDevice)]
    [InlineData("past the bound")]
    public void ACacheThatIsNoCampaignFileIsLeftUnread(string kind)
    {
        using var campaign = new Campaign();
        campaign.Play(_ => { });
        // With the server gone and the cache still fresh, the file planted below is the only
        // source left.
        campaign.Server.Dispose();
        var cache = campaign.PathOf(CacheFile);
        if (kind == "past the bound")
        {
            // The text is a valid campaign, so its length, one byte past the bound, is the only
            // reason to refuse it.
            HostileFile.Pad(cache, File.ReadAllText(cache), CampaignDownloader.MaxCampaignBytes + 1);
        }
        else
        {
            HostileFile.Plant(cache, kind);
        }

        campaign.Play(game => AssertFailed(game, "ExtractCampaignData,  jsonStr IsNullOrEmpty"));
    }

    [Fact]
    public void AnAbsurdBodyIsADownloadError()
    {
        using var campaign = new Campaign();
        // The 2 MiB are refused while downloading, so the failure comes from the downloader rather
        // than the parser, and nothing reaches the cache.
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
            // The request is still open here, and the game must go on without a promotion instead
            // of waiting for it.
            Assert.Equal(PromotionSteps.Nothing, game.WatchPromotion());
            // Allows twice the timeout for the request to give up; the step after it lets the game
            // take up the result.
            BackgroundWork.Wait(TimeSpan.FromSeconds(2 * Http.DefaultTimeoutSeconds), TimeSpan.Zero);
            game.Step();
            AssertFailed(game, "Error: The request timed out");
        });
    }

    [Fact]
    public void AFailedWriteStoresNoDownloadTime()
    {
        using var campaign = new Campaign();
        // A folder with the cache's name makes writing the file fail.
        Directory.CreateDirectory(campaign.PathOf(CacheFile));
        campaign.Play(game =>
        {
            AssertFailed(game, "SaveFileOnDisk : error : ");
            // A stored time would make the next run take a cache that was never written for a
            // fresh one.
            Assert.False(Preferences.HasKey(DownloadTimeKey));
        });
    }

    /// <summary>
    /// Only the third game's picture is bad, yet the whole campaign fails. 5000 x 1 is few pixels,
    /// so that picture is refused for its width and not its area. The one on disk is a valid PNG,
    /// refused because its address is a file.
    /// </summary>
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

    /// <summary>
    /// Three bounds meet here. Of 30 ads at most 10 are considered, and small pictures let all 10
    /// in. At 2048 x 1024 an ad's two pictures take 4,194,304 pixels, so four ads fill the total of
    /// 4 x 2048 x 2048 = 16,777,216. At 4096 x 4096 a single picture is past the 4,194,304 allowed
    /// for one, so no ad is left.
    /// </summary>
    [Theory]
    [InlineData(4, 8, 10)]
    [InlineData(2048, 1024, 4)]
    [InlineData(4096, 4096, 0)]
    public void ASmallCampaignOfManyLargePicturesKeepsOnlyWhatItsBoundsAllow(int width, int height, int adsKept)
    {
        using var campaign = new Campaign();
        var picture = campaign.Server.Serve("/large.png", Texture.Filled(width, height, Color.White).EncodePng());
        for (var number = 1; number <= 30; number++)
        {
            campaign.Store[$"game_ad{number}"] = new JsonObject
            {
                ["title"] = $"Game {number}",
                ["desc"] = "A game",
                ["url"] = $"market://details?id=test.{number}",
                ["bundleid"] = $"test.{number}",
                ["icon"] = picture,
                ["promo1"] = picture,
            };
        }

        campaign.Publish();
        campaign.Play(game =>
        {
            // Waits for either outcome, as a campaign left with no ads fails and never counts as
            // initialized.
            game.WaitUntil(() => ZQCrosspromotionsManager.Instance.isCPInitialized
                || game.HasLogged("CampaignParserCallback : Downloading and LoadDisk failed..."));
            var kept = PixelsKept();
            Assert.Equal(adsKept, kept.Length);
            Assert.All(kept, pixels => Assert.Equal(2L * width * height, pixels));
            Assert.InRange(kept.Sum(), 0, 4 * 2048 * 2048);
            Assert.True(game.HasLogged("The campaign has more than 10 ads; game_ad11 and those after it are left out"));
            // True only for the middle case, where the room runs out at the fifth ad.
            Assert.Equal(adsKept is > 0 and < 10, game.HasLogged("game_ad5 is left out, as its pictures find no room"));
            Assert.Equal(adsKept == 0, game.HasLogged("A picture of 4096 x 4096 has more than 4194304 pixels"));
            Assert.Equal(adsKept == 0 ? PromotionSteps.Nothing : "Game 1", game.WatchPromotion());
        });
    }

    [Fact]
    public void AReorderedCampaignLeavesOnlyItsOwnPicturesInTheCache()
    {
        using var campaign = new Campaign();
        campaign.Play(_ => { });
        // "Three" becomes the first ad and "One" the third, and "Two" goes. The nodes are cloned
        // because a JSON node can have only one parent.
        var store = campaign.Store;
        (store["game_ad1"], store["game_ad3"]) = (store["game_ad3"]!.DeepClone(), store["game_ad1"]!.DeepClone());
        store.Remove("game_ad2");
        store["cp_overall"] = "game_ad3";
        campaign.Publish();
        // 25 hours is past the refresh rate of 24, so the next play downloads the new order.
        campaign.Install.Clock.ShiftDeviceClock(TimeSpan.FromHours(25));
        campaign.Play(game => Assert.Equal("Three", game.WatchPromotion()));

        // The number in a key is the ad's place among those loaded, not the one in its game_ad
        // name, so "One" moves from cpGame0 to cpGame1. Two ads with two pictures of four entries
        // each make 16 keys, such as cpGame0_ic_tex_test.Three_w; keys of the old order must be
        // gone.
        string[] expected = [.. new[] { "cpGame0_{0}_tex_test.Three", "cpGame1_{0}_tex_test.One" }
            .SelectMany(key => new[] { "ic", "p1" }.Select(kind => string.Format(key, kind)))
            .SelectMany(key => new[] { "", "_w", "_h", "_f" }.Select(entry => key + entry))
            .Order()];
        Assert.Equal(expected, CachedKeys(campaign).Where(key => key.Contains("_tex_")).Order());
        Assert.Equal(2, campaign.Downloads);
    }

    [Fact]
    public void PicturesPastTheCachesBoundAreDownloadedAgainNextTime()
    {
        using var campaign = new Campaign();
        // Noise hardly compresses, so a picture stays near 900 x 900 x 4 = 3,240,000 bytes, and
        // six of them cannot fit in 16 MiB. The fixed seed gives the same picture in every run.
        var noise = new byte[900 * 900 * 4];
        new Random(7).NextBytes(noise);
        var picture = campaign.Server.Serve("/noise.png", new Texture(900, 900, noise).EncodePng());
        foreach (var ad in new[] { 1, 2, 3 }.Select(number => campaign.Store[$"game_ad{number}"]!))
        {
            (ad["icon"], ad["promo1"]) = (picture, picture);
        }

        campaign.Publish();
        campaign.Play(game =>
        {
            // Pictures that the cache turns away are still in memory, so this play shows its
            // promotion as usual.
            Assert.Equal("One", game.WatchPromotion());
            Assert.Equal(3, game.TimesLogged("the cache has no room for"));
        });

        // Three of the six pictures fit, and only they are not asked for again.
        Assert.InRange(new FileInfo(campaign.PathOf("zqcps.data")).Length, 1, 16 * 1024 * 1024 + 4096);
        // Counted before the second play, so that its own requests can be told apart by
        // subtraction.
        var asked = campaign.Server.Requests.Count(path => path == "/noise.png");
        campaign.Play(game => Assert.Equal("One", game.WatchPromotion()));
        Assert.Equal((6, 3), (asked, campaign.Server.Requests.Count(path => path == "/noise.png") - asked));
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
            // Time alone brings no new attempt: the campaign is still missing after this wait,
            // although the server is mended only afterwards.
            game.Wait(30);
            server.Serve(Campaign.FilePath, body);
            // Nothing can be shown yet, but this request starts the countdown that the next line
            // measures.
            Assert.Equal(PromotionSteps.Nothing, game.WatchPromotion());
            Assert.InRange(game.WaitUntil(() => ZQCrosspromotionsManager.Instance.isCPInitialized), 20, 23);
            Assert.Equal("One Two", game.WatchPromotions(2));
        });
    }

    [Fact]
    public void DamagedPicturesAreFetchedAgainAndADamagedCampaignFails()
    {
        using var campaign = new Campaign();
        // Entries are a key, a value and a type. Neither picture's value is a picture, so both
        // have to be downloaded for the promotion to show.
        File.WriteAllText(
            campaign.PathOf("zqcps.data"),
            "cpGame0_ic_tex_test.One : !! : System.String ; cpGame0_p1_tex_test.One : AAAA : System.String"
            + " ; adClicked_test.One : 7 : System.Int32");
        campaign.Play(game => Assert.Equal("One", game.WatchPromotion()));

        // The cache is still fresh from the first play, so it is read instead of a new download,
        // and its cut-off text ends in a failure.
        File.WriteAllText(campaign.PathOf(CacheFile), "{ \"refresh");
        campaign.Play(game => AssertFailed(game, "ExtractCampaignData, jsonData IsNull"));
    }

    /// <summary>
    /// The ads 4 to 7 are each invalid in one way and must be passed over, which leaves 1, 2, 3 and
    /// 8. Without selectors the order runs backwards: the eighth is offered three times before the
    /// third has its turn.
    /// </summary>
    [Fact]
    public void WithoutSelectorsEveryValidAdIsOfferedFromTheLastBackwards()
    {
        using var campaign = new Campaign();
        var store = campaign.Store;
        (string Member, string Value)[] flaws =
            [("title", " "), ("bundleid", "com.fernquill.dwellora"), ("bundleid", "two\nlines")];
        foreach (var (index, (member, value)) in flaws.Index())
        {
            // The three flaws go to game_ad4, game_ad5 and game_ad6, in copies of a valid ad, so
            // that the changed member is the only thing wrong.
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

    /// <summary>The pixels of each ad that the loaded campaign holds in memory.</summary>
    private static long[] PixelsKept()
    {
        // The fields are private and found by name, so renaming one of them breaks this only when
        // the test runs. With no campaign loaded the result is empty, which the case that keeps no
        // ads relies on.
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        var campaign = typeof(ZQCrosspromotionsManager).GetField("campaignInfo", Private)!
            .GetValue(ZQCrosspromotionsManager.Instance);
        var ads = campaign is null
            ? []
            : (List<CrossPromotionAd>)typeof(CPCampaignInfo).GetField("cp_game_ads", Private)!.GetValue(campaign)!;
        return [.. ads.Select(ad => Pixels(ad.IconTexture) + Pixels(ad.Promo1Texture))];
    }

    /// <summary>
    /// Widened before multiplying, so that the product of two large sides cannot overflow an int.
    /// </summary>
    private static long Pixels(Texture? picture) => picture is null ? 0 : (long)picture.Width * picture.Height;

    /// <summary>The keys in the cross-promotion file.</summary>
    private static IEnumerable<string> CachedKeys(Campaign campaign) => File.ReadAllText(campaign.PathOf("zqcps.data"))
        .TrimEnd().Split(" ; ").Select(entry => entry.Split(" : ")[0]);

    private static void AssertFailed(TestGame game, string failure)
    {
        Assert.True(game.HasLogged(failure), failure);
        // After a failure an interstitial must still report that it closed without showing, and
        // leave the game's time running at its normal scale.
        game.Tap("ShowInterstitial");
        Assert.True(game.HasLogged("OnInterstitialAdClosed : didShow False"));
        Assert.Equal(1, GameTime.Scale);
    }
}
