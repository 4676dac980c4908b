namespace Dwellora;

/// <summary>The layer whose completion unlocks another.</summary>
public sealed class PartDependency
{
    /// <summary>The index of a layer that is open from the start.</summary>
    public const int None = -1;

    public HomePartType type;
    public int index = None;
}
