/*
 * Checks the authoring operations on a sample layer of three boxes, both by calling them directly
 * and through the command's text output. Layer builds the sample; Run registers it as the template
 * Sample, executes one command line and returns the exit code, output lines and errors. The tests
 * run on a bare install, with no game booted.
 */
using Dwellora.Authoring;

namespace Dwellora.Tests.Authoring;

public class AuthoringTests
{
    /// <summary>
    /// A shape is a node's name with its children in brackets. The sample starts as Layer(a(x) b(y)
    /// c(z)), so the first row expects only the order of the pieces to change.
    /// </summary>
    [Theory]
    [InlineData("Arrrangment.ReverseOrderOfChildren", "Layer(c(z) b(y) a(x))")]
    [InlineData("Arrrangment.DeattachChildReParent", "Layer(x(a) y(b) z(c))")]
    [InlineData("Arrrangment.ReparentChild", "Layer(a b(y) c(z) x)")]
    [InlineData("Arrrangment.RemoveFirstChild", "Layer(c(z))")]
    [InlineData("EditorRenameChild.SetChilds", "Layer(a(x b(y c(z))))")]
    [InlineData("EditorRenameChild.Rename", "Layer(Layer_0(x) Layer_1(y) Layer_2(z))")]
    [InlineData("TestPivot.RUN", "Layer(a(x bottom) b(y bottom) c(z bottom))")]
    public void OperationsRearrangeALayerWithoutMovingItsPieces(string name, string shape) => Install.RunBare(_ =>
    {
        static string Shape(Node node) =>
            node.Children.Count == 0 ? node.Name : $"{node.Name}({string.Join(' ', node.Children.Select(Shape))})";

        var layer = Layer();
        // Positions are taken before the operation and compared for the nodes still in the tree
        // afterwards. Nodes that the operation creates, such as bottom, have no earlier place and
        // are filtered out.
        var places = layer.Tree().ToDictionary(node => node, node => node.Position);
        var operation = Operation.Named(name);
        operation.Run(operation.AttachTo(layer));

        Assert.Equal(shape, Shape(layer));
        Assert.All(layer.Tree().Where(places.ContainsKey), node => Assert.Equal(places[node], node.Position));
    });

    /// <summary>
    /// Two spaces of indent stand for one level of depth. The boxes together span x from 1 to 5 and
    /// reach up to y 5, so (3, 5, 3) is the middle of their top. The count of 7 equals the layer,
    /// its three pieces and their three children.
    /// </summary>
    [Theory]
    [InlineData("Arrrangment.AddChildLowerEndWater", "    LowerEnd at (1, 0, 6)")]
    [InlineData("Arrrangment.AddChildLowerEndPaint", "    LowerEnd at (1, 1, 3)")]
    [InlineData("Arrrangment.AddChildLowerEndTape", "    LowerEnd at (0, 3, 3)")]
    [InlineData("Arrrangment.InsulationChilds", "  Layer at (3, 5, 3)")]
    [InlineData("Arrrangment.MakeChildsHide", "  b (off) at (2, 0, 0) [MeshRenderer]")]
    [InlineData("TestPivot.RUN --set count=1", "    bottom at (0, 1, 0)")]
    [InlineData("TestPivot.ScaleFit --set scaleMl=1.5", "  a at (1, 0, 0) scaled (1.5, 1.5, 1.5) [MeshRenderer]")]
    [InlineData("AllScalePositive.UpdateScale", "Log: C_Count:7")]
    [InlineData(
        "EditorRenameChild.SetChildsOfEmptyObject --set sampleObject=z --set selectedObjects=a,b",
        "  z at (2, 0, 0)")]
    [InlineData("TransformSnapshot.LoadData", "  Object_2 at (1, 0, 0) [MeshRenderer]")]
    public void TheToolPrintsTheTreeBeforeAndAfter(string arguments, string newLine) => Install.RunBare(_ =>
    {
        var (code, output, _) = Run($"run Sample Layer {arguments}");
        // Splits the output at the first sign of a result. The expected line must be missing
        // before it and present from it on, so a line that was there all along cannot pass. With
        // no such sign the index is -1 and slicing throws, which fails the test too.
        var changes = Array.FindIndex(
            output, line => line == "After:" || line.StartsWith("Log:", StringComparison.Ordinal));
        Assert.Equal((0, "Before:"), (code, output[0]));
        Assert.DoesNotContain(newLine, output[..changes]);
        Assert.Contains(newLine, output[changes..]);
    });

