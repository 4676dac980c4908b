namespace Dwellora;

/// <summary>The kinds of work on the walls.</summary>
public enum WallPartType
{
    Framing,
    Insulation,
    Sheeting,
    Water_Proofing,
    Taping,
    Undercoat,
    Paint,
    Siding,
    Lights,
    Count,
}
