namespace ZQCore;

/// <summary>Checks the ids that are typed into the settings.</summary>
public static class ZQCoreSettingsChecker
{
    /// <summary>Checks for an exact length; -1 allows any.</summary>
    public static EIdFillingStatus IsIdFilled(string? id, int nChar) =>
        nChar == -1 ? IsIdFilled(id, 1, int.MaxValue) : IsIdFilled(id, nChar, nChar);

    public static EIdFillingStatus IsIdFilled(string? id, int minChar, int maxChar) =>
        string.IsNullOrEmpty(id) ? EIdFillingStatus.NotFilled
        : id.Length < minChar || id.Length > maxChar ? EIdFillingStatus.LengthProblem
        : EIdFillingStatus.Filled;
}
