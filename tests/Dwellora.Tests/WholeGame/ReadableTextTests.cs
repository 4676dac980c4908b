/*
 * Opens one screen after another in each language and window size, and has Inspect look at the
 * visible labels of each. Inspect asks UiSurvey whether a label fits and how small its letters
 * get, and notes flaws under the screen's name. The screens depend on the order of steps: house 0
 * must be finished before its garnish and boosts can be shown, and house 1 is selected for the
 * layers. Flaws fail the test only at the end, so one run reports them all.
 */
namespace Dwellora.Tests.WholeGame;

/// <summary>What every screen shows stays readable in every window that the game allows.</summary>
public sealed class ReadableTextTests
{
    /// <summary>Pixels below which a letter no longer reads well.</summary>
    private const float LeastPixels = 12;

    /// <summary>Units below which no letter is set: 14 pixels at the design's scale.</summary>
    private const float LeastUnits = 14;

    public static TheoryData<string, int, int> Cases
    {
        get
        {
            var cases = new TheoryData<string, int, int>();
            // Eight languages in four windows make 32 cases, with narrow, wide and nearly square
            // shapes among them.
            foreach (var language in new[] { "en", "es", "fr", "ja", "ko", "ru", "zh-Hans", "zh-Hant" })
            {
                foreach (var (width, height) in new[] { (360, 640), (1200, 700), (540, 960), (650, 640) })
                {

                    cases.Add(language, width, height);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryTextIsFourteenUnitsAndTwelvePixelsOrMoreAndFits(string language, int width, int height)
    {
        using var install = new Install { Language = language };
        install.Play(game =>
        {
            game.Resize(width, height);
            SortedSet<string> flaws = [];
            void Inspect(string screen)
            {
                // Collected once for each screen and shared by its labels, as every label is
                // checked against the controls around it.
                var controls = UiSurvey.Controls.ToList();
                foreach (var label in UiSurvey.Texts)
                {
                    // Line breaks become spaces so that each flaw stays on one line of the report.
                    var text = $"{screen}: \"{RichText.Plain(label.Text).ReplaceLineEndings(" ")}\" in {label.Node.Path}";
                    if (!UiSurvey.Fits(label, controls))
                    {
                        flaws.Add($"{text} does not fit: {(label.Fits ? "it leaves its control or crowds another" : "it overflows its box")}");
                    }

                    var pixels = UiSurvey.SmallestPixels(label);
                    // Both limits are needed. At 0.8 pixels a unit, a letter of 14 units has only
                    // 11.2 pixels and fails on pixels; at 2 pixels a unit, one of 10 units has 20
                    // pixels and fails on units.
                    var units = pixels / Screen.PixelsPerUnit;
                    // A size of 0 is passed over, and the hundredth allows for rounding. A label
                    // that is still popping in is small only for the moment, so it is not counted.
                    if (pixels > 0 && (pixels < LeastPixels - 0.01f || units < LeastUnits - 0.01f)
                        && !IsPassing(label.Node))
                    {
                        flaws.Add($"{text} is {pixels:0.0} px, {units:0.0} units");
                    }
                }
            }

            // A finished house offers its garnish; the next one opens its layers.
            new SimulatedPlayer(game).Play(0);
            game.Wait(2);
            Inspect("Garnish");
            game.Tap("GarnishPanel/Sheet/Close");
            game.Wait(2);
            Inspect("Finished house");
            // House 1 has not been built yet, so its layers are still there to be listed.
            References.Instance.houseList.OnClickSelectHouse(1);
            game.Wait(2);
            Inspect("Layers");

            Tours.HudAndPopups(game, Inspect);
            // Back to the finished house, whose rows are handed to the boosts panel by hand before
            // it is shown.
            References.Instance.houseList.OnClickSelectHouse(0);
            References.Instance.featureUpgradePanel.FeaturesUnlocked =
                References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;
            References.Instance.layerUpdatePanel.HidePanel();
            References.Instance.featureUpgradePanel.ShowPanel();
            game.Wait(1);
            Inspect("Boosts");
            // The two panels are swapped back, so that the store is opened from the usual screen.
            References.Instance.featureUpgradePanel.HidePanel();
            References.Instance.layerUpdatePanel.ShowPanel();
            game.Wait(1);

            game.Tap("Button_Store");
            game.Wait(2);
            Inspect("Store");
            game.Tap("StorePopup/Slide/Sheet/Close");
            game.Wait(1);

            Tours.Settings(game, Inspect);
            game.TakeExceptions();
            Assert.True(flaws.Count == 0, string.Join("\n", flaws));
        });
    }

    /// <summary>Whether a motion that ends, such as a pop-in, is still scaling it.</summary>
    private static bool IsPassing(Node node) =>
        node.Get<Animator>() is { IsPassing: true } || (node.Parent is { } parent && IsPassing(parent));
}
