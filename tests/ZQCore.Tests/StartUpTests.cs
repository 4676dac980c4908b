namespace ZQCore.Tests;

public class StartUpTests
{
    private const double FrameSlack = 0.25;

    [Theory]
    [InlineData(Sdk.NoConsentNeeded, false, 8.25)]
    [InlineData("""{ "online": false }""", false, 8.25)]
    [InlineData(Sdk.NoConsentNeeded, true, 11.25)]
    public void TheGateOpensOnTimeAndTheFirstGameSceneFollows(string services, bool attributes, double seconds) =>
        Sdk.Run(services, game =>
        {
            game.Boot(settings => settings.useSolarEngine = settings.useFacebook = attributes);

            // The consent service takes a moment to answer.
            Assert.InRange(game.WaitUntil(() => Sdk.IsGateOpen), seconds, seconds + 2 * FrameSlack);
            Assert.Equal(SceneLoader.BuildList[0].Name, SceneLoader.ActiveSceneName);
            game.WaitUntil(() => SceneLoader.ActiveSceneName == SceneLoader.BuildList[1].Name, limit: 1);
            Assert.True(game.HasLogged("ZQCore/ZQCoreSDK: Starting ZQCore sdk version : 0.7.2"));
        });

    [Fact]
    public void BeforeTheGateRequestsAreRefusedAndEventsLostButAdsCanBeRemoved() => Sdk.Run(game =>
    {
        game.Boot();
        game.Wait(7.5);
        var wasCalledBack = false;
        ZQCoreSDK.LogDesignEvent("Early");
        ZQCoreSDK.UpdateGDPRConsent(() => wasCalledBack = true);
        ZQCoreSDK.SetRemoveAds(true);
        Assert.Equal("reward(false) closed(false)", $"{Answers.OfVideo()}");
        Assert.Equal("closed(false)", $"{Answers.OfInterstitial()}");
        Assert.False(ZQCoreSDK.IsRewardedAdReady());

        game.WaitUntil(() => Sdk.IsGateOpen);
        ZQCoreSDK.LogDesignEvent("Late");
        Assert.False(wasCalledBack);
        Assert.Equal(1, Preferences.GetInt("zqcore_remove_ads"));
        Assert.Equal((0, 1), (game.CountEvents("Early"), game.CountEvents("Late")));
    });

    [Fact]
    public void OfflineTheConsentIsAskedForEverLaterAndTheStartFinishesOnce() =>
        Sdk.Run("""{ "online": false }""", game =>
        {
            var (early, late) = (0, 0);
            PluginsInitializer.SubscribeOnInitFinishedEvent(() => early++);
            game.Start();
            PluginsInitializer.SubscribeOnInitFinishedEvent(() => late++);
            game.Wait(20);

            Assert.Equal((1, 0), (early, late));
            Assert.All([4, 8, 12, 16], delay => Assert.Equal(1, game.CountLines($"retrying in {delay} seconds.")));
            Assert.Equal(0, game.CountLines("retrying in 20 seconds."));
            Assert.False(ZQCoreSDK.IsNetworkConnectivity() || ZQCoreSDK.IsTrackingAllowed());
        });

    [Theory]
    [InlineData("ConsentAccept", true)]
    [InlineData("ConsentDecline", false)]
    public void TheFormWaitsForItsAnswerWhichTheNextRunRemembers(string control, bool hasConsented)
    {
        using var install = new Install { Services = """{ "consentRequired": true }""" };
        install.Run(game =>
        {
            game.Boot();
            game.Wait(40);
            Assert.False(Sdk.IsGateOpen);
            game.Tap(control);
            Assert.InRange(game.WaitUntil(() => Sdk.IsGateOpen), 7.5, 7.5 + FrameSlack);
            AssertConsent(hasConsented);
        });
        install.Run(game =>
        {
            game.Start();
            AssertConsent(hasConsented);
        });
    }

    [Fact]
    public void ARefusalHoldsOffline()
    {
        using var install = new Install { Services = """{ "consentRequired": true, "online": false }""" };
        File.WriteAllText(Path.Combine(install.Folder, "consent.txt"), "declined");
        install.Run(game =>
        {
            game.Start();
            Assert.False(ZQCoreSDK.HasGDPRConsent() || ZQCoreSDK.IsTrackingAllowed());
        });
    }

    [Fact]
    public void OutsideTheConsentAreaTrackingIsAllowedAndThereIsNothingToUpdate() => Sdk.Run(game =>
    {
        game.Start();
        var wasCalledBack = false;
        ZQCoreSDK.UpdateGDPRConsent(() => wasCalledBack = true);

        Assert.True(wasCalledBack && ZQCoreSDK.HasGDPRConsent() && ZQCoreSDK.IsTrackingAllowed());
        Assert.False(ZQCoreSDK.IsGDPRArea() || ZQCoreSDK.HasObtainedConsentByUMP());
    });

    [Fact]
    public void AConsentServiceThatNeverAnswersHoldsTheStartUpForTenSeconds() => Sdk.Run(game =>
    {
        game.Host.LocalServices.Consent.Hangs = true;
        game.Boot();
        Assert.InRange(game.WaitUntil(() => Sdk.IsGateOpen), 18.25, 18.25 + FrameSlack);
        game.Wait(10);

        Assert.False(ZQCoreSDK.IsGDPRArea() || ZQCoreSDK.IsTrackingAllowed());
        Assert.Equal(1, game.CountLines("GetConsent"));
    });

    [Fact]
    public void WithdrawnConsentReachesTheRunningServices() => Sdk.Run("""{ "consentRequired": true }""", game =>
    {
        game.Boot();
        game.WaitUntil(() => game.CanTap("ConsentAccept"));
        game.Tap("ConsentAccept");
        game.WaitUntil(() => Sdk.IsGateOpen);
        Assert.True(game.Network().HasUserConsent);

        var calls = 0;
        ZQCoreSDK.UpdateGDPRConsent(() => calls++);
        game.Wait(2);
        game.Tap("ConsentDecline");
        game.Wait(1);

        Assert.Equal(1, calls);
        AssertConsent(false);
        Assert.False(game.Network().HasUserConsent);
        Assert.Equal(
            [true, false],
            game.Events.Where(line => line.Contains("adStorage")).Select(line => line.Contains("\"adStorage\":true")));
    });

    [Theory]
    [InlineData("{ \"online\": fal")]
    [InlineData("[]")]
    [InlineData("""{ "adFill": "often" }""")]
    public void ADamagedServicesFileGivesOneLineAndTheDefaults(string services)
    {
        using var install = new Install { Services = services };
        install.Run(game =>
        {
            game.Boot();
            game.WaitUntil(() => ZQCoreSDK.IsRewardedAdReady() || game.CanTap("ConsentAccept"));
        });
        Assert.Single(File.ReadLines(Path.Combine(install.Folder, "log.txt")), line => line.Contains("services.json"));
    }

    private static void AssertConsent(bool hasConsented)
    {
        Assert.True(ZQCoreSDK.IsGDPRArea());
        Assert.Equal(hasConsented, ZQCoreSDK.HasGDPRConsent());
        Assert.Equal(hasConsented, ZQCoreSDK.IsTrackingAllowed());
    }
}
