/*
 * Checks the daily-style limit on gems paid for videos, by counting payouts in one run and reading
 * the counter in later ones as the clock moves.
 */
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Boosts;

public sealed class FreeGemTests
{
    [Fact]
    public void FiveVideosPayAndTheLimitLiftsEightHoursAfterTheFirst()
    {
        using var install = new Install();
        install.Play(game =>
        {
            SetGems(0);
            game.Press("Button_FreeGems");
            game.LeaveAd(after: 1);
            // A video left early must not start the eight hours.
            Assert.False(Preferences.HasKey("FreeGemTime"));

            for (var video = 1; video <= 5; video++)
            {
                game.WatchVideoOf("Button_FreeGems");
                game.Press("ClaimAndClose");
                Assert.Equal(video * GameData.Data.freeGemCount, Gems);
                game.Clock.ShiftDeviceClock(TimeSpan.FromHours(1));
            }

            game.Press("Button_FreeGems");
            Assert.True(UiSurvey.Shows("No More Video"));
        });

        // Five shifts of an hour plus 2.9 make 7.9 hours since the first video; 0.1 more reaches
        // eight.
        install.Clock.Pass(TimeSpan.FromHours(2.9));
        install.Play(_ => Assert.True(UiSurvey.Shows("5/5")));
        install.Clock.Pass(TimeSpan.FromHours(0.1));
        install.Play(_ => Assert.True(UiSurvey.Shows("0/5")));
    }
}
