namespace Dwellora.Engine.Mathematics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and becomes the first point that it is asked to include.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box along the axes that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var extents = Vector3.Abs(matrix.X.AsVector3()) * Extents.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Extents.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Extents.Z;
        return new Bounds(center - extents, center + extents);
    }
}
