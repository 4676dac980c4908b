namespace Dwellora.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    private Material? ownCopy;

    public Mesh Mesh { get; } = mesh;

    /// <summary>Usually shared: changing its values changes every surface that uses it.</summary>
    public Material Material { get; set; } = material;

    public bool CastsShadows { get; init; } = true;

    /// <summary>In world space.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>Gives this renderer a material that nothing else uses, once, and returns it.</summary>
    public Material TakeOwnMaterial() => Material == ownCopy ? Material : Material = ownCopy = Material.Copy();
}
