namespace Dwellora.Content.Houses.Geometry;

/// <summary>A drawing in several finishes, which may hold smaller drawings placed within it.</summary>
public sealed class Sketch
{
    private readonly Dictionary<Finish, MeshBuilder> builders = [];
    private readonly List<Sketch> parts = [];
    private Matrix4x4 placement = Matrix4x4.Identity;

    public MeshBuilder Plain => this[Finish.Plain];

    public MeshBuilder Trim => this[Finish.Trim];

    public MeshBuilder Glow => this[Finish.Glow];

    internal bool IsEmpty => builders.Values.All(builder => builder.IsEmpty) && parts.All(part => part.IsEmpty);

    /// <summary>The drawings placed directly within it.</summary>
    internal IReadOnlyList<Sketch> Parts => parts;

    public MeshBuilder this[Finish finish] => builders.TryGetValue(finish, out var builder)
        ? builder
        : builders[finish] = new MeshBuilder { Transform = placement };

    /// <summary>A new drawing within this one, moved, turned by degrees about y and scaled.</summary>
    public Sketch At(float x, float y, float z, float turn = 0, float scale = 1) =>
        At(new Vector3(x, y, z), Rotations.Euler(0, turn, 0), scale);

    public Sketch At(Vector3 position, Quaternion rotation, float scale = 1)
    {
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        parts.Add(new Sketch { placement = local * placement });
        return parts[^1];
    }

    /// <summary>Lets go of what was drawn, in it and in the drawings within it, once it has been modelled.</summary>
    internal void Clear()
    {
        builders.Clear();
        parts.ForEach(part => part.Clear());
        parts.Clear();
    }

    /// <summary>Takes in another drawing, where it stands.</summary>
    internal void Include(Sketch other) => parts.Add(other);

    internal IEnumerable<(Finish Finish, Mesh Mesh)> OwnMeshes() =>
        builders.Where(pair => !pair.Value.IsEmpty)
            .SelectMany(pair => pair.Value.BuildMeshes(pair.Key.ToString()).Select(mesh => (pair.Key, mesh)));

    internal IEnumerable<(Finish Finish, Mesh Mesh)> AllMeshes() =>
        OwnMeshes().Concat(parts.SelectMany(part => part.AllMeshes()));
}
