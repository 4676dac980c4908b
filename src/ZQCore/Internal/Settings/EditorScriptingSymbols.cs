/*
 * Keeps each integration's symbol as a compile-time constant, so an assembly that uses one copies
 * its value and must be rebuilt when the symbol changes.
 */
namespace ZQCore;

/// <summary>The build symbol of each integration, for build tooling.</summary>
public static class EditorScriptingSymbols
{
    public const string ZQC_Max = "ZQC_Max_Active";
    public const string ZQC_Admob = "ZQC_Admob_Active";
    public const string ZQC_Firebase = "ZQC_Firebase_Active";
    public const string ZQC_GameAnalyics = "ZQC_Gameanalytics_Active";
    public const string ZQC_Solar = "ZQC_Solar_Active";
    public const string ZQC_Singular = "ZQC_Singular_Active";
    public const string ZQC_Facebook = "ZQC_Facebook_Active";
}
