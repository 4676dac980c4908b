namespace Dwellora.Content.Houses.Plans;

/// <summary>
/// The colours of one house and its setting. The first four are the parts that the player may recolour.
/// </summary>
public sealed record Palette
{
    public Color Walls { get; init; } = Color.Hex(0xFFE08A);

    public Color Roof { get; init; } = Color.Hex(0xE8604C);

    /// <summary>
    /// Frames, posts, rails and edge boards. Keep a hint of colour in it, or swatches cannot tint it.
    /// </summary>
    public Color Trim { get; init; } = Color.Hex(0xFFF7E8);

    /// <summary>Doors and shutters.</summary>
    public Color Door { get; init; } = Color.Hex(0x2FA7B8);

    public Color Glass { get; init; } = Color.Hex(0x7CCBF5);

    public Color Deck { get; init; } = Color.Hex(0xC98B52);

    public Color Foundation { get; init; } = Color.Hex(0xBDB9B8);

    public Color Paving { get; init; } = Color.Hex(0xEBDCC3);

    public Color Soil { get; init; } = Color.Hex(0xB98A5E);

    /// <summary>The finished plot and the land around it: grass, or sand or snow.</summary>
    public Color Ground { get; init; } = Color.Hex(0x7CCB55);

    public Color Leaves { get; init; } = Color.Hex(0x4FB04F);

    public Color Hills { get; init; } = Color.Hex(0x74C47E);
}
