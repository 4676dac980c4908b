namespace Dwellora;

/// <summary>The extent of a piece, which shows either a mesh of its own or the meshes under it.</summary>
internal static class PieceBounds
{
    /// <summary>In the piece's own space.</summary>
    public static Bounds Local(Node piece)
    {
        Matrix4x4.Invert(piece.WorldMatrix, out var toPiece);
        return piece.Get<MeshRenderer>()?.Mesh.Bounds
            ?? piece.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Select(shape => shape.Mesh.Bounds.Transformed(shape.Node.WorldMatrix * toPiece))
                .Aggregate<Bounds, Bounds?>(null, (all, next) => all?.Including(next) ?? next)
            ?? throw new InvalidOperationException($"{piece.Name} has no mesh.");
    }
}
