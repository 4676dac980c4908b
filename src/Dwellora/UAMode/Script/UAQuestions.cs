namespace Dwellora;

/// <summary>One question of the showcase's quiz.</summary>
public sealed class UAQuestions
{
    public required string Question;
    public required UAQOptions[] options;
    public int correctIndex;
    public string correctComment = "";
    public string wrongComment = "";
}
