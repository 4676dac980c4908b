using Dwellora.Content.Houses.Geometry;

namespace Dwellora.Content.Houses.Assembly;

/// <summary>A finished drawing: a mesh for each finish that it uses, or more for one of very many vertices.</summary>
internal sealed class Model
{
    /// <summary>Upright faces darken toward the ground over this height, down to <see cref="ContactLight"/>.</summary>
    private const float ContactHeight = 0.8f;

    private const float ContactLight = 0.8f;

    /// <summary>
    /// Merges meshes of the house's space, and moves them into the space of the node that will show them.
    /// </summary>
    public Model(IEnumerable<(Finish Finish, Mesh Mesh)> meshes, Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out var inverse);
        foreach (var group in meshes.GroupBy(entry => entry.Finish, entry => entry.Mesh))
        {
            var builder = new MeshBuilder { Transform = inverse };
            foreach (var mesh in group)
            {
                builder.Append(mesh);
            }

            builder.Shade(vertex => Vector3.TransformNormal(vertex.Normal, pose).Y > 0.7f
                ? 1
                : Maths.Lerp(ContactLight, 1, Vector3.Transform(vertex.Position, pose).Y / ContactHeight));
            Meshes.AddRange(builder.BuildMeshes(group.Key.ToString()).Select(mesh => (group.Key, mesh)));
        }
    }

    public Model(Sketch sketch)
        : this(sketch.AllMeshes(), Matrix4x4.Identity)
    {
    }

    public List<(Finish Finish, Mesh Mesh)> Meshes { get; } = [];

    /// <summary>Adds a child that shows the model, with a renderer for each finish.</summary>
    public Node Show(Node parent, string name, MaterialSet materials)
    {
        var node = parent.AddChild(new Node(name) { IsStatic = parent.IsStatic });
        foreach (var (finish, mesh) in Meshes)
        {
            node.Add(new MeshRenderer(mesh, materials[finish]));
        }

        return node;
    }
}
