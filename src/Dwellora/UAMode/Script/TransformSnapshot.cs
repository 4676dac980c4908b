namespace Dwellora;

/// <summary>Records the pose of everything in the scene, to put it all back after an experiment.</summary>
public sealed class TransformSnapshot : Component
{
    public Node[] allObjects = [];
    public List<TransformData> allData = [];

    /// <summary>Takes the snapshot, and names each object after its place in it.</summary>
    [EditorOperation]
    public void LoadData()
    {
        allObjects = [.. World.Roots.SelectMany(root => root.Tree())];
        allData = [.. allObjects
            .Select(node => new TransformData(node.LocalPosition, node.LocalRotation, node.LocalScale))];
        foreach (var (index, node) in allObjects.Index())
        {
            node.Name = $"Object_{index}";
        }
    }

    [EditorOperation]
    public void ApplyData()
    {
        foreach (var (node, pose) in allObjects.Zip(allData))
        {
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = pose;
        }
    }

    /// <summary>A pose in the parent's space.</summary>
    public sealed record TransformData(Vector3 position, Quaternion rotation, Vector3 scale);
}
