/*
 * Taps the demo scene's buttons in turn, within one game run, and checks that each request ends in
 * its expected log line.
 */
namespace ZQCore.Tests.CrossPromotion;

public sealed class DemoTests
{
    [Fact]
    public void TheButtonsMakeTheirRequestsAndLogTheAnswers()
    {
        using var install = new Install { Scene = "Demo" };
        install.Services = """{ "remoteConfig": { "iAdShwDelay": "0", "nAdActive": "1" } }""";
        install.Run(game =>
        {
            game.OpenDemo();
            (string Button, string Line)[] steps =
            [
                ("UpdateConsent", "ZQCoreDemo : OnConsentUpdated"),
                ("ShowRewarded", "ZQCoreDemo : OnUserRewarded : hasReward True"),
                ("ShowInterstitial", "ZQCoreDemo : OnInterstitialAdClosed : didShow True"),
                ("InitBanner", "OnBannerAdLoaded"),
                ("ShowBanner", "ZQCoreDemo : OnBannerAdUpdated : True"),
                ("InitNative", "InitializeNativeAd"),
                ("ShowNative", "RequestNativeAd, not supported"),
            ];
            foreach (var (button, line) in steps)
            {
                // Without this, a line left by an earlier step could satisfy the check of this
                // one.
                game.Lines.Clear();
                game.Tap(button);
                game.Wait(6);
                // A step that opened a full-screen ad closes it here, so that answers given on
                // closing are logged before the check and the next button isn't tapped behind an
                // ad.
                if (game.CanTap("AdClose"))
                {
                    game.Tap("AdClose");
                    game.Wait(1);
                }

                Assert.True(game.HasLogged(line), line);
            }
        });
    }
}
