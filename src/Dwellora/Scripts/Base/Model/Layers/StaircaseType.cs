namespace Dwellora;

/// <summary>The kinds of work on the stairs.</summary>
public enum StaircaseType
{
    Steps_Frame,
    Step_Planks,
    Rail_Poles,
    Stair_Rail,
    Count,
}
