/*
 * Combines the active static nodes under this one at the start, and again on each call of
 * UpdateBatching.
 */
namespace Dwellora;

/// <summary>Merges the static geometry under its node.</summary>
public sealed class StaticBatchingOnEnable : Component
{
    public static StaticBatchingOnEnable? Instance { get; private set; }

    public void UpdateBatching() => Batcher.Combine(Node.Tree(includeInactive: false).Where(node => node.IsStatic));

    protected override void OnStart()
    {
        UpdateBatching();
        Instance = this;
    }
}
