using static Dwellora.HomePartType;

namespace Dwellora.Content.Showcase;

/// <summary>
/// The showcase's script. After the first question the second answer is always the one given, so that is where the
/// work to be seen goes, and the one mistake.
/// </summary>
internal static class ShowcaseQuiz
{
    public static UAQuestions[] Questions(ShowcaseHouse house) =>
    [
        Ask(
            "What goes on the wall frame?", correctIndex: 0, "The boards stiffen the frame!",
            Option("Plywood", "walls-sheeting", house.Layer("Boards", Walls, WallPartType.Sheeting)),
            Option("Paint", "walls-paint")),
        Ask(
            "What keeps the rain out?", correctIndex: 1, "Not a drop gets in!",
            Option("Tape", "roof-taping"),
            Option("Roof tiles", "roof-tiling", house.Layer(
                "Tiles", Roof, RoofPartType.Sheeting, RoofPartType.Underroof_Paneling, RoofPartType.Tiling,
                RoofPartType.Ridge_Cap, RoofPartType.Drainage_Ducts))),
        Ask(
            "What keeps the wind out?", correctIndex: 1, "Snug and sturdy!",
            Option("Lamps", "walls-lights"),
            Option("Siding", "walls-siding", house.Layer("Siding", Walls, WallPartType.Siding))),
        Ask(
            "The siding is wet. What now?", correctIndex: 0, "Damp has stained the paint!",
            new UAQOptions { name = "Let it dry", icon = Art.Icon("timer") },
            Option("Undercoat", "walls-undercoat", house.Undercoat)),
        Ask(
            "What will hide the stains?", correctIndex: 1, "As good as new!",
            Option("Wool", "walls-insulation"),
            Option("Paint", "walls-paint", house.Layer("Paint", Walls, WallPartType.Paint))),
        Ask(
            "What lets the sunshine in?", correctIndex: 1, "Bright and cosy!",
            Option("Lamps", "walls-lights"),
            Option("Windows", "windows-window-glass", house.Parts("Openings", Windows, Doors))),
        Ask(
            "What makes it a home?", correctIndex: 1, "Welcome home!",
            Option("Tape", "walls-taping"),
            Option("Garden", "lawn-planting", house.Finishing(house.Parts("Garden", Deck, Staircase, Pathway, Lawn)))),
    ];

    /// <param name="question">The wording.</param>
    /// <param name="correctIndex">The right answer.</param>
    /// <param name="comment">What is said of the answer that the showcase gives, right or wrong.</param>
    /// <param name="options">The answers.</param>
    private static UAQuestions Ask(
        string question, int correctIndex, string comment, params UAQOptions[] options) => new()
        {
            Question = question,
            options = options,
            correctIndex = correctIndex,
            correctComment = comment,
            wrongComment = comment,
        };

    private static UAQOptions Option(string name, string icon, Node? layer = null) =>
        new() { name = name, icon = Art.Icon($"Layers/{icon}"), objectToActive = layer };
}
