namespace Dwellora;

/// <summary>Takes the showcase through its questions, round and round.</summary>
public sealed class UAManager : Component
{
    public required UAQuestions[] allQuestions;

    /// <summary>The next question to show.</summary>
    public int currentQuestionIndex;

    public static UAManager Instance { get; private set; } = null!;

    public void GetNextQuestion()
    {
        UAModeHUD.Instance.UpdateQuestion(allQuestions[currentQuestionIndex]);
        currentQuestionIndex = (currentQuestionIndex + 1) % allQuestions.Length;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => GetNextQuestion();
}
