/*
 * Builds a small gabled hut through HouseCatalog and inspects the resulting pieces. One test
 * varies the index and checks which tools the waterproofing, insulation and paint pieces carry and
 * how they are placed. The other keeps index 0 and compares a hut without a practical step limit
 * to one with a tighter limit.
 */
using Dwellora.Content.Houses;
using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Tests.Houses;

/// <summary>One hut, built under the indices that the build steps treat differently.</summary>
public sealed class HouseKitTests
{
    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(2, true, true, false)]
    [InlineData(5, true, true, true)]
    [InlineData(7, false, false, true)]
    [InlineData(10, true, false, false)]
    [InlineData(HouseCatalog.FirstEventHouse + 2, true, true, false)]
    public void PiecesSuitTheToolsOfTheirIndex(int index, bool wallSheets, bool roofSheets, bool isSprayed) =>
        Install.RunBare(_ =>
        {
            HouseCatalog.Register();
            var house = Hut(index);
            AssertSheets(wallSheets, house.wallLayers[(int)WallPartType.Water_Proofing]);
            AssertSheets(roofSheets, house.roofLayers[(int)RoofPartType.Water_Proofing]);
            // A sprayed piece needs both the InsulationLayer and the child named Tool; lacking
            // either counts as not sprayed. Children[1] is read only where the component exists.
            Assert.All(house.wallLayers[(int)WallPartType.Insulation].parts, piece =>
                Assert.Equal(isSprayed, piece.Get<InsulationLayer>() is not null && piece.Children[1].Name == "Tool"));

            Assert.All(house.wallLayers[(int)WallPartType.Paint].parts, piece =>
            {
                // The position, taken from the origin, stands for the outward direction, so a
                // negative product means that the tool faces inwards. At index 2 the tool faces
                // against the piece's Right.
                var toolFacing = index == 2 ? -piece.Right : piece.Right;
                Assert.True(Vector3.Dot(toolFacing, piece.Position) < 0, "The roller looks away from the wall.");
                Assert.True(piece.Children[0].Position.Y > piece.Position.Y, "The roller does not climb.");
            });
        });

    [Fact]
    public void JoiningPiecesMeetsTheStepLimitAndLosesNothing() => Install.RunBare(_ =>
    {
        var whole = Hut(0);
        // Twenty fewer than the unlimited hut needs, so pieces have to be joined, and exactly down
        // to the limit.
        var limit = Steps(whole) - 20;

        var shortened = Hut(0, limit);

        Assert.Equal(limit, Steps(shortened));
        // Compares the total of mesh indices: joining may move triangles between pieces but not
        // drop any.
        Assert.Equal(Corners(whole), Corners(shortened));

        // A piece with a WaterProofingFill counts as three steps, others as one: ten pieces with
        // four fills make 6 + 12 = 18.
        static int Steps(House house) => house.Node.GetAllInChildren<CameraTarget>(includeInactive: true)
            .Sum(piece => piece.Node.Get<WaterProofingFill>() is null ? 1 : 3);

        static int Corners(House house) =>
            house.Node.GetAllInChildren<MeshRenderer>(includeInactive: true).Sum(shown => shown.Mesh.Indices.Length);
    });

    private static House Hut(int index, int mostSteps = int.MaxValue)
    {
        var plan = new HousePlan { MostSteps = mostSteps, Blocks = [new Block(4, 3) { Roof = Roof.Gable(40) }] };
        return HouseCatalog.Build(plan, index).Require<House>();
    }

    private static void AssertSheets(bool areExpected, PartLayer layer) => Assert.All(layer.parts, piece =>
    {
        var fill = piece.Get<WaterProofingFill>();
        Assert.Equal(areExpected, fill is not null);
        if (fill is not null)
        {
            Assert.NotNull(Assets.Load<Template>(fill.rollerPrefabName));
            var travel = fill.rollerEnd!.Position - fill.rollerStart!.Position;
            // The roller's way, measured along the piece's own Up, must match the height of the
            // fill; this holds for sloping roof pieces as for upright walls.
            Assert.Equal(fill.yMax - fill.yMin, Vector3.Dot(travel, piece.Up), 0.01f);
        }
    });
}
