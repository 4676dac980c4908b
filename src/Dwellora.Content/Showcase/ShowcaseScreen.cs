/*
 * Builds the showcase's widgets on one canvas and returns the UAModeHUD component that holds
 * references to them. The question, correct and wrong sheets share one place and start hidden, so
 * only one is meant to be up at a time. Sheet makes their common frame, AnswerCard the cards on
 * them, and Verdict turns a sheet into a result with a single card. The manager supplies only the
 * action of the Next button, and the house only the two undercoat layers.
 */
using Dwellora.Content.Scenes;
using Dwellora.Content.Sounds;

namespace Dwellora.Content.Showcase;

/// <summary>The showcase's screen: the wallet and the bar above the house, and the quiz on a sheet below it.</summary>
internal static class ShowcaseScreen
{
    private const float SheetWidth = 508;
    private const float SheetHeight = 270;
    private const float BarHeight = 22;
    private const float BarY = -122;

    /// <summary>The card sinks under a hand, springs back green and stays so until its panel is next shown.</summary>
    private static readonly AnimatorController Answering = new(
        new AnimationClip("Idle", 0.01f, (card, _) => PoseCard(card, 0)),
        new AnimationClip("Click", 0.7f, PoseCard) { Trigger = "Click" })
    {
        // Idle holds the pose at progress 0, which restores the size, colour and hidden hand after
        // an earlier Click.
        EntryState = "Idle",
    };

    private static readonly AnimatorController Sparkling =
        new(Motions.Scaling("Fill", 0.7f, t => 1 + 0.45f * Motions.Swell(t)) with { Trigger = "Fill" });

    public static UAModeHUD Build(RectNode canvas, UAManager manager, ShowcaseHouse house)
    {
        var cash = Pill(canvas, "Cash", "cash", -80, 200);
        var gems = Pill(canvas, "Gems", "gem", 116, 128);
        // The 8 added to each side length leaves a rim of 4 all round the fill.
        var bar = canvas.Plate("Bar", Theme.Ink.WithAlpha(0.6f), Theme.PillRadius)
            .At(Anchor.Top, -10, BarY, UAModeHUD.BarWidth + 8, BarHeight + 8);
        var star = bar.Icon("star");
        // Starts at width 0 and is pivoted on its left edge, so that a change of width grows it to
        // the right only.
        var fill = bar.Plate("Fill", Theme.Reward, Theme.PillRadius)
            .At(Anchor.Left, 4, 0, 0, BarHeight).Pivoted(Anchor.Left);
        // The star was added before the fill; index 1 moves it behind the fill in the order of
        // siblings, so that it is drawn on top.
        star.At(Anchor.Right, 8, 3, 58).Node.SiblingIndex = 1;

        var asking = Sheet(canvas, "QuestionPanel", Theme.Video, out var question);
        var right = Sheet(canvas, "CorrectPanel", Theme.Cash, out var praise);
        var wrong = Sheet(canvas, "WrongPanel", Theme.Alert, out var blame);
        wrong.Button("Next", Theme.Cash, manager.GetNextQuestion).At(Anchor.Center, 112, -66, 220, 66)
            .Caption("Next").Animated(Motions.Pulse);

        // The instance is looked up when the dialog is closed, because the HUD component is only
        // created at the end of this method.
        var claim = new ClaimDialog(
            canvas.Group("ClaimPanel"), "Well built!", Theme.Reward, Art.Picture("cash-pack-3"),
            () => UAModeHUD.Instance.OnCloseLevelClaimPanel());
        claim.Line.Text("Here is your pay", Theme.Heading);
        var claimButton = canvas.Button("Claim", Theme.Reward, () => claim.Root.IsActive = true)
            .At(Anchor.Top, 0, BarY - 58, 200, 58).Caption("Claim", "gift").Animated(Motions.Pulse).Hidden();
        // A canvas of its own lets the dialog sort as a popup, whatever its place among its
        // siblings.
        claim.Root.Add(new Canvas { SortingOrder = Sorting.Popups });

        return canvas.Add(new UAModeHUD
        {
            totalCash_Text = cash,
            totalGem_Text = gems,
            cashPerSecond_Text = canvas.Value("Income", Theme.Outlined(17).Right()).At(Anchor.Top, -120, -82, 130, 24),
            cashPerSecondMl_Text = canvas.Badge("Multiplier", Theme.Cash, Anchor.Top, -28, -82, 40),
            houseProgressFill = fill.AsRect(),
            progressStarAnim = star.Node.Add(new Animator(Sparkling)),
            claimButton = claimButton.Node,
            questionPanel = asking,
            question = question,
            options = [AnswerCard(asking, -118), AnswerCard(asking, 118)],
            correctPanel = right,
            correctComment = praise,
            correctOption = Verdict(right, "Correct!", "correct", SoundBank.CorrectAnswer, -24),
            wrongPanel = wrong,
            wrongComment = blame,
            wrongOption = Verdict(wrong, "Oops!", "wrong", SoundBank.WrongAnswer, 20),
            undercoatCorrect = house.Undercoat,
            underCoatDirty = house.StainedUndercoat,
        });
    }

