namespace Dwellora;

/// <summary>Which spray gun fills a piece of insulation, and which way it points.</summary>
public sealed class InsulationLayer : Component
{
    public int gunIndex;
    public FollowTarget.LookAtAxis axis;
}
