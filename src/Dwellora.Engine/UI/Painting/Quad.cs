namespace Dwellora.Engine.UI;

/// <summary>Four corners in order round a convex shape. The last two may coincide.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>A rectangle's corners, anticlockwise from the lower left.</summary>
    public static Quad Of(Vector2 min, Vector2 max) =>
        new(min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y));

    public Quad Transformed(in Matrix3x2 matrix) => new(
        Vector2.Transform(A, matrix),
        Vector2.Transform(B, matrix),
        Vector2.Transform(C, matrix),
        Vector2.Transform(D, matrix));
}
