namespace Dwellora;

/// <summary>The roller of water-proofing sheets, which turns while it travels.</summary>
public sealed class WaterSheetRoller : Component
{
    public required Animator anim;
}
