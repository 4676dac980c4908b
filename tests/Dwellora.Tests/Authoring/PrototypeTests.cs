/*
 * Tries out small scene components one at a time. Most tests build just the nodes a component
 * needs, add them to the world, then drive it with clicks, drags or simulated time and read the
 * nodes back. The painting test instead takes a wall part from the house that Site provides.
 */
using Dwellora.Tests.Houses;

namespace Dwellora.Tests.Authoring;

public class PrototypeTests
{
    private static readonly Vector2 Anywhere = new(200, 400);

    [Fact]
    public void EachPressShowsAPieceButTheOneThatMovesToTheNextPart() => Install.RunBare(game =>
    {
        var root = new Node("Site");
        var pieces = Pieces(root, 3);
        root.Add(new Building
        {
            blue = new Node("Blue"),
            parts = [new() { partsSubObjects = pieces[..2] }, new() { partsSubObjects = pieces[2..] }],
        });
        World.Add(root);

        // The first part has two pieces and the second has one. Presses one and two show a piece
        // each, the third only moves on, the fourth shows the last piece, and the fifth finds
        // nothing left.
        foreach (var shown in (int[])[1, 2, 2, 3, 3])
        {
            game.Click(Anywhere);
            Assert.Equal(shown, pieces.Count(piece => piece.IsActive));
            // The Blue node itself is never added to the world here, so the roots of that name are
            // those the building put there, one per shown piece.
            Assert.Equal(shown, World.Roots.Count(node => node.Name == "Blue"));
        }
    });

    [Fact]
    public void TheLastRoadOpensTheRoofAndRoadsAreRemembered() => Install.RunBare(game =>
    {
        // Stored before the manager enters the world, so that it starts from progress already
        // made.
        Preferences.SetInt("RoadCount", 1);
        var root = new RectNode("Site");
        Button NewButton() => root.AddChild(new RectNode("Button")).Add(new Button());
        var manager = root.Add(new BuildingManagerNew
        {
            roofButton = NewButton(),
            roadButton = NewButton(),
            wallsButton = NewButton(),
            pillarButton = NewButton(),
            roadParts = Pieces(root, 3),
        });
        // Switched off first, so that finding it on at the end proves the manager did it.
        manager.roofButton.IsInteractable = false;
        World.Add(root);
        game.Step();

        manager.BuildRoad();
        manager.BuildRoad();
        Assert.True(manager.roadParts[0].IsActive && manager.roadParts[2].IsActive);
        Assert.Equal(
            (2, false, true),
            (Preferences.GetInt("RoadCount"), manager.roadButton.IsInteractable, manager.roofButton.IsInteractable));
    });

    [Fact]
    public void OneCameraCirclesByItselfAndTheOtherUnderAFinger() => Install.RunBare(game =>
    {
        var target = World.Add(new Node("Target"));
        var circling = World.Add(new Node("Circling") { Position = Vector3.UnitZ })
            .Add(new CameraController { target = target }).Node;
        var dragged = World.Add(new Node("Dragged") { Position = Vector3.UnitZ })
            .Add(new CamerTouch { target = target }).Node;
        game.Wait(3);
        // From (0, 0, 1), an X of 1 on a circle of radius 1 is a quarter turn. The other camera
        // must not have moved at all without a finger.
        Assert.Equal((1, 0), (MathF.Round(circling.Position.X, 2), dragged.Position.X));

        game.Drag(Anywhere, Anywhere + new Vector2(100, 0));
        Assert.True(dragged.Position.X > 0);
    });

    [Fact]
    public void TheDraftActivityPaintsOnePassForEachThatWasQueued() => Site.PlayModel(game =>
    {
        var part = new UpgradePart(0, 2, Site.ShownHouse.wallLayers[0].parts[0], axis: 1) { secondPaintInQue = 2 };
        part.effect.IsActive = true;
        HouseManager.Instance.StartRoutine(part.StartSecondPaint());
        // Checked before any time passes: starting the routine has already flattened the effect
        // along axis 1, which is Y.
        Assert.Equal(new Vector3(1, 0, 1), part.effect.LocalScale);
        game.Wait(1);
        // Both queued passes are gone after one second, which fits half a second for each.
        Assert.Equal((0, 0.5f), (part.secondPaintInQue, part.currentSecondPaintTime));
        Assert.Equal(1, part.effect.LocalScale.Y, 0.01);
    });

    [Fact]
    public void APieceCanSpinMeasureItsMeshAndCloseItself() => Install.RunBare(game =>
    {
        static MeshVertex At(float u) => new(new Vector3(u, 9, 0), Vector3.UnitZ, 0);
        var piece = new Node("Piece");
        // The extremes are neither first nor in order, and every y is 9. The expected range of
        // 0.25 to 2 therefore comes from the x positions, despite the names yMin and yMax.
        var triangle = new Mesh("Triangle", [At(0.5f), At(0.25f), At(2)], [0, 1, 2]);
        piece.Add(new MeshRenderer(triangle, new Material("Plain")));
        piece.Add(new csRotate { YRotateSpeed = 1 });
        var (range, closer) = (piece.Add(new CalculateMeshUV()), piece.Add(new CloseObject()));
        World.Add(piece);
        game.Wait(0.5);
        // Thirty degrees in half a second at speed 1 matches one degree a frame at 60 frames a
        // second; the tolerance allows a frame either way.
        Assert.Equal(30, piece.LocalEuler.Y, 1.1);
        Assert.Equal((0.25f, 2f), (range.yMin, range.yMax));

        closer.CloseObjectFun();
        Assert.Equal(0.1, game.WaitUntil(() => !piece.IsActive), 0.02);
    });

    /// <summary>
    /// Pieces start inactive, so an active one was shown by the component under test.
    /// </summary>
    private static Node[] Pieces(Node root, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => root.AddChild(new Node("Piece") { IsActive = false }))];
}
