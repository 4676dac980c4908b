namespace ZQCore.Tests;

public class RemoteConfigTests
{
    [Fact]
    public void LookupsAnswerTheDefaultUntilTheValuesArriveAndAListenerIsHeldOnce() =>
        Sdk.Run(Sdk.Remote("colour=green", "troasThresholdT1=9.5"), game =>
        {
            game.Boot();
            game.Wait(1);
            List<float> seen = [];
            void Listen() => seen.Add(Sdk.Settings.default_ads_revenue_threshold1);
            ZQCoreSDK.SubscribeRemoteConfigsUpdatedEvent(Listen);
            ZQCoreSDK.SubscribeRemoteConfigsUpdatedEvent(Listen);
            Assert.Equal("red", ZQCoreSDK.GetRemoteConfigsValueAsString("colour", "red"));

            game.WaitUntil(() => seen.Count > 0);
            Assert.Equal([5], seen);
            Assert.Equal("green", ZQCoreSDK.GetRemoteConfigsValueAsString("colour", "red"));

            ZQCoreSDK.SubscribeRemoteConfigsUpdatedEvent(Listen);
            Assert.Equal([5, 9.5f], seen);
        });

    [Fact]
    public void ABadAdValueIsPassedOverAndABadThresholdEndsTheReading() => Sdk.Run(
        Sdk.Remote(
            "iAdActive=yes", "bAdActive=2", "iAdDelay=1.5", "rAdDelay=9",
            "troasThresholdT2=1.5", "taiCountThrshld1=many", "taiCountThrshld2=9"),
        game =>
        {
            game.Start();
            var settings = Sdk.Settings;
            Assert.True(settings.isInterstitialAdActive && settings.isBannerAdActive);
            Assert.Equal((3, 9), (settings.interstitialRetryDelay, settings.rewardedRetryDelay));
            Assert.True(game.HasLogged("iAdDelay"));
            Assert.Equal(1.5f, settings.default_ads_revenue_threshold2);
            Assert.Equal((7, 4), (settings.default_ads_count_threshold1, settings.default_ads_count_threshold2));
        });

    [Fact]
    public void ANewShowDelayKeepsTheTimeAlreadyWaited() => Sdk.Run(Sdk.Remote("iAdShwDelay=60"), game =>
    {
        game.Boot();
        game.WaitUntil(() => game.HasLogged("Initializing Ads"));
        Assert.Equal(60, game.WaitUntil(ZQCoreSDK.IsInterstitialTimeCapReady, limit: 90), tolerance: 0.1);
    });

    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("1,5")]
    public void AThresholdMustBeAPlainFiniteNumber(string text) =>
        Sdk.Run(Sdk.Remote($"troasThresholdT1={text}"), game =>
        {
            game.Start();
            Assert.Equal(5, Sdk.Settings.default_ads_revenue_threshold1);
        });
}
