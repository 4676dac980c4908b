using Dwellora.Content.Scenes;
using Dwellora.Content.Screens;

namespace Dwellora.Content.Showcase;

/// <summary>A scene that plays itself, for recordings: a quiz whose answers build the Cottage.</summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>Enough to keep the counter moving.</summary>
    private const int Income = 12;

    public static IEnumerable<Node> Build()
    {
        // No game manager wakes here to load the player's sound switches.
        UserPrefs.Load();

        var house = new ShowcaseHouse();
        var systems = new Node("Systems");
        systems.Add(new QualitySetting());
        systems.Add(new CurrencyManager { data = GameData.Data, cashPerSecond = Income });
        var manager = systems.Add(new UAManager { allQuestions = ShowcaseQuiz.Questions(house) });

        var canvas = Ui.Canvas("HUD_Canvas", Sorting.Hud);
        var hud = ShowcaseScreen.Build(canvas, manager, house);
        RewardFlights.BuildForCash(canvas, hud.totalCash_Text.Node);
        return [SoundPlayer.Build(), systems, canvas, .. house.Roots];
    }
}
