namespace Dwellora;

/// <summary>Notes the panel that a flying reward opens.</summary>
public sealed class SetRewardType : Component
{
    public Node? flyingRewardPanel;
}
