/*
 * Checks when the timed offer's button shows, what buying does to it, and what keeps it hidden.
 * Each test plays a first session to start the wait, moves the install's clock on between
 * sessions, then plays again to see what the game makes of the time gone by. The clock has to move
 * after that first session, since the wait of six hours counts from it.
 */
using System.Globalization;

namespace Dwellora.Tests.Store;

public sealed class TimedOfferTests
{
    private const string Button = "Button_Offer";

    /// <summary>
    /// Positive while the window is still to come and negative once it has opened: seven hours in,
    /// an hour past the opening, it gives -1.
    /// </summary>
    private static double HoursToWindow => UserPrefs.GetGameTime("OfferTime", false, isInverse: true).TotalHours;

    /// <summary>
    /// At 31 hours the day-long window, open from hour 6 to 30, is over, and a new wait of four
    /// hours has begun.
    /// </summary>
    [Theory]
    [InlineData(5, false, 1)]
    [InlineData(7, true, -1)]
    [InlineData(29, true, -23)]
    [InlineData(31, false, 4)]
    public void TheFirstWindowOpensAfterSixHoursAndLastsADay(int hoursLater, bool isShown, int hoursToWindow)
    {
        using var install = new Install();
        install.Play(game => Assert.False(game.CanTap(Button)));
        install.Clock.Pass(TimeSpan.FromHours(hoursLater));
        install.Play(game =>
        {
            Assert.Equal(isShown, World.Find(Button) is not null);
            Assert.Equal(hoursToWindow, HoursToWindow, 0.1);
        });
    }

    [Fact]
    public void TheButtonComesAndGoesWithoutMovingTheButtonsThatStay()
    {
        using var install = new Install();
        install.Play(_ => { });
        // Stops a minute short of the opening, so that the button appears during play, within the
        // 70 seconds allowed below.
        install.Clock.Pass(TimeSpan.FromHours(6) - TimeSpan.FromMinutes(1));
        install.Return(game =>
        {
            string[] staying = ["Button_FreeGems", "Button_Booster", "Button_InstantFund", "Button_Store"];
            var places = Places(staying);
            Assert.False(game.CanTap(Button));

            game.WaitUntil(() => game.CanTap(Button), 70);
            game.Wait(0.5);
            Assert.Equal(places, Places(staying));

            IAPOfferManager.Instance.OnOfferPurchased();
            game.Wait(0.5);
            Assert.False(game.CanTap(Button));
            Assert.Equal(places, Places(staying));
        });

        static Rect[] Places(string[] buttons) =>
            Array.ConvertAll(buttons, button => UiSurvey.Find(button)!.RectNode.ScreenRect);
    }

    /// <summary>
    /// The logged wait is negative: an hour in, five of the six hours remain, hence -5. The second
    /// case starts a minute before the window closes, so the next wait of four hours begins during
    /// the session.
    /// </summary>
    [Theory]
    [InlineData(60, -5)]
    [InlineData((30 * 60) - 1, -4)]
    public void TheWaitForTheNextWindowIsLoggedOnceAndNotAtEveryCheck(int minutesLater, int hoursToWindow)
    {
        using var install = new Install();
        install.Play(_ => { });
        install.Clock.Pass(TimeSpan.FromMinutes(minutesLater));
        install.Play(game =>
        {
            game.Wait(120);
            const string Line = "ZQ>> Offer Time Remain:";
            var said = Assert.Single(game.Lines, line => line.Contains(Line, StringComparison.Ordinal));
            var seconds = double.Parse(said[(said.IndexOf(Line, StringComparison.Ordinal) + Line.Length)..], CultureInfo.InvariantCulture);
            // The tolerance is three minutes, which leaves room for the two minutes played.
            Assert.Equal(hoursToWindow, seconds / 3600, 0.05);
        });
    }

    [Fact]
    public void EachOfferIsSoldOnceAndThenNoneIsLeft()
    {
        using var install = new Install();
        install.Play(_ => { });
        // Joins the names in order of sale, so the last check accepts either order but no repeat
        // or gap.
        var sold = "";
        for (var window = 0; window < 3; window++)
        {
            var isAnyLeft = window < 2;
            install.Clock.Pass(TimeSpan.FromHours(7));
            install.Return(game =>
            {
                Assert.Equal(isAnyLeft, game.CanTap(Button));
                if (IAPOfferManager.Instance.CurrentOffer is { } offer)
                {
                    game.Tap(Button);
                    game.Wait(0.5);
                    Shopping.AssertGrants(offer, () => game.Buy($"{offer.Name}/Dialog/Buy"));
                    Assert.Null(World.Find(Button) ?? World.Find("IAPOfferPanel"));
                    sold += offer.Name;
                }
            });
            // Outlasts the window; the short session then lets the game notice before the next
            // seven hours pass.
            install.Clock.Pass(TimeSpan.FromHours(24));
            install.Play(_ => { });
        }

        Assert.Contains(sold, new[] { "StarterOfferBuilderOffer", "BuilderOfferStarterOffer" });
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(0, true)]
    public void ADamagedIndexOrTheChinaEditionShowsNoButton(int storedIndex, bool isChinaEdition)
    {
        using var install = new Install();
        install.Play(_ => UserPrefs.SetValue("OfferIndex", storedIndex));
        install.Clock.Pass(TimeSpan.FromHours(6) - TimeSpan.FromMinutes(1));
        install.Play(game =>
        {
            GameData.Data.isChineseVersion = isChinaEdition;
            game.Wait(70);
            // Proves that the window has opened, so the missing button isn't just still waiting.
            Assert.True(HoursToWindow < 0);
            Assert.Null(World.Find(Button));
        });
    }
}