    private static Label Pill(RectNode canvas, string name, string icon, float x, float width) =>
        canvas.Panel(name, radius: Theme.PillRadius).At(Anchor.Top, x, -42, width, 48).Amount(icon, Theme.Inked(24));

    /// <summary>
    /// The sheet is placed by its middle, so half its height is added to keep its lower edge 16
    /// above the bottom of the screen. The ribbon is 76 high and centred 16 below the top edge, so
    /// it sticks out 22 above the sheet.
    /// </summary>
    private static RectNode Sheet(RectNode canvas, string name, Color accent, out Label heading)
    {
        var sheet = canvas.Panel(name).At(Anchor.Bottom, 0, 16 + SheetHeight / 2, SheetWidth, SheetHeight)
            .Animated(Motions.Popup).Hidden();
        heading = sheet.Group("Ribbon").At(Anchor.Top, 0, -16, SheetWidth - 36, 76)
            .Add(new Image { Sprite = Shapes.Raised(22), Color = accent })
            .Value("Heading", Theme.Outlined(26)).Inset(14, 2, 14, 2 + Shapes.Lip);
        return sheet;
    }

    /// <summary>
    /// At x of -118 and 118, two cards 216 wide leave a gap of 20 between them. The picture is
    /// empty until it is set through the returned parts.
    /// </summary>
    private static OptionsUI AnswerCard(RectNode sheet, float x)
    {
        var card = sheet.Card("Answer").At(Anchor.Center, x, -26, 216, 180);
        var parts = new OptionsUI
        {
            buttonBase = card,
            icon = card.Image("Picture", null).At(Anchor.Top, 0, -68, 112),
            name = card.Value("Name", Theme.Heading).Across(Anchor.Bottom, 32, 40, 8),
            buttonBaseAnim = card.Node.Add(new Animator(Answering)),
        };
        // PoseCard finds the hand by this name, so the two must change together.
        card.Image("Hand", Art.Icon("hand")).At(Anchor.Center, 62, -26, 84).Hidden();
        return parts;
    }

    /// <summary>
    /// Shows the answer where the left card of the question stood, with the wording beside it. The
    /// wrong sheet passes a higher y to make room for its Next button. The sound plays each time
    /// the sheet is switched on.
    /// </summary>
    private static OptionsUI Verdict(RectNode sheet, string wording, string icon, AudioClip sound, float y)
    {
        var answer = AnswerCard(sheet, -118);
        answer.buttonBase.Icon(icon).At(Anchor.TopRight, -22, -22, 60).Animated(Motions.PopIn);
        sheet.Text(wording, Theme.Inked(40)).At(Anchor.Center, 112, y, 220, 60);
        sheet.Add(new PlaySoundOnEnable { sfx = sound });
        return answer;
    }

    /// <summary>
    /// Sets the whole pose from progress alone, so any moment can be shown without the one before.
    /// The colour runs at double speed: halfway to green at 0.25 and fully green from 0.5 on. The
    /// hand shows only strictly between 0 and 1, which hides it at both ends.
    /// </summary>
    private static void PoseCard(Node card, float progress)
    {
        card.LocalScale = new Vector3(1 - 0.1f * Motions.Swell(progress));
        card.Require<Image>().Color = Color.Lerp(Theme.Card, Theme.Reward.Lighter(0.45f), Maths.Clamp01(2 * progress));
        card.Find("Hand")!.IsActive = progress is > 0 and < 1;
    }
}
