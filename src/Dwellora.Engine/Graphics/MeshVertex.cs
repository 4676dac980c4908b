namespace Dwellora.Engine.Graphics;

/// <summary>A corner of a <see cref="Mesh"/>.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of unit length, pointing out of the surface.</param>
/// <param name="Color">Multiplies the material's colour; packed by <see cref="Color.ToRgba32"/>.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color)
{
    /// <summary>Texture coordinates: the corner's x and y, so they are worked out rather than kept.</summary>
    public Vector2 UV => Position.XY();
}