    /// <summary>
    /// Each row spoils one thing in turn: template, object, operation, field name, field value, and
    /// last an object that exists but has no mesh.
    /// </summary>
    [Theory]
    [InlineData("run Nothing Layer TestPivot.RUN", "no template named Nothing")]
    [InlineData("run Sample Attic TestPivot.RUN", "no object named Attic")]
    [InlineData("run Sample Layer TestPivot.Walk", "no operation named TestPivot.Walk")]
    [InlineData("run Sample Layer TestPivot.RUN --set size=1", "no field named size")]
    [InlineData("run Sample Layer TestPivot.RUN --set count=many", "count cannot be set to many")]
    [InlineData("run Sample x Arrrangment.InsulationChilds", "x has no mesh")]
    public void AMistakeIsNamedAndFailsTheCommand(string arguments, string complaint) => Install.RunBare(_ =>
    {
        var (code, _, errors) = Run(arguments);
        Assert.Equal(1, code);
        Assert.Contains(complaint, errors);
    });

    [Fact]
    public void EveryListedOperationCopesWithAnEmptyObject() => Install.RunBare(_ =>
    {
        var names = Run("list").Output;
        Assert.All(new EditorRenameChild().allFunctions, name => Assert.Contains($"EditorRenameChild.{name}", names));
        // The object x has neither children nor a mesh. An operation may refuse it with the
        // message that it does not suit, but any other failure breaks the test and shows the error
        // text.
        Assert.All(names, name =>
        {
            var (code, _, errors) = Run($"run Sample x {name}");
            Assert.True(code == 0 || errors.Contains("does not suit", StringComparison.Ordinal), errors);
        });
    });

    [Fact]
    public void ASnapshotPutsBackThePosesOfTheLatestLoad() => Install.RunBare(_ =>
    {
        var piece = World.Add(Layer()).Children[0];
        var snapshot = piece.Add(new TransformSnapshot());
        snapshot.LoadData();
        piece.LocalScale = new Vector3(2);
        // The second load sees scale 2 where the first saw 1. The pose is then overwritten, so
        // getting 2 back proves that the later load replaced the earlier one.
        snapshot.LoadData();
        (piece.LocalScale, piece.LocalPosition) = (Vector3.One, Vector3.Zero);
        snapshot.ApplyData();
        Assert.Equal((new Vector3(2), Vector3.UnitX), (piece.LocalScale, piece.LocalPosition));
    });

    private static (int Code, string[] Output, string Errors) Run(string arguments)
    {
        Assets.RegisterTemplate("Sample", Layer);
        var (output, errors) = (new StringWriter(), new StringWriter());
        // Arguments are split at single spaces, so a value given to --set cannot contain one;
        // lists use commas.
        var code = new AuthoringCommand(output, errors).Run(arguments.Split(' '));
        // Blank lines are dropped, so index 0 is the first line with text.
        return (code, output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries),
            errors.ToString());
    }

    /// <summary>Three boxes in a row, each from (0, 1, 0) to (2, 5, 6) in its own space and with one child.</summary>
    private static Node Layer()
    {
        var box = new MeshBuilder();
        // Centre (1, 3, 3) and size (2, 4, 6) give half extents of (1, 2, 3), hence the corners
        // (0, 1, 0) and (2, 5, 6).
        box.Box(new Vector3(1, 3, 3), new Vector3(2, 4, 6), Color.White);
        var layer = new Node("Layer");
        foreach (var (index, (name, childName)) in new[] { ("a", "x"), ("b", "y"), ("c", "z") }.Index())
        {
            // The pieces sit at x 1, 2 and 3, so none shares a place with another or with the
            // layer.
            var piece = layer.AddChild(new Node(name) { LocalPosition = new Vector3(index + 1, 0, 0) });
            piece.Add(new MeshRenderer(box.Build("Box"), new Material("Plain")));
            // The child gets no renderer; the case that complains about a missing mesh on x
            // depends on that.
            piece.AddChild(new Node(childName) { LocalPosition = Vector3.UnitY });
        }

        return layer;
    }
}
