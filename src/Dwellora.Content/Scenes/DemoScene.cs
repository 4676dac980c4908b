/*
 * Lays out one screen of buttons for trying the SDK's ads, consent and promotions by hand. Build
 * makes the answer label first, then the ZQCoreDemo that writes to it, and then the buttons that
 * call the demo. AnswerLog listens to the log for as long as the screen is on and shows the demo's
 * own lines in that same label.
 */
using ZQCore;

namespace Dwellora.Content.Scenes;

/// <summary>The SDK's test bench. It is for developers, so its captions are not translated.</summary>
public static class DemoScene
{
    public const string Name = "Demo";

    private const float Margin = 24;
    private const float TileSide = 112;

    public static IEnumerable<Node> Build()
    {
        var screen = Ui.Canvas(Name, Sorting.Hud);
        Splash.AddBackdrop(screen);
        screen.Group("Dimmer").Add(new Image { Color = Theme.Dimmer.WithAlpha(0.35f) });

        // The foot of the screen is left to the banner.
        var bench = screen.Panel("Bench").At(Anchor.Center, 0, 36, 500, 830);
        bench.Value("Title", Theme.Inked(30), "ZQCore demo").Across(Anchor.Top, -42, 44, Margin);

        var answers = bench.Plate("Answers", Theme.Well).Across(Anchor.Bottom, 104, 160, Margin)
            .Value("Text", Theme.Inked(15) with { Alignment = Anchor.TopLeft }).Inset(14, 10, 14, 10);
        answers.Node.Add(new AnswerLog(answers));
        var demo = screen.Add(new ZQCoreDemo
        {
            errorTxtLbl = answers,
            smallCP_Mainmenu_Parent = TileHost(bench, "MainMenuTile", "Main menu", -116),
            smallCP_Gameplay_Parent = TileHost(bench, "GameplayTile", "Gameplay", 116),
        });

        (string Name, string Caption, Color Color, Action OnClick)[] buttons =
        [
            ("ShowInterstitial", "Interstitial", Theme.Video, demo.OnClick_Show_InterstitialAd),
            ("ShowRewarded", "Rewarded", Theme.Video, demo.OnClick_Show_RewardedAd),
            ("InitBanner", "Init banner", Theme.Quiet, demo.OnClick_Init_BannerAd),
            ("ShowBanner", "Show banner", Theme.Quiet, demo.OnClick_Show_BannerAd),
            ("InitNative", "Init native", Theme.Quiet, demo.OnClick_Init_NativeAd),
            ("ShowNative", "Show native", Theme.Quiet, demo.OnClick_Show_NativeAd),
            ("UpdateConsent", "Update consent", Theme.Cash, demo.OnClick_UpdateConsent),
            ("ShowPromotion", "Promotion", Theme.Gem, demo.OnClickFullscreenCP),
            ("ShowTiles", "Show tiles", Theme.Gem, demo.OnClickShowSmallCPs),
            ("HideTiles", "Hide tiles", Theme.Gem, demo.OnClickHideSmallCPs),
        ];
        // The sizes fit exactly: ten buttons in two columns make five rows, 5 * 64 + 4 * 12 = 368
        // high, and 2 * 220 + 12 = 452 is the bench's 500 less a margin on each side. Another row
        // needs a taller group.
        var grid = bench.Group("Buttons").Across(Anchor.Top, -264, 368, Margin)
            .Add(new GridLayout { Columns = 2, CellSize = new Vector2(220, 64), Spacing = 12 });
        foreach (var (name, caption, color, onClick) in buttons)
        {
            grid.Button(name, color, onClick).Sized(grid.CellSize.X, grid.CellSize.Y)
                .Value("Caption", Theme.ButtonText, caption).Inset(8, 0, 8, Shapes.Lip);
        }

        return [screen];
    }

    /// <summary>
    /// Measured from the bench's foot, the answers end at 184, the caption spans 201 to 223 and the
    /// tile 232 to 344, so moving one means moving the others.
    /// </summary>
    private static RectNode TileHost(RectNode bench, string name, string caption, float x)
    {
        bench.Value($"{name}Caption", Theme.Note, caption).At(Anchor.Bottom, x, 212, 200, 22);
        return bench.Plate(name, Theme.Well).At(Anchor.Bottom, x, 288, TileSide).AsRect();
    }

    /// <summary>Shows the demo's latest log lines.</summary>
    private sealed class AnswerLog(Label label) : Component
    {
        private const int LinesShown = 7;

        private string[] lines = [];

        protected override void OnEnable() => Log.Written += OnWritten;

        /// <summary>
        /// The log's event outlives this screen, so without this it would go on calling a component
        /// whose label is gone.
        /// </summary>
        protected override void OnDisable() => Log.Written -= OnWritten;

        private void OnWritten(LogLevel level, string line)
        {
            // Other log lines are passed over; the prefix that marks the demo's own is cut off
            // before showing.
            if (line.StartsWith(ZQCoreDemo.LinePrefix, StringComparison.Ordinal))
            {
                // Keeps the last six lines and adds the new one, so the eighth line to arrive
                // pushes out the first.
                lines = [.. lines.TakeLast(LinesShown - 1), line[ZQCoreDemo.LinePrefix.Length..]];
                label.Text = string.Join('\n', lines);
            }
        }
    }
}
