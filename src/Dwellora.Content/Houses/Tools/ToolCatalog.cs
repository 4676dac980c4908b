/*
 * Ties the names that build steps ask for to the functions that build the tools. Register hands
 * Assets one function per name, and each of these calls ToolModels with that name. SheetRoll picks
 * a roll's name from a sheet's width; Register names the rolls through the same method, so the two
 * agree, and it has to run before a tool is looked up.
 */
using Dwellora.Content.Houses.Geometry;

namespace Dwellora.Content.Houses.Tools;

/// <summary>Registers every tool template that the build steps load by name.</summary>
internal static class ToolCatalog
{
    /// <summary>Rolls of sheeting come in lengths that are multiples of this.</summary>
    private const float RollStep = 0.4f;

    /// <summary>
    /// With RollStep this gives lengths from 0.4 to 4.4; SheetRoll caps wider sheets at the
    /// longest.
    /// </summary>
    private const int RollLengths = 11;
    private const float UsualRoll = 2.8f;

    // One model serves each list: a tool takes its colour from the piece that it works on.
    private static readonly string[] UndercoatRollers =
    [
        "RollerUndercoat", "RollerUndercoat1", "RollerUndercoat2", "RollerUndercoat3", "RollerUndercoat4",
        "RollerUndercoat6", "RollerUndercoat7", "RollerUndercoat8", "RollerUndercoat10", "RollerUndercoatE1",
        "RollerUndercoatE2", "RollerUndercoatE3", "RollerUndercoatEH5W", "RollerUndercoat4Roof", "RollerUndercoat6Roof",
        "RollerUndercoat8Roof", "RollerUndercoat10Roof", "RollerUndercoatE1Roof", "RollerUndercoatEH5R",
        "WaterCoatTool", "WaterCoatRoofTool",
    ];

    /// <summary>
    /// Unlike the undercoat rollers, these carry FollowTarget.PaintTag on their root node.
    /// </summary>
    private static readonly string[] PaintRollers =
        [
            "RollerPaint", "RollerPaint2", "RollerPaint6", "PaintRoller6", "PaintRoller7", "RollerPaintE1",
            "RollerPaintE3",
        ];

    private static readonly string[] Trowels = ["MudCoatTool", "CementCoatTool"];

    public static void Register()
    {
        Add(UndercoatRollers, name => ToolModels.Roller(name, new UndercoatRoller { enableRotation = true }));
        Add(
            PaintRollers,
            name => ToolModels.Roller(name, new PaintRoller { enableRotation = true }, FollowTarget.PaintTag));
        Add(Trowels, ToolModels.Trowel);
        // Wall tools turn about an upright axle, roof tools about one along x.
        Add(["Tape"], name => ToolModels.Tape(name, Vector3.UnitY));
        Add(["TapeRoof"], name => ToolModels.Tape(name, Vector3.UnitX));
        Add(["Roller1"], name => ToolModels.SheetRoll(name, UsualRoll, Vector3.UnitY));
        Add(["RollerEH2"], name => ToolModels.SheetRoll(name, UsualRoll, Vector3.UnitX));
        // Each pass has its own length, so the functions registered here keep the right one when
        // they run later.
        foreach (var length in Enumerable.Range(1, RollLengths).Select(steps => steps * RollStep))
        {
            // The number in the name comes from turning the length back into steps, so each length
            // must give a different count or two rolls would share a name.
            Add([SheetRoll(length, isForRoof: false)], name => ToolModels.SheetRoll(name, length, Vector3.UnitY));
            Add([SheetRoll(length, isForRoof: true)], name => ToolModels.SheetRoll(name, length, Vector3.UnitX));
        }
    }

    /// <summary>The name of the roll that best fits a sheet's width.</summary>
    public static string SheetRoll(float width, bool isForRoof) =>
        (isForRoof ? "RoofRoll" : "WallRoll") + Math.Min(Drafting.Count(width, RollStep), RollLengths);

    private static void Add(string[] names, Func<string, Node> build)
    {
        foreach (var name in names)
        {
            // The name is both the key of the template and the name of the node built for it.
            Assets.RegisterTemplate(name, () => build(name));
        }
    }
}
