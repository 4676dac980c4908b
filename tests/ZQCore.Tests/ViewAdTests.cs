namespace ZQCore.Tests;

public class ViewAdTests
{
    [Fact]
    public void ABannerShowsOnlyWhileItIsWanted() => Sdk.Run(game =>
    {
        game.Start(settings => settings.isBannerAdActive = true);
        var isShown = false;
        ZQCoreSDK.SubscribeBannerDisplayingEvent(status => isShown = status);
        ZQCoreSDK.ShowBannerAd();
        Assert.True(game.HasLogged("BannerAdUtils not defined"));

        ZQCoreSDK.InitializeBannerAd(true, ZQAdPosition.TopCenter, 320);
        ZQCoreSDK.HideBannerAd();
        game.WaitUntil(() => game.HasLogged("OnBannerAdLoaded"));
        game.Wait(0.1);
        Assert.False(isShown);
        Assert.Null(Sdk.AreaOf(ZQAdType.Banner));

        ZQCoreSDK.ShowBannerAd();
        game.Wait(0.1);
        Assert.True(isShown);
        Assert.Equal(Screen.Size, Sdk.AreaOf(ZQAdType.Banner)?.Max);

        ZQCoreSDK.InitializeBannerAd(false, ZQAdPosition.TopCenter, 320);
        game.Wait(5);
        Assert.Equal(1, game.CountLines("OnBannerAdLoaded"));
    });

    [Theory]
    [InlineData(ZQAdPosition.Centre, 120, 355)]
    [InlineData(ZQAdPosition.BottomLeft, 0, 0)]
    [InlineData(ZQAdPosition.TopRight, 240, 710)]
    public void AMediumRectangleIsDrawnWhereItIsPlaced(ZQAdPosition position, float x, float y) => Sdk.Run(game =>
    {
        game.Start(settings => settings.isSquareBannerAdActive = true);
        ZQCoreSDK.InitializeSquareBannerAd(position, 300, 250);
        ZQCoreSDK.ShowSquareBannerAd();
        game.Wait(3);
        Assert.Equal(new Rect(x, y, 300, 250), Sdk.AreaOf(ZQAdType.SquareBanner));
    });

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void LowMemoryLightensTheGameAndDropsTheBannerIfAskedTo(string showsOnLowMemory, bool stays) =>
        Sdk.Run(Sdk.Remote("bAdActive=1", $"zqcShwLowMem={showsOnLowMemory}"), game =>
        {
            game.Start();
            ZQCoreSDK.InitializeBannerAd(true, ZQAdPosition.BottomCenter, 320);
            ZQCoreSDK.ShowBannerAd();
            game.WaitUntil(() => Sdk.AreaOf(ZQAdType.Banner) is not null);

            Quality.TargetFrameRate = 60;
            Device.SignalLowMemory();
            ZQAnalyticsManager.Instance.RefreshRemoteConfigs();
            game.Wait(3);

            Assert.Equal((30, 0), (Quality.TargetFrameRate, Quality.Level));
            Assert.True(ZQCLowMemoryHandler.Instance.IsLowMemory());
            Assert.Equal((stays, stays), (Sdk.Settings.isBannerAdActive, Sdk.AreaOf(ZQAdType.Banner) is not null));
        });
}
