namespace Dwellora;

/// <summary>Measures the range of the first texture coordinate of its node's mesh.</summary>
public sealed class CalculateMeshUV : Component
{
    private const float Unset = -1;

    public float yMin = Unset;
    public float yMax = Unset;

    protected override void OnStart()
    {
        var values = Node.Require<MeshRenderer>().Mesh.Vertices.ToArray().Select(vertex => vertex.UV.X)
            .DefaultIfEmpty(Unset).ToList();
        (yMin, yMax) = (values.Min(), values.Max());
    }
}
