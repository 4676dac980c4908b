/*
 * Puts a card with the question and two buttons over a dimmed screen, and hands the choice to a
 * callback as true or false. The caller gives the title and the wording of the buttons, so one
 * form serves both the first question and a later change of mind. It stores nothing itself.
 */
namespace ZQCore.LocalServices.Consent;

/// <summary>The form: what is asked, and two answers of equal weight.</summary>
internal static class ConsentForm
{
    private const int SortingOrder = 25_000;

    private const string Question =
        "May we use data about how you play to measure the game and to choose ads for you? "
        + "You can play whatever you answer.";

    public static void Show(Widgets widgets, string title, string yes, string no, Action<bool> answered)
    {
        var root = Widgets.Screen("ConsentForm", SortingOrder, Widgets.Ink.WithAlpha(0.7f));
        var card = Widgets.Shape(root, "Card", Shapes.Rounded(28), Color.White).Sized(460, 530);
        Widgets.Picture(card, "shield").At(Anchor.Top, 0, -80, 104);
        widgets.Text(card, title, new TextStyle(30, Widgets.Ink)).Across(Anchor.Top, -166, 46, 24);
        widgets.Text(card, Question, new TextStyle(19, Widgets.Ink.Lighter(0.2f))).Across(Anchor.Top, -264, 140, 32);
        widgets.Button(card, "ConsentAccept", yes, Widgets.Green, () => Answer(true))
            .At(Anchor.Bottom, 0, 144, 380, 68);
        widgets.Button(card, "ConsentDecline", no, Widgets.Blue, () => Answer(false)).At(Anchor.Bottom, 0, 64, 380, 68);
        Widgets.Present(root);

        // Takes the form away before passing the answer on, so the callback runs with the form
        // already dismissed and may open another screen.
        void Answer(bool hasAccepted)
        {
            root.Destroy();
            answered(hasAccepted);
        }
    }
}
