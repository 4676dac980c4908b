using ZQCore.CrossPromotion;
using ZQCore.CrossPromotion.UI;

namespace ZQCore.Tests.CrossPromotion;

/// <summary>What the cross-promotion tests do in the demo scene.</summary>
internal static class PromotionSteps
{
    public const string Nothing = "-";

    /// <summary>The title on the full-screen panel that is up.</summary>
    public static string Promoted => World.Find<CrossPromotionPanel>()?.gameTitleLbl.Text ?? Nothing;

    public static void OpenDemo(this TestGame game)
    {
        game.Host.Boot();
        game.WaitUntil(() => SceneLoader.ActiveSceneName == "Demo");
        ZQCoreLog.SetAnalyticsDebugging(true);
        game.Wait(6);
    }

    /// <summary>Asks for a full-screen promotion, closes it if one comes up, and gives its title.</summary>
    public static string WatchPromotion(this TestGame game)
    {
        bool? isShown = null;
        ZQCrosspromotionsManager.Instance.ShowCrossPromotionAd(answer => isShown = answer);
        var title = Promoted;
        Assert.Equal(title != Nothing, isShown);
        if (title != Nothing)
        {
            game.Wait(8.5);
            game.Tap("AdClose");
            game.Wait(0.3);
        }

        return title;
    }

    public static string WatchPromotions(this TestGame game, int count) =>
        string.Join(' ', Enumerable.Range(0, count).Select(_ => game.WatchPromotion()));

    public static int TimesLogged(this TestGame game, string text) =>
        game.Lines.Count(line => line.Contains(text, StringComparison.Ordinal));
}
