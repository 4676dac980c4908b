namespace Dwellora.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    private Material? ownCopy;
    private Batcher.State batching;

    public Mesh Mesh { get; } = mesh;

    /// <summary>Usually shared: changing its values changes every surface that uses it.</summary>
    public Material Material { get; set; } = material;

    public bool CastsShadows { get; init; } = true;

    /// <summary>In world space.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    internal ref Batcher.State Batching => ref batching;

    /// <summary>Gives this renderer a material that nothing else uses, once, and returns it.</summary>
    public Material TakeOwnMaterial() => Material == ownCopy ? Material : Material = ownCopy = Material.Copy();

    internal Batcher.State CurrentState()
    {
        // The pose's version moves on only once the pose has been read.
        _ = Node.WorldMatrix;
        return new Batcher.State(Node.PoseVersion, Material.Shading);
    }

    protected override void OnEnable()
    {
        batching = default;
        Batcher.Renderers.Add(this);
    }

    protected override void OnDisable()
    {
        Batcher.Release(this);
        Batcher.Renderers.Remove(this);
    }
}
