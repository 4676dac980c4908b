/*
 * Opens the calendar of daily gifts at several window sizes and in several languages, and measures
 * its tiles on the screen. Where a test needs a day other than the first, a separate Run stores
 * the earlier claims before the game is played. The played part then unlocks the calendar, opens
 * it and waits before it measures. AssertOnTile looks at the same graphic, imgBackground, as the
 * claim button before a claim and as the tick after it.
 */
using System.Globalization;
using static Dwellora.Tests.Live.LiveSteps;

namespace Dwellora.Tests.Live;

/// <summary>How the calendar's tiles lay out what they show.</summary>
public sealed class DayTileTests
{
    /// <summary>The day on offer, an ordinary one and the last, whose tile is wider.</summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(360, 640, 1)]
    [InlineData(360, 640, 7)]
    public void TheClaimButtonStaysOnItsTileAndOffItsTextsAndSoDoesTheTickOfAClaimedDay(int width, int height, int day)
    {
        using var install = new Install();
        install.Run(_ =>
        {
            // For day 7 this stores day 6 with a date long past, which puts day 7 on offer. Day 1
            // gets a 0 and no date, as nothing has been claimed yet.
            Preferences.SetInt("LastReward", day - 1);
            if (day > 1)
            {
                Preferences.SetText("LastRewardTime", new DateTime(2000, 1, 1).ToString("O", CultureInfo.InvariantCulture));
            }
        });
        install.PlayUndisturbed(game =>
        {
            game.Resize(width, height);
            UserPrefs.SetValue(GameManager.DailyRewardUnlockedKey, true);
            game.Tap("Button_DailyGift");
            game.Wait(1);
            AssertOnTile($"Day{day}", isClear: true);

            // The tick's picture is clear above the tick itself, so only its place on the tile is asked.
            game.Tap($"Day{day}/Foot/Claim");
            game.Tap("ClaimAndClose");
            game.Wait(1);
            AssertOnTile($"Day{day}", isClear: false);
        });
    }

    /// <summary>The prize popup over the calendar hides the tiles under it rather than crowds them.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void EveryTextFitsWhileTheLastDaysPrizeStandsOverTheCalendar(string language)
    {
        using var install = new Install { Language = language };
        install.Run(_ =>
        {
            Preferences.SetInt("LastReward", 6);
            Preferences.SetText("LastRewardTime", new DateTime(2000, 1, 1).ToString("O", CultureInfo.InvariantCulture));
        });
        install.PlayUndisturbed(game =>
        {
            UserPrefs.SetValue(GameManager.DailyRewardUnlockedKey, true);
            game.Tap("Button_DailyGift");
            game.Wait(1);
            game.Tap("Day7/Foot/Claim");
            game.Wait(1);
            // Taken once, with the popup open, so that all labels are judged against the same
            // controls. The next check makes sure that the popup is really up, since the calendar
            // alone would prove nothing about it.
            var reachable = UiSurvey.Controls.ToList();
            Assert.Contains(reachable, control => control.Node.Name == "ClaimAndClose");
            Assert.All(UiSurvey.Texts, label => Assert.True(UiSurvey.Fits(label, reachable), label.Node.Path));
        });
    }

    /// <summary>Where a day's number comes after the word, the word is one that these languages write before it.</summary>
    [Theory]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    public void ADaysTileReadsTheWordBeforeItsNumberAsTheLanguageWritesIt(string language)
    {
        using var install = new Install { Language = language };
        install.PlayUndisturbed(game =>
        {
            UserPrefs.SetValue(GameManager.DailyRewardUnlockedKey, true);
            game.Tap("Button_DailyGift");
            game.Wait(1);
            // Single fails the test if day 2 has no tile or more than one.
            var tile = World.FindAll<DailyRewardButton>().Single(button => button.day == 2);
            Assert.Equal("DAY 2", tile.txtDay.Text);
            Assert.True(tile.txtDay.Fits);
        });
    }

    /// <summary>
    /// Checks that the mark lies wholly on its tile and, when isClear is set, that it covers none
    /// of the tile's other texts.
    /// </summary>
    private static void AssertOnTile(string name, bool isClear)
    {
        var tile = World.FindAll<DailyRewardButton>().Single(button => button.Node.Name == name);
        var mark = tile.imgBackground;
        var (area, shown) = (tile.Node.AsRect().ScreenRect, mark.RectNode.ScreenRect);
        // The intersection equals the mark only if no edge sticks out: a mark from 10 to 50 on a
        // tile from 0 to 40 is cut to 10 to 40 and fails.
        Assert.True(area.Intersect(shown) == shown, $"{name}'s mark at {shown} leaves its tile at {area}.");
        // Leaves out hidden and empty labels and those inside the mark itself, such as a button's
        // caption. Without isClear the list is empty and the check below passes.
        var texts = tile.Node.GetAllInChildren<Label>()
            .Where(label => isClear && label.Node.IsLive && !label.Node.Path.StartsWith(mark.Node.Path, StringComparison.Ordinal)
                && label.Text.Length > 0);
        // Touching is allowed up to one unit in either direction: an overlap of 20 by 1 passes,
        // one of 20 by 2 fails.
        Assert.All(texts, label => Assert.True(
            UiSurvey.VisibleInk(label).Intersect(shown) is { Width: <= 1 } or { Height: <= 1 },
            $"{name}'s mark lies over \"{label.Text}\"."));
    }
}
