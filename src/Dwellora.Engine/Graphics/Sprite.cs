using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Dwellora.Engine.Graphics;

/// <summary>A picture for the UI, with a natural size. It is turned into pixels only when something draws it.</summary>
public sealed partial class Sprite : Asset
{
    private readonly Func<int, int, Texture> rasterise;

    private Sprite(string name, Vector2 size, float border, Func<int, int, Texture> rasterise)
        : base(name) => (Size, Border, this.rasterise) = (size, border, rasterise);

    /// <summary>The natural size in UI units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim, in units, that keeps its size while the middle stretches; 0 stretches it all.</summary>
    public float Border { get; }

    /// <summary>A drawing whose root element gives its width and then its height.</summary>
    public static Sprite FromSvg(string name, string svg, float border = 0)
    {
        var size = new Vector2(Number(WidthAttribute().Match(svg)), Number(HeightAttribute().Match(svg)));
        var drawing = new Lazy<SKPicture?>(() => new SKSvg().FromSvg(svg));
        return new Sprite(name, size, border, (width, height) => Texture.Paint(width, height, canvas =>
        {
            canvas.Scale(width / size.X, height / size.Y);
            canvas.DrawPicture(drawing.Value);
        }));
    }

    /// <summary>A picture in memory, one unit to a pixel.</summary>
    public static Sprite FromTexture(string name, Texture texture) =>
        FromTexture(name, new Vector2(texture.Width, texture.Height), () => texture);

    /// <summary>A picture that is fetched each time it must be turned into pixels.</summary>
    public static Sprite FromTexture(string name, Vector2 size, Func<Texture> fetch) =>
        new(name, size, 0, (width, height) => Texture.Paint(width, height, canvas =>
        {
            using var image = fetch().ToImage();
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, SKRect.Create(width, height), sampling);
        }));

    /// <summary>The whole picture at a size in pixels. Safe on any thread.</summary>
    public Texture Rasterise(int width, int height) => rasterise(width, height);

    private static float Number(Match attribute) =>
        float.Parse(attribute.Groups[1].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("""\swidth=["']([\d.]+)""")]
    private static partial Regex WidthAttribute();

    [GeneratedRegex("""\sheight=["']([\d.]+)""")]
    private static partial Regex HeightAttribute();
}
