namespace Dwellora.Engine.Graphics;

/// <summary>A corner as the graphics card takes it.</summary>
/// <param name="Position">In the space that it is drawn in.</param>
/// <param name="Normal">Of unit length, pointing out of the surface.</param>
/// <param name="Color">Multiplies the material's colour; packed by <see cref="Color.ToRgba32"/>.</param>
/// <param name="UV">Texture coordinates; a material's fill cuts along v.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 UV);
