namespace ZQCore;

/// <summary>What is wrong with an id in the settings, if anything.</summary>
public enum EIdFillingStatus
{
    Filled,
    NotFilled,
    LengthProblem,
}
