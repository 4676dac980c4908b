namespace Dwellora.Content.Kit;

/// <summary>The game's colours, corner radii and text styles.</summary>
public static class Theme
{
    public const int PanelRadius = 28;
    public const int CardRadius = 16;
    public const int ButtonRadius = 16;

    /// <summary>A radius that rounds the ends of anything up to twice as tall.</summary>
    public const int PillRadius = 24;

    public static Color Panel { get; } = Color.Hex(0xFFF7E8);

    /// <summary>A hollow in a panel: the track of a bar, the ground of a list.</summary>
    public static Color Well { get; } = Color.Hex(0xF0E2C6);

    public static Color Card => Color.White;

    public static Color Ink { get; } = Color.Hex(0x3B3550);

    public static Color SoftInk { get; } = Color.Hex(0x7A7290);

    public static Color Cash { get; } = Color.Hex(0x3FBF5F);

    public static Color Gem { get; } = Color.Hex(0xB45CFF);

    public static Color Video { get; } = Color.Hex(0x2F9BFF);

    public static Color Reward { get; } = Color.Hex(0xFFC533);

    public static Color Alert { get; } = Color.Hex(0xFF5A5F);

    /// <summary>The lesser of two choices, such as taking the plain reward.</summary>
    public static Color Quiet { get; } = Color.Hex(0xFF9F45);

    public static Color Sky { get; } = Color.Hex(0x6EC6FF);

    public static Color Shadow { get; } = Ink.WithAlpha(0.32f);

    public static Color Dimmer { get; } = Color.Hex(0x1E1A33).WithAlpha(0.66f);

    /// <summary>A popup's title, on its ribbon.</summary>
    public static TextStyle Title { get; } = Outlined(30);

    /// <summary>A reward's amount, or the like.</summary>
    public static TextStyle Amount { get; } = Outlined(38);

    public static TextStyle ButtonText { get; } = Outlined(22);

    /// <summary>Small text that lies over the scene or a colour.</summary>
    public static TextStyle Caption { get; } = Outlined(14);

    public static TextStyle Heading { get; } = Inked(24);

    public static TextStyle Body { get; } = Inked(19);

    public static TextStyle Note { get; } = new(15, SoftInk);

    /// <summary>Dark text for panels and cards.</summary>
    public static TextStyle Inked(float size) => new(size, Ink);

    /// <summary>White text with a dark rim, which reads on anything.</summary>
    public static TextStyle Outlined(float size) =>
        new(size, Color.White) { Outline = size >= 28 ? 3 : 2, OutlineColor = Ink };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = Anchor.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = Anchor.Right };
}
