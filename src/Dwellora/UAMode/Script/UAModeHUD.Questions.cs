/*
 * Plays a question by itself through a chain of timed calls: UpdateQuestion fills the cards,
 * AutoClickDown presses one, AutoClickUp passes it to OnClickOption, and UpdateProgress moves the
 * bar and shows the result. A right answer then has UAManager send the next question. The steps
 * share currentQuestion and currentSelectionIndex, so both must stay unchanged until the result is
 * shown.
 */
using Sorvane;

namespace Dwellora;

public sealed partial class UAModeHUD
{
    private const float ThinkingSeconds = 2;
    private const float PressSeconds = 0.35f;
    private const float BuildingSeconds = 4;
    private const float ResultSeconds = 4;
    private const float StainSeconds = 1;
    private const float RightAnswerGain = 0.35f;
    private const float WrongAnswerLoss = 0.6f;

    /// <summary>The answer given to every question but the first.</summary>
    private const int UsualAnswer = 1;

    /// <summary>A wrong answer's layer ends with the first of these replacing the second.</summary>
    public required Node underCoatDirty;

    public required Node undercoatCorrect;
    public UAQuestions currentQuestion = null!;
    public required OptionsUI[] options;
    public required Label question;
    public required OptionsUI correctOption;
    public required OptionsUI wrongOption;
    public required Label correctComment;
    public required Label wrongComment;
    public required Node wrongPanel;
    public required Node correctPanel;
    public required Node questionPanel;
    public int currentSelectionIndex;

    /// <summary>The manager counts ahead, so its index is 1 while the first question shows.</summary>
    private int AutomaticAnswer =>
        UAManager.Instance.currentQuestionIndex == 1 ? currentQuestion.correctIndex : UsualAnswer;

    private bool IsAnswerRight => currentSelectionIndex == currentQuestion.correctIndex;

    private UAQOptions Answer => currentQuestion.options[currentSelectionIndex];

    public void UpdateQuestion(UAQuestions next)
    {
        if (targetFill >= 1)
        {
            // Setting both empties the bar at once instead of letting it slide down, and the new
            // level number lets a full bar offer a reward again.
            targetFill = currentFill = 0;
            levelNo++;
        }

        currentQuestion = next;
        question.Text = next.Question.Localized();
        // Pairing stops at the shorter list, so a card without an option keeps what it showed.
        foreach (var (card, option) in options.Zip(next.options))
        {
            card.Show(option);
        }

        ShowOnly(questionPanel);
        // The answer is chosen only after this wait, because UAManager advances its index once
        // this call returns.
        CallAfter(ThinkingSeconds, AutoClickDown);
    }

    public void OnClickOption(int index)
    {
        currentSelectionIndex = index;
        if (!IsAnswerRight)
        {
            // Set before the layer is switched on, since a layer of one piece or none reports done
            // as soon as it starts.
            Answer.objectToActive?.Get<UAHouseLayer>()?.OnDone = OnSheetingDone;
        }

        Answer.objectToActive?.IsActive = true;
        // Leaves time for the layer's piece-by-piece half, about 3 seconds, and for a wrong
        // answer's 1-second stain delay.
        CallAfter(BuildingSeconds, UpdateProgress);
    }

    private void AutoClickDown()
    {
        options[AutomaticAnswer].buttonBaseAnim.SetTrigger("Click");
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        CallAfter(PressSeconds, AutoClickUp);
    }

    private void AutoClickUp() => OnClickOption(AutomaticAnswer);

    private void OnSheetingDone() => CallAfter(StainSeconds, SetUnderCoatDirty);

    private void SetUnderCoatDirty() => (underCoatDirty.IsActive, undercoatCorrect.IsActive) = (true, false);

    private void UpdateProgress()
    {
        // From 0.3, two right answers give 0.65 and then 1, a full bar; a wrong one at 0.3 would
        // give -0.3 and is held at 0.
        targetFill = Maths.Clamp01(targetFill + (IsAnswerRight ? RightAnswerGain : -WrongAnswerLoss));
        if (IsAnswerRight)
        {
            correctOption.Show(Answer);
            correctComment.Text = currentQuestion.correctComment.Localized();
            ShowOnly(correctPanel);
            progressStarAnim.SetTrigger("Fill");
            UAManager.Instance.CallAfter(ResultSeconds, UAManager.Instance.GetNextQuestion);
        }
        else
        {
            wrongOption.Show(Answer);
            wrongComment.Text = currentQuestion.wrongComment.Localized();
            ShowOnly(wrongPanel);
        }

        Answer.objectToActive?.IsActive = true;
    }

    private void ShowOnly(Node shown)
    {
        foreach (var panel in (ReadOnlySpan<Node>)[questionPanel, correctPanel, wrongPanel])
        {
            panel.IsActive = panel == shown;
        }
    }
}
