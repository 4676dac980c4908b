/*
 * Builds a small 3D stage and a screen with a list over it, and adds both to the world, for the
 * window tests to photograph and click. The constructor does all the work, and Block makes the
 * solid pieces. The tests rely on exact positions, colours and names here, so a change to the
 * layout can move their sample points off the tower, its shadow or the sunlit ground.
 */
using Dwellora.Content.Kit;

namespace Dwellora.Desktop.Tests.Window;

/// <summary>A scene with one of everything that the renderer draws.</summary>
internal sealed class Fixture
{
    /// <summary>
    /// Each greeting serves as the card's name, its title and the text logged on a click, so tests
    /// can find a button as "Построй дом/Buy" and then look for its message.
    /// </summary>
    private static readonly string[] Greetings = ["Build a house", "Построй дом", "家を建てよう", "建造房屋", "집을 지어요"];

    public Fixture()
    {
        var stage = new Node("Stage");
        var eye = stage.AddChild(new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 9, -20) });
        // The direction from the camera's position back to the origin, so the camera looks at the
        // middle of the stage.
        eye.Forward = -eye.Position;
        Camera = eye.Add(new Camera { ViewShift = 0.15f });
        stage.AddChild(new Node("Sun") { Euler = new Vector3(45, 70, 0) }).Add(new Sun());
        // The box stands on its node, so a height of 1 starting at -1 puts the top of the ground
        // at y = 0, where the tower begins.
        Block(stage, "Ground", 0x7CCB55, new Vector3(0, -1, 0), new Vector3(8, 1, 8));
        Tower = Block(stage, "Tower", 0xE04040, new Vector3(-1, 0, 0), new Vector3(1.5f, 3, 1.5f));
        Block(stage, "Sign", 0xFFC533, new Vector3(-1, 3.2f, 0), new Vector3(1, 0.6f, 1)).Node.Add(new Animator(
            AnimatorController.Playing(
                new AnimationClip("Turn", 4, (node, t) => node.Euler = Vector3.UnitY * 360 * t) { Loops = true })));
        var fountain = new ParticleSettings
        {
            Rate = 30,
            Duration = float.PositiveInfinity,
            Push = Vector3.UnitY * 6,
            Gravity = 9,
        };
        // The particles borrow the tower's mesh, so the tower has to be built first. With an
        // endless duration the fountain keeps changing the view until it is hidden.
        stage.AddChild(new Node("Fountain") { Position = new Vector3(2.5f, 0, 3) })
            .Add(new ParticleEmitter(fountain) { Mesh = Tower.Mesh, PlaysOnEnable = true });
        World.Add(stage);

        var screen = Ui.Canvas("Screen", 0);
        var list = screen.Panel("Sheet").At(Anchor.Bottom, 0, 160, 510, 290)
            .List("List", spacing: 8, padding: 6).Inset(14);
        foreach (var greeting in Greetings)
        {
            var row = list.Content.Card(greeting).Sized(0, 72);
            row.Icon("house").At(Anchor.Left, 40, 2, 52);
            // The insets of 80 and 150 keep the title clear of the icon on one side and the price
            // button on the other.
            row.Value("Title", Theme.Heading.Left(), greeting).Inset(80, 0, 150, Shapes.Lip);
            row.Button("Buy", Theme.Cash, () => Log.Info($"Clicked {greeting}")).At(Anchor.Right, -76, 2, 130, 52)
                .Amount("cash", Theme.ButtonText, "1.2K");
        }

        World.Add(screen);
    }

    public Camera Camera { get; }

    public MeshRenderer Tower { get; }

    /// <summary>A box that stands on its node, with v running from 0 at its foot to 1 at its top.</summary>
    private static MeshRenderer Block(Node parent, string name, int color, Vector3 position, Vector3 size)
    {
        List<MeshVertex> vertices = [];
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var normal in axes.SelectMany(axis => new[] { axis, -axis }))
        {
            // Rotating an axis's components gives another axis at right angles to it, and the
            // cross product gives the third. Taken in the order below, the corners run so that
            // each triangle's own cross product points along the normal, out of the box.
            var across = new Vector3(normal.Y, normal.Z, normal.X);
            var along = Vector3.Cross(normal, across);
            var corners = new[] { across + along, along - across, -across - along, across - along };
            // Each coordinate of normal plus corner is -1 or 1. Adding 1 to y and halving gives x
            // and z from -0.5 to 0.5 and y from 0 to 1, which the node's scale then stretches to
            // the wanted size.
            vertices.AddRange(corners.Select(corner => (normal + corner + Vector3.UnitY) / 2)
                .Select(point => new MeshVertex(point, normal, uint.MaxValue)));
        }

        // Two triangles per face over its own four vertices: face 1 gives 4, 5, 6 and 4, 6, 7.
        // Faces don't share vertices, because their normals differ.
        ushort[] indices =
        [
            .. Enumerable.Range(0, 6)
                .SelectMany(face => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => (ushort)(face * 4 + i))),
        ];
        return parent.AddChild(new Node(name) { Position = position, LocalScale = size, IsStatic = true })
            .Add(new MeshRenderer(
                new Mesh(name, [.. vertices], indices), new Material(name) { Color = Color.Hex(color) }));
    }
}
