using System.Collections.Concurrent;

namespace Dwellora.Engine.UI;

/// <summary>
/// White, sliced sprites that take their colour from the image that shows them. Lengths are in units.
/// </summary>
public static class Shapes
{
    /// <summary>How far a <see cref="Shadow"/> reaches beyond the shape that casts it.</summary>
    public const int ShadowReach = 14;

    /// <summary>The height of the darker edge under a <see cref="Raised"/> shape.</summary>
    public const int Lip = 5;

    /// <summary>The middle of a sliced sprite, which is stretched.</summary>
    private const int Middle = 4;

    private static readonly ConcurrentDictionary<string, Sprite> Made = new();

    public static Sprite Plain { get; } = Sliced("Plain", 2, side => Box(0, 0, side, side, 0, "fill='#fff'"));

    /// <summary>A circle. It is not sliced, so it can be filled like a pie.</summary>
    public static Sprite Disc { get; } =
        Sprite.FromSvg("Disc", Svg(64, "<circle cx='32' cy='32' r='32' fill='#fff'/>"));

    /// <summary>A rounded box; a pill or a circle when it is no taller than twice the radius.</summary>
    public static Sprite Rounded(int radius) =>
        Sliced($"Rounded {radius}", radius, side => Box(0, 0, side, side, radius, "fill='#fff'"));

    /// <summary>A rounded box on a darker lower lip: the body of a button.</summary>
    /// <param name="radius">The corners' radius.</param>
    /// <param name="lipShade">What the lip multiplies the colour by, as 0xRRGGBB.</param>
    public static Sprite Raised(int radius, int lipShade = 0xB4B0BC) =>
        Sliced($"Raised {radius} {lipShade}", radius + Lip, side =>
            Box(0, 1, side, side - 1, radius, $"fill='#{lipShade:X6}'")
            + Box(0, 0, side, side - Lip, radius, "fill='#fff'"));

    /// <summary>The rim of a rounded box.</summary>
    public static Sprite Outline(int radius, int width) => Sliced($"Outline {radius} {width}", radius, side =>
        Box(
            width / 2f,
            width / 2f,
            side - width,
            side - width,
            radius - width / 2f,
            $"fill='none' stroke='#fff' stroke-width='{width}'"));

    /// <summary>
    /// A blurred rounded box, to be shown <see cref="ShadowReach"/> larger all round than what casts it.
    /// </summary>
    public static Sprite Shadow(int radius) => Sliced($"Shadow {radius}", radius + 2 * ShadowReach, side =>
        "<filter id='blur' x='-50%' y='-50%' width='200%' height='200%'><feGaussianBlur stdDeviation='5'/></filter>"
        + Box(
            ShadowReach,
            ShadowReach,
            side - 2 * ShadowReach,
            side - 2 * ShadowReach,
            radius,
            "fill='#fff' filter='url(#blur)'"));

    private static Sprite Sliced(string name, int border, Func<int, string> draw) => Made.GetOrAdd(name, _ =>
    {
        var side = 2 * border + Middle;
        return Sprite.FromSvg(name, Svg(side, draw(side)), border);
    });

    private static string Svg(int side, string body) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{side}' height='{side}'>{body}</svg>";

    private static string Box(float x, float y, float width, float height, float radius, string paint) =>
        FormattableString.Invariant($"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{radius}' {paint}/>");
}
