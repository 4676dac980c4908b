/*
 * Checks the breaks between play, in which an offer to remove ads and a countdown take turns
 * before an ad. WaitForOffer waits out the cooldown until the offer shows, and CloseOfferAndAd
 * dismisses it and watches the ad that follows. Play starts an install with ad breaks switched on;
 * the test that needs a second run makes its own install. A missing IADTimerPopup is read as the
 * breaks having ended.
 */
using ZQCore;
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Store;

public sealed class AdBreakTests
{
    private const string OfferClose = "RemoveAdsOffer/Dialog/Close";
    private const string OfferBuy = "RemoveAdsOffer/Dialog/Buy";
    /// <summary>
    /// Read at each use, since it needs coreSettings to be set. The extra 60 s make it a limit for
    /// waiting and not an expected time.
    /// </summary>
    private static double LongerThanTheCooldown => ZQCoreSDK.coreSettings!.interstitialShowDelay + 60;

    private static IADTimerPopup? Breaks => World.Find<IADTimerPopup>();

    [Fact]
    public void TheOfferAndTheCountdownTakeTurns() => Play(game =>
    {
        // The second round shows that the offer comes back after the countdown's ad.
        for (var round = 0; round < 2; round++)
        {
            CloseOfferAndAd(game);

            game.WaitUntil(() => UiSurvey.Shows("AD is Showing... 2"), LongerThanTheCooldown);
            Assert.False(game.CanTap("Button_Store"));
            // With game time stopped, the countdown must still run. From "2" to "1" takes 0.8 s
            // and from there to the panel's end 1.2 s, two seconds in all.
            GameTime.Scale = 0;
            Assert.Equal(0.8, game.WaitUntil(() => UiSurvey.Shows("AD is Showing... 1")), 0.1);
            Assert.Equal(1.2, game.WaitUntil(() => World.Find("AdBreakPanel") is null), 0.1);
            GameTime.Scale = 1;
            game.WatchAd();
        }
    });

    [Fact]
    public void TheOfferTakesNoTapWhileItArrives() => Play(game =>
    {
        var sheet = The<PurchaseSheet>();
        // A tap 0.05 s after the offer appears must do nothing; two seconds later the same tap
        // opens the purchase sheet.
        WaitForOffer(game, afterwards: 0.05);
        game.Tap(OfferBuy);
        game.Wait(0.5);
        Assert.False(sheet.Node.IsActive);

        game.Wait(1.5);
        game.Tap(OfferBuy);
        Assert.True(sheet.Node.IsActive);
    });

    [Fact]
    public void BuyingFromTheOfferEndsTheBreaksForGoodAndLeavesVideosWorking()
    {
        using var install = new Install { HasAdBreaks = true };
        install.Play(game =>
        {
            WaitForOffer(game);
            game.Buy(OfferBuy);
            game.Wait(1);
            Assert.Null(Breaks);
            Assert.True(game.CanTap("Button_Store"));
        });
        // The later run shows that the purchase was stored, and that a video the player asks for
        // still plays and pays.
        install.Return(game =>
        {
            Assert.Null(Breaks);
            game.Wait(15);
            var gems = CurrencyManager.Instance.currentGems;
            game.OpenStore();
            game.Tap("FreeGems/Video");
            game.WatchAd();
            Assert.Equal(gems + GameData.Data.freeGemCount, CurrencyManager.Instance.currentGems);
            Assert.Equal(["Click", "Videosucces"], game.EventsUnder("Store:FreeGems:"));
        });
    }

    [Fact]
    public void ResettingTheGameBringsBackTheBreaksAndTheTutorial() => Play(game =>
    {
        // The purchase is reported directly, without the store, so that the reset has a removal of
        // ads to undo.
        GameManager.Instance.OnItemPurchased(GameData.Data.RemoveAdsPurchaseId, null);
        foreach (var control in new[] { "Settings", "Reset", "Yes" })
        {
            game.Tap(control);
            game.Wait(0.5);
        }

        game.WaitForGamePlay();
        Assert.Equal(TutorialType.UpdateFeature, TutorialManager.Instance.currentTutorial?.type);
        CloseOfferAndAd(game);
    });

    [Fact]
    public void RemovingAdsDuringTheCountdownLetsItFinishWithoutAnAd() => Play(game =>
    {
        // With no offer to show, the first break goes to the countdown.
        Breaks!.removeAdsInterstitialOffer = null;
        game.WaitUntil(() => UiSurvey.Shows("AD is Showing... 2"), LongerThanTheCooldown);
        // The flag changes while "2" is showing. The "1" must still come, and afterwards the store
        // button must be within reach, with no ad over it.
        UserPrefs.isRemoveAd = true;
        game.WaitUntil(() => UiSurvey.Shows("AD is Showing... 1"));
        game.Wait(2);
        Assert.Null(Breaks);
        Assert.True(game.CanTap("Button_Store"));
    });

    [Fact]
    public void ASceneWithoutPanelsMakesTheOfferFromItsTemplateAndGoesStraightToTheNextAd() => Play(game =>
    {
        Breaks!.removeAdsInterstitialOffer!.Node.DestroyNow();
        IntroScene.PersistedAdBreakPanel!.DestroyNow();
        // The node names must match the path in OfferClose, because the steps below tap the offer
        // by that path.
        Breaks.removeAdsInterstitialOfferTemplate = new Template("Offer", () =>
        {
            var root = new RectNode("RemoveAdsOffer");
            var close = root.AddChild(new RectNode("Dialog")).AddChild(new RectNode("Close")).Add(new Button());
            close.Clicked += root.Add(new RemoveAdsInterstitialOffer()).OnClosePressed;
            return root;
        });

        CloseOfferAndAd(game);
        // The countdown's panel has been destroyed, so the second break must reach the ad without
        // it.
        game.WaitUntil(() => game.CanTap("AdClose"), LongerThanTheCooldown);
    });

    private static void Play(Action<TestGame> steps)
    {
        using var install = new Install { HasAdBreaks = true };
        install.Play(steps);
    }

    private static void WaitForOffer(TestGame game, double afterwards = SettleSeconds)
    {
        // An offer that does not exist counts as not yet shown, but the popup itself must exist.
        game.WaitUntil(
            () => Breaks!.removeAdsInterstitialOffer.OrNull() is { Node.IsActive: true }, LongerThanTheCooldown);
        game.Wait(afterwards);
    }

    private static void CloseOfferAndAd(TestGame game)
    {
        WaitForOffer(game);
        game.Tap(OfferClose);
        // Closing the offer leads to the ad without a countdown between them.
        Assert.Null(World.Find("AdBreakPanel"));
        game.WatchAd();
    }
}
