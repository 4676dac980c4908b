namespace Dwellora;

/// <summary>The resource names of the rollers that paint one house.</summary>
/// <param name="Undercoat">For the walls' undercoat.</param>
/// <param name="Paint">For the walls' paint.</param>
/// <param name="Roof">For the roof's undercoat.</param>
public sealed record HouseRollers(
    string Undercoat = "RollerUndercoat", string Paint = "RollerPaint", string Roof = "RollerUndercoat")
{
    public static HouseRollers Of(int house) => house switch
    {
        1 or 10 => new("RollerUndercoat1"),
        3 => new("RollerUndercoat3"),
        4 => new("RollerUndercoat4", "RollerPaint2", "RollerUndercoat4Roof"),
        5 => new("RollerUndercoat2", "RollerPaint6"),
        6 => new("RollerUndercoat6", "PaintRoller6", "RollerUndercoat6Roof"),
        7 => new("RollerUndercoat7", "PaintRoller7"),
        8 => new("RollerUndercoat8", Roof: "RollerUndercoat8Roof"),
        9 => new("RollerUndercoat10", Roof: "RollerUndercoat10Roof"),
        _ => (house - UserPrefs.eventHouseIndex) switch
        {
            1 => new("RollerUndercoatE1", "RollerPaintE1", "RollerUndercoatE1Roof"),
            2 => new("RollerUndercoatE2", "RollerUndercoatE3"),
            3 => new("RollerUndercoatE2", "RollerPaintE3", "RollerUndercoatE2"),
            4 => new("RollerUndercoatEH5W", Roof: "RollerUndercoatEH5R"),
            _ => new(),
        },
    };
}
