namespace Dwellora;

/// <summary>The kinds of work on the roof.</summary>
public enum RoofPartType
{
    Framing,
    Sheeting,
    Water_Proofing,
    Taping,
    Ridge_Cap,
    Undercoat,
    Tiling,
    Drainage_Ducts,
    Underroof_Paneling,
    Count,
}
