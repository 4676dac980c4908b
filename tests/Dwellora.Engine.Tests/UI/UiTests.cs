/*
 * Drives canvases, controls and labels in a bare game, with pointer input given in pixels and
 * layout read back in design units. The first tests cover who receives a press, and how covers,
 * arriving popups, lists and the wheel change that. The later ones resize the window and check
 * scale, the least letter size, and how labels fit and break their text. The window starts at 540
 * by 960, where one unit is one pixel, so some tests use unit positions as pixels directly.
 */
using Dwellora.Content.Kit;

namespace Dwellora.Engine.Tests.UI;

public class UiTests
{
    [Fact]
    public void OnlyTheTopmostUsableControlIsClicked() => Install.RunBare(game =>
    {
        var clicks = 0;
        var button = World.Add(Ui.Canvas("Low", 0)).Button("Go", Theme.Cash, () => clicks++).Sized(200, 60);
        var cover = World.Add(Ui.Canvas("High", 1));
        cover.Add(new Image { CatchesPointer = true });
        var group = cover.Add(new CanvasGroup());
        var middle = Screen.DesignSize / 2;

        game.Click(middle);
        // The cover catches the pointer over the whole screen, so the button below is not offered
        // as a control either.
        Assert.Empty(UiSurvey.Controls);
        group.CatchesPointer = false;
        game.Click(middle);
        // Pressed on the button but released in the corner of the screen, which is no click.
        game.Drag(middle, Vector2.Zero);
        button.IsInteractable = false;
        game.Click(middle);

        // Only the click made while the cover let the pointer through, and the button was usable,
        // counts.
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void APressReachesItsControlThoughACoverCameUpBeforeTheRelease() => Install.RunBare(game =>
    {
        var clicks = 0;
        var button = World.Add(Ui.Canvas("Low", 0)).Button("Claim", Theme.Cash, () => clicks++).Sized(200, 60);
        var middle = Screen.ToPixels(button.RectNode.ScreenRect.Center);
        // Presses on the button, raises a cover while the press is held, then moves and releases.
        // Each report is followed by a step, so that the game sees it in a frame of its own.
        void PressThenCover(Vector2 releaseAt)
        {
            PlayerInput.ReportPointer(middle);
            PlayerInput.ReportButton(isDown: true);
            game.Step();
            var cover = World.Add(Ui.Canvas("Break", 1));
            cover.Add(new Image { CatchesPointer = true });
            game.Step();
            PlayerInput.ReportPointer(releaseAt);
            game.Step();
            PlayerInput.ReportButton(isDown: false);
            game.Step();
            // Removed at once, so that the next press is not caught by the cover of this one.
            cover.DestroyNow();
        }

        // The button reaches 100 units to each side of its centre, so 60 is still on it and the
        // release clicks despite the cover.
        PressThenCover(middle + new Vector2(60, 0));
        Assert.Equal(1, clicks);
        // 200 is far beyond the 30 units that the button reaches upward, so the count stays.
        PressThenCover(middle + new Vector2(0, 200));
        Assert.Equal(1, clicks);

        // What was already covered at the press stays out of reach.
        World.Add(Ui.Canvas("Cover", 1)).Add(new Image { CatchesPointer = true });
        game.Click(middle);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void APopupThatOpensByItselfTakesNoPressUntilItHasArrived() => Install.RunBare(game =>
    {
        var bought = 0;
        var screen = World.Add(Ui.Canvas("Screen", 0));
        var popup = screen.Group("Offer");
        popup.Add(new Image { Color = Theme.Dimmer, CatchesPointer = true });
        popup.Add(new Arrival());
        var buy = popup.Button("Buy", Theme.Cash, () => bought++).Sized(200, 60);
        screen.Button("Open", Theme.Quiet, () => popup.IsActive = true).At(Anchor.Bottom, 0, 60, 200, 60);
        popup.IsActive = false;
        // The button's place is read while the popup is inactive, so that no time passes between
        // opening it and the first click.
        game.Step();
        var atBuy = Screen.ToPixels(buy.RectNode.ScreenRect.Center);

        // Opened by the game: neither a tap just after nor a press begun while it arrives is taken.
        popup.IsActive = true;
        game.Wait(0.05);
        game.Click(atBuy);
        PlayerInput.ReportPointer(atBuy);
        PlayerInput.ReportButton(isDown: true);
        // The press began during the arrival and is released after it has ended. It still buys
        // nothing, because the moment of the press decides.
        game.Wait(Arrival.Seconds);
        PlayerInput.ReportButton(isDown: false);
        game.Step();
        Assert.Equal(0, bought);
        game.Click(atBuy);
        Assert.Equal(1, bought);

        // Opened by the player's tap, it takes the next one at once.
        popup.IsActive = false;
        game.Tap("Screen/Open");
        game.Click(atBuy);
        // No time is waited here, so the second purchase shows that the arrival does not hold back
        // a popup that the player opened.
        Assert.Equal(2, bought);
    });

    [Fact]
    public void AListScrollsInsteadOfClickingCoastsAndStopsAtItsEnd() => Install.RunBare(game =>
    {
        List<int> clicked = [];
        // The list is centred, so it covers 380 to 580 in height; the twenty rows of 50 make a
        // content of 1000.
        var list = World.Add(Ui.Canvas("Screen", 0)).List("List", spacing: 0).Sized(300, 200);
        foreach (var row in Enumerable.Range(0, 20))
        {
            // Each pass has its own row variable, so every button reports its own number.
            list.Content.Button($"Row{row}", Theme.Cash, () => clicked.Add(row)).Sized(0, 50);
        }

        game.Step();
        // Above the list, where rows reaching out of the view must not take the click.
        game.Click(new Vector2(270, 700));
        // Starts and ends on the list, so a row would be clicked if the movement did not turn the
        // press into a scroll.
        game.Drag(new Vector2(270, 560), new Vector2(270, 440));
        var atRelease = list.Content.AnchoredPosition.Y;
        game.Wait(2);
        Assert.Empty(clicked);
        // The content moves on by more than 50 units after the release, without further input.
        Assert.True(list.Content.AnchoredPosition.Y > atRelease + 50);

        game.Wheel(new Vector2(270, 480), -30);
        game.Wait(3);
        // The end is the content less the view: 1000 - 200 = 800. The wheel asks for more, and the
        // list must come to rest exactly there.
        Assert.Equal(800, list.Content.AnchoredPosition.Y);

        // At 800 the view shows rows 16 to 19, so Row1 is out of sight, yet the tap by path must
        // still land on it.
        game.Tap("Screen/List/Content/Row1");
        Assert.Equal([1], clicked);
    });

    [Fact]
    public void TheWheelOverAPointerAreaIsAPinchThatHoldsIt() => Install.RunBare(game =>
    {
        var isHeld = false;
        var area = World.Add(Ui.Canvas("View", 0)).Add(new PointerArea());
        area.Pressed += () => isHeld = true;
        area.Released += () => isHeld = false;

        game.Wheel(new Vector2(100), 1);
        // One notch counts as two touches, which press the area as fingers would.
        Assert.Equal((true, 2), (isHeld, PlayerInput.TouchCount));
        // Touch 1 moves further to the right than touch 0, and that difference is the pinch.
        Assert.True(PlayerInput.GetTouch(1).Delta.X > PlayerInput.GetTouch(0).Delta.X);
        game.Wait(0.5);
        // The touches lift by themselves once the wheel rests, and so release the area.
        Assert.Equal((false, 0), (isHeld, PlayerInput.TouchCount));
    });

    [Fact]
    public void AnchorsFollowAWiderWindow() => Install.RunBare(game =>
    {
        var corner = World.Add(Ui.Canvas("Screen", 0)).Group("Corner").At(Anchor.TopRight, -20, -20, 40);
        // The centre is 20 in from the right and top edges, at (520, 940), and half of 40 to each
        // side gives 500 and 920.
        Assert.Equal(new Rect(500, 920, 40, 40), corner.ScreenRect);

        game.Resize(1080, 960);
        Assert.Equal(new Rect(1040, 920, 40, 40), corner.ScreenRect);
    });

    [Theory]
    [InlineData(1200, 700, 0.857f, 1400, true)]
    [InlineData(1200, 640, 0.857f, 1400, true)]
    [InlineData(2000, 1100, 1.146f, 1745, true)]
    [InlineData(540, 960, 1, 540, false)]
    [InlineData(360, 640, 0.667f, 540, false)]
    [InlineData(650, 640, 0.667f, 975, true)]
    public void AShortWideWindowGivesUpDesignHeightRatherThanDrawItsCaptionsUnderTwelvePixels(
        int width, int height, float scale, float units, bool isWide) => Install.RunBare(game =>
    {
        game.Resize(width, height);
        // At 0.857 a letter of 14 units is 12 pixels tall, and the scale goes no lower for the
        // first two rows. 2000 by 1100 stays above that with 1100 / 960 = 1.146. The last row is
        // wide too, yet keeps 640 / 960 = 0.667.
        Assert.Equal(scale, Screen.PixelsPerUnit, 0.001f);
        // Units are pixels over scale, as in 1200 / 0.857 = 1400; the margin of 1 takes up the
        // rounding in the rows.
        Assert.InRange(Screen.Size.X, units - 1, units + 1);
        Assert.Equal(isWide, Screen.Size.X >= Screen.WideFrom * Screen.DesignSize.X);
        Assert.True(Screen.Size.Y >= Screen.WideHeight - 0.5f);
    });

    [Theory]
    [InlineData(540, 960, 14)]
    [InlineData(1200, 700, 14)]
    [InlineData(1920, 1080, 14)]
    [InlineData(360, 640, 18)]
    public void NoLetterShrinksUnderFourteenUnitsNorTwelvePixels(int width, int height, float least) => Install.RunBare(game =>
    {
        game.Resize(width, height);
        // The style allows 10, so the least size found comes from the general limit and not from
        // the style.
        var style = Theme.Inked(20) with { MinSize = 10, Wraps = false };
        var label = new RectNode("Box").Value("Text", style, "Piggy Bank").Sized(20, 20);
        // The larger of 14 units and 12 pixels wins: at 360 by 640 the scale is 0.667, and 12 /
        // 0.667 = 18.
        Assert.Equal(least, label.SmallestSize);
        Assert.False(label.Fits);
    });

    [Fact]
    public void AWordTooWideAtTheLeastSizeIsSetNarrowerUpToAPoint() => Install.RunBare(game =>
    {
        game.Resize(360, 640);
        var style = Theme.Caption with { Wraps = false };
        // Builds a new label each time, so no layout carries over from one width to another.
        Label In(float width) => new RectNode("Box").Value("Text", style, "Piggy Bank").Sized(width, 24);
        var natural = In(500).InkRect.Width;

        var narrowed = In(MathF.Round(natural * 0.9f));
        Assert.True(narrowed.Fits);
        // The letters stay at the least size for this window, 18, so the missing tenth is gained
        // by narrowing them.
        Assert.Equal(18, narrowed.SmallestSize);
        // The extra 0.5 allows for the rounding of the box's width.
        Assert.InRange(narrowed.InkRect.Width, natural * 0.8f, natural * 0.9f + 0.5f);
        // Narrowing has a limit: nine tenths of the natural width is accepted, seven tenths is
        // not.
        Assert.False(In(MathF.Round(natural * 0.7f)).Fits);
    });

    [Theory]
    [InlineData("Wraps onto a second line", 60, true)]
    [InlineData("Shrinks a little to fit", 24, true)]
    [InlineData("Far too long to fit on one line at any size", 24, false)]
    [InlineData("空白がなくても折り返すことができます", 60, true)]
    [InlineData("Дом 房屋 집", 30, true)]
    [InlineData("<size=90>Big</size>", 30, false)]
    [InlineData("<color=#FFD800>Tags take no room</color>", 24, true)]
    [InlineData("\U0010FFFD", 60, false)]
    public void ALabelKnowsWhetherItFits(string text, float height, bool fits) => Install.RunBare(_ =>
        Assert.Equal(fits, new RectNode("Box").Value("Text", Theme.Inked(20), text).Sized(180, height).Fits));

    [Theory]
    [InlineData("完成させて獲得しよう", 7, "完成させて/獲得しよう")]
    [InlineData("ジェムが足りません", 5, "ジェムが/足りません")]
    [InlineData("5時間以内にイベントの家を完成させて獲得しよう", 12, "5時間以内にイベントの/家を完成させて獲得しよう")]
    [InlineData("チョコレートケーキ", 4, "チョコ/レート/ケーキ")]
    [InlineData("工人们想你了！快回来把房子盖完吧", 6, "工人们想你/了！快回来把/房子盖完吧")]
    [InlineData("「家」を売ろう", 4, "「家」を/売ろう")]
    [InlineData("無料のお金がもらえるよ", 8, "無料の/お金がもらえるよ")]
    [InlineData("報酬を受け取ろう", 5, "報酬を/受け取ろう")]
    [InlineData("Tap to build", 5, "Tap to/build")]
    public void JapaneseAndChineseBreakBetweenWordsAndNoLineStartsWithAClosingMark(
        string text, int ems, string lines) => Install.RunBare(_ =>
    {
        // The least size equals the normal one, so the text has to wrap and cannot shrink instead.
        var style = Theme.Inked(20) with { MinSize = 20, Alignment = Anchor.Left };
        // A full-width character is 20 units wide here, so ems is how many fit on a line. With 4,
        // チョコレ would fit, but the next line would start with ー, so the break moves back to before
        // レ.
        var label = new RectNode("Box").Value("Text", style, text).Sized(ems * 20, 200);
        Assert.Equal(lines, string.Join("/", label.Lines));
    });

    /// <summary>Widths at which the line would otherwise end between the number and its unit.</summary>
    [Theory]
    [InlineData("Удвойте доход на 60 секунд", 240, "Удвойте доход на/60 секунд")]
    [InlineData("Строит за вас 60 секунд", 200, "Строит за вас/60 секунд")]
    [InlineData("Builds for you for 60 seconds", 230, "Builds for you for/60 seconds")]
    public void ANumberKeepsItsUnitOnItsLine(string text, float width, string lines) => Install.RunBare(_ =>
    {
        // With shrinking ruled out, the number has to move down to its unit, as in "for/60
        // seconds".
        var style = Theme.Inked(20) with { MinSize = 20, Alignment = Anchor.Left };
        var label = new RectNode("Box").Value("Text", style, text).Sized(width, 200);
        Assert.Equal(lines, string.Join("/", label.Lines));
    });
}
