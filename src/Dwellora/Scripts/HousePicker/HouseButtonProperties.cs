namespace Dwellora;

/// <summary>A flag that a house's button can carry.</summary>
public sealed class HouseButtonProperties : Component
{
    public bool isSelected;
}
