/*
 * Turns one piece of a plan into a node that a build step can animate. The constructor does the
 * geometry: it measures the piece in the house's space and along its own face, lets the reveal
 * choose pivot, rotation and tool path, and moves the meshes into that node's space. Create then
 * assembles the node from these results, with its children in the order that the reveal's step
 * follows. Both use the same pivot and rotation, which keeps the shapes where the plan drew them.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Tools;

namespace Dwellora.Content.Houses.Assembly;

/// <summary>
/// A piece with its meshes merged and its pivot, axes and tool path worked out, ready to become a node.
/// </summary>
internal sealed class PieceModel
{
    /// <summary>How far the middle of a roll of tape or sheeting stays from the surface.</summary>
    private const float RollRadius = 0.2f;

    /// <summary>
    /// What pieces face away from; a little off the origin, so that a piece right on it faces the front.
    /// </summary>
    private static readonly Vector3 Middle = new(0.001f, 0, 0.5f);

    private readonly Piece piece;
    private readonly int houseIndex;
    private readonly Reveal reveal;
    private readonly Vector3 pivot;
    private readonly Quaternion rotation;
    private readonly Vector3 toolStart;
    private readonly Vector3 toolEnd;
    private readonly List<Model> models;

    /// <summary>Along the surface, up it and into it.</summary>
    private readonly Vector3 size;

    public PieceModel(Piece piece, int houseIndex)
    {
        var points = piece.Sketch.AllMeshes()
            .SelectMany(entry => entry.Mesh.Vertices.ToArray(), (_, vertex) => vertex.Position)
            .ToList();
        (this.piece, this.houseIndex, reveal) = (piece, houseIndex, Reveals.Of(piece.Work, houseIndex));
        Bounds = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        // Without a normal of its own, a piece faces level and away from Middle: one centred on
        // the origin gets (-0.001, 0, -0.5), which points to the front.
        Normal = Vector3.Normalize(piece.Normal ?? (Bounds.Center with { Y = 0 }) - Middle);

        var frame = Rotations.Look(-Normal);
        var (along, up) = (Vector3.Transform(Vector3.UnitX, frame), Vector3.Transform(Vector3.UnitY, frame));
        var inverse = Quaternion.Inverse(frame);
        // Measured along the frame's axes, as a sloping piece would fill a larger box along the
        // house's. The least z is the outer face, because the frame looks into the surface.
        var box =
            points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(Vector3.Transform(point, inverse)));
        size = box.Size;

        // Rollers and trowels face along the right axis of their piece.
        var toolward =
            Rotations.Look(Vector3.Cross(houseIndex == Reveals.MirroredToolHouse ? Normal : -Normal, up), up);
        // In takes fractions of that box: In(0.5f, 1, 0) is the middle of the top edge on the
        // outer face. For reveals that grow, the pivot lies on the edge where growth starts, so
        // that scaling the node spreads the piece from there.
        var clear = Normal * RollRadius;
        (pivot, rotation, toolEnd) = reveal switch
        {
            Reveal.Spray when houseIndex == Reveals.SidewaysSprayHouse => (In(0, 0.5f, 0), toolward, In(1, 0.5f, 0)),
            Reveal.Coat or Reveal.Spray => (In(0.5f, 0, 0), toolward, In(0.5f, 1, 0)),
            Reveal.Sheet => (In(0, 0.5f, 0), Rotations.Look(-Normal, along), In(1, 0.5f, 0) + clear),
            Reveal.Tape => (In(0, 0.5f, 0) + clear, frame, In(1, 0.5f, 0) + clear),
            Reveal.Swing => (In(0, 0.5f, 0.5f), frame, default),
            Reveal.Tiles => (Bounds.Center, Quaternion.Identity, default),
            _ => (piece.Spin?.Hub ?? In(0.5f, IsSloped ? 0.5f : 0, 0.5f), Quaternion.Identity, default(Vector3)),
        };
        toolStart = pivot + clear;

        // Turns first, then moves; the other way round, the pivot itself would swing about the
        // origin. Model applies the inverse.
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(pivot);
        var sketch = piece.Sketch;
        // Each group becomes one child, so tiles need a group for each part. A sheet's meshes all
        // count as Finish.Plain, which merges them under the one material that fills.
        IEnumerable<IEnumerable<(Finish Finish, Mesh Mesh)>> groups = reveal switch
        {
            Reveal.Tiles => sketch.Parts.Select(part => part.AllMeshes()).Prepend(sketch.OwnMeshes()),
            Reveal.Sheet => [sketch.AllMeshes().Select(entry => (Finish.Plain, entry.Mesh))],
            _ => [sketch.AllMeshes()],
        };
        models = [.. groups.Select(meshes => new Model(meshes, pose)).Where(model => model.Meshes.Count > 0)];

        Vector3 In(float x, float y, float z) => Vector3.Transform(box.Min + box.Size * new Vector3(x, y, z), frame);
    }

    public Work Work => piece.Work;

    public Work? CoveredBy => piece.CoveredBy;

    public Work? EnclosedBy => piece.EnclosedBy;

    public Vector3 Normal { get; }

    /// <summary>In the house's space.</summary>
    public Bounds Bounds { get; }

    /// <summary>
    /// The normal is of unit length, so this holds for faces within about 73 degrees of level. They
    /// swell from their middle, upright ones from their foot.
    /// </summary>
    private bool IsSloped => Normal.Y > 0.3f;

    /// <summary>Makes the piece's node, switched off, under a parent that stands at the house's origin.</summary>
    public Node Create(Node parent, string name, MaterialSet materials)
    {
        var node = parent.AddChild(
            new Node(name) { LocalPosition = pivot, LocalRotation = rotation, IsActive = false, IsStatic = true });
        if (reveal == Reveal.Sheet)
        {
            AddSheet(node, materials);
            return node;
        }

        if (reveal == Reveal.Spray)
        {
            // Foot comes before Tool, and both before the shapes, because the gun follows the
            // second child.
            Anchor(node, "Foot", pivot);
            node.Add(new InsulationLayer
            {
                gunIndex = houseIndex == Reveals.CoatedHouse ? 1 : 0,
                axis = FollowTarget.LookAtAxis.Right,
            });
        }

        if (reveal is Reveal.Coat or Reveal.Spray or Reveal.Tape)
        {
            // The anchor's position scales with the node, so it travels to toolEnd as the piece
            // grows.
            Anchor(node, "Tool", toolEnd);
        }

        var shapes = models.Select(model => model.Show(node, "Shape", materials)).ToList();
        if (reveal == Reveal.Coat)
        {
            node.Add(new WetCoat { Shape = shapes[0], Color = piece.Coat, Size = size.XY() });
        }

        if (piece.Spin is var (_, axis, seconds))
        {
            var turning =
                new AnimationClip("Turn", seconds, (shape, t) => shape.LocalRotation = Rotations.About(axis, 360 * t));
            // Show copied the node's static flag to the shape, which has to turn.
            shapes[0].IsStatic = false;
            shapes[0].Add(new Animator(AnimatorController.Playing(turning with { Loops = true })));
        }

        return node;
    }

    private void AddSheet(Node node, MaterialSet materials)
    {
        // Local y runs along the sheet here, so one 4 long fills from about 0 to 4, while size.Y,
        // across that travel, sets the roll's width.
        var mesh = models[0].Meshes[0].Mesh;
        node.Add(new MeshRenderer(mesh, materials[Finish.Plain]));
        node.Add(new WaterProofingFill
        {
            isForRoof = Work == Work.RoofWaterProofing,
            yMin = mesh.Bounds.Min.Y,
            yMax = mesh.Bounds.Max.Y,
            rollerEnd = Anchor(node, "End", toolEnd),
            rollerStart = Anchor(node, "Start", toolStart),
            rollerPrefabName = ToolCatalog.SheetRoll(size.Y, Work == Work.RoofWaterProofing),
        });
    }

    /// <summary>
    /// Takes a point of the house's space into the node's by undoing its pose; the pivot itself
    /// comes out as zero.
    /// </summary>
    private Node Anchor(Node node, string name, Vector3 point) =>
        node.AddChild(
            new Node(name) { LocalPosition = Vector3.Transform(point - pivot, Quaternion.Inverse(rotation)) });
}
