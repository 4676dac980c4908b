namespace Dwellora.Desktop.Rendering;

/// <summary>A material's colour, hue, contrast, brightness and saturation, as one step for the shader.</summary>
internal static class ColorGrading
{
    private const float MiddleGrey = 0.5f;

    private static readonly Vector3 GreyAxis = Vector3.Normalize(Vector3.One);

    /// <summary>Turns any colour into the grey of its brightness.</summary>
    private static readonly Matrix4x4 ToGrey = Matrix4x4.Create(
        new Vector4(new Vector3(0.299f), 0),
        new Vector4(new Vector3(0.587f), 0),
        new Vector4(new Vector3(0.114f), 0),
        Vector4.UnitW);

    /// <summary>Transforms a vertex's red, green and blue as if they were a point.</summary>
    public static Matrix4x4 MatrixOf(in Shading shading)
    {
        var grading = shading.Grading;
        var (hue, saturation, brightness, contrast) = (grading.X, grading.Y, grading.Z, grading.W);
        return Matrix4x4.CreateScale(shading.Color.R, shading.Color.G, shading.Color.B)
            * Matrix4x4.CreateFromAxisAngle(GreyAxis, hue * MathF.Tau)
            * Matrix4x4.CreateScale(contrast, new Vector3(MiddleGrey))
            * Matrix4x4.CreateTranslation(new Vector3(brightness))
            * Matrix4x4.Lerp(ToGrey, Matrix4x4.Identity, saturation);
    }
}
