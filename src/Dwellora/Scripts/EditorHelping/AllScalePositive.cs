namespace Dwellora;

/// <summary>Tidies a whole branch of a model: mirrored scales, batching and cached assets.</summary>
public sealed class AllScalePositive : Component
{
    [EditorOperation]
    public void UpdateScale()
    {
        var nodes = Node.Tree();
        Log.Error($"C_Count:{nodes.Count}");
        nodes.ForEach(node => node.LocalScale = Vector3.Abs(node.LocalScale));
    }

    [EditorOperation]
    public void ManualStaticBatching() =>
        Batcher.Combine(Node.Tree(includeInactive: false).Where(node => node.IsActive && node.IsStatic));

    [EditorOperation]
    public void unloadALlData() => Assets.UnloadUnused();
}
