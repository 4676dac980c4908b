/*
 * Pairs each offered colour with the hue turn, saturation factor and brightness shift that lead to
 * it from the house's own colour. For looks up a finish's colours and has Grading work out each
 * shift, so both arrays share one order and slot i shows what grading i gives.
 */
using Dwellora.Content.Houses.Geometry;

namespace Dwellora.Content.Houses.Assembly;

/// <summary>
/// The colours offered for each recolourable part, as the grading that turns the house's own into them.
/// </summary>
internal static class Swatches
{
    /// <summary>More saturation than this would show the steps between a nearly grey surface's tints.</summary>
    private const float MostSaturation = 6;

    private static readonly Vector3 Grey = Vector3.Normalize(Vector3.One);
    private static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);

    /// <summary>
    /// For throws for a finish that has no entry here.
    /// </summary>
    private static readonly Dictionary<Finish, int[]> Offered = new()
    {
        [Finish.Walls] = [0xFFB3B8, 0xFFB877, 0xA9E5B4, 0x9AD3FF, 0xCDB4FF, 0xF7F3EC],
        [Finish.Roof] = [0x4F86D9, 0x3FAE8C, 0x8B68CF, 0xF2A83B, 0x94613B, 0x62667E],
        [Finish.Trim] = [0xFFD98A, 0xFFC4CF, 0xBFE8CF, 0xB9DCFF, 0xC99868, 0x77738C],
        [Finish.Door] = [0xF0524F, 0xFFB52E, 0x4DB85E, 0x4472DB, 0xA560E0, 0x94613B],
    };

    public static CustomizationData.MaterialData For(Finish finish, Color own, Material material)
    {
        Color[] colors = [.. Offered[finish].Select(Color.Hex)];
        return new()
        {
            material = material,
            uiSlotColor = colors,
            HSB = [.. colors.Select(color => Grading(own, color))],
        };
    }

    private static Vector4 Grading(Color own, Color wanted)
    {
        var (from, to) = (new Vector3(own.R, own.G, own.B), new Vector3(wanted.R, wanted.G, wanted.B));
        var (fromChroma, toChroma) = (from - Grey * Vector3.Dot(from, Grey), to - Grey * Vector3.Dot(to, Grey));
        // The signed angle between the two colours about the grey axis: pure red to pure green
        // gives 120 degrees, stored as 1/3. A grey on either side gives about zero.
        var turn =
            MathF.Atan2(Vector3.Dot(Vector3.Cross(fromChroma, toChroma), Grey), Vector3.Dot(fromChroma, toChroma));
        var turned = Vector3.Transform(from, Quaternion.CreateFromAxisAngle(Grey, turn));
        // The floor under the divisor keeps a grey house colour from dividing by zero.
        var saturation = MathF.Min(MostSaturation, toChroma.Length() / MathF.Max(fromChroma.Length(), 1e-3f));
        // Brightness is compared after the turn, since turning the hue changes luma too.
        return new Vector4(turn / MathF.Tau, saturation, Vector3.Dot(to - turned, Luma), 1);
    }
}
