namespace Dwellora.Engine.UI;

/// <summary>
/// Shows <see cref="RichText"/> in its rectangle, wrapping and then shrinking until it fits. Letters never come out
/// smaller than <see cref="LeastSize"/>: a text that is still too wide at that size is set narrower, down to
/// <see cref="LeastNarrowing"/> of its letters' width, as a condensed face would be.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Units by which a text may pass its box before it counts as overflowing.</summary>
    private const float Slack = 0.5f;

    /// <summary>The outline is drawn again this much lower, as a share of its width, and reads as a shadow.</summary>
    private const float OutlineDrop = 0.6f;

    /// <summary>How far letters reach above and below their baseline, as shares of their size.</summary>
    private const float InkAscent = 0.8f;

    private const float InkDescent = 0.2f;

    /// <summary>
    /// Pixels below which no letter is drawn, however small the window: a text in units that would come out smaller
    /// is set larger, and so needs a box with that much room.
    /// </summary>
    public const float LeastPixels = 12;

    /// <summary>Units below which no letter is set, whatever the window: 14 pixels at the design's scale.</summary>
    public const float LeastUnits = 14;

    /// <summary>The narrowest that letters are set, as a share of their width, before a text counts as overflowing.</summary>
    public const float LeastNarrowing = 0.75f;

    private const float NarrowingStep = 0.05f;

    private readonly List<Letter> letters = [];
    private (string? Text, Rect Box, float Least) setFor;
    private string? huggedText;
    private float huggedLeast;
    private bool isInsideBox;
    private float narrowing = 1;

    public Label(TextStyle style) => (Style, Color) = (style, style.Color);

    public TextStyle Style { get; }

    /// <summary>The size in units that a letter takes at least on the screen of now: 14, or 18 in the least window.</summary>
    public static float LeastSize => MathF.Max(LeastUnits, MathF.Ceiling(LeastPixels / Screen.PixelsPerUnit - 0.01f));

    /// <summary>Setting the text that it already has costs nothing.</summary>
    public string Text { get; set; } = "";

    /// <summary>When above 0, a layout group narrows the label to its text, and lets it grow to this width.</summary>
    public float HugsUpTo { get; init; }

    /// <summary>False when the text overflows its box or lacks a glyph.</summary>
    public bool Fits
    {
        get
        {
            Typeset();
            return isInsideBox
                && letters.TrueForAll(letter => letter.IsBlank || Typefaces.Find(letter.Character).Id != 0);
        }
    }

    /// <summary>The size of its smallest letter as it is set now, in units; 0 when it shows no letter.</summary>
    public float SmallestSize
    {
        get
        {
            Typeset();
            return letters.Where(letter => !letter.IsBlank).Select(letter => letter.Size).DefaultIfEmpty(0).Min();
        }
    }

    /// <summary>
    /// The rectangle that its letters cover with their rims, in its node's space, whether or not they stay in its box.
    /// Empty when it shows no letter.
    /// </summary>
    public Rect InkRect
    {
        get
        {
            Typeset();
            var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            var rim = Style.Outline;
            foreach (var letter in letters.Where(letter => !letter.IsBlank))
            {
                var advance = Typefaces.Find(letter.Character).Advance * letter.Size * narrowing;
                var below = letter.Size * InkDescent + rim * (1 + OutlineDrop);
                min = Vector2.Min(min, letter.Origin - new Vector2(rim, below));
                max = Vector2.Max(max, letter.Origin + new Vector2(advance + rim, letter.Size * InkAscent + rim));
            }

            return min.X <= max.X ? new Rect(min, max - min) : default;
        }
    }

    /// <summary>The text's lines as they are set now, without markup.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            Typeset();
            return [.. letters.Where(letter => letter.Character != '\n').GroupBy(letter => letter.Origin.Y)
                .Select(line => string.Concat(line.Select(letter => char.ConvertFromUtf32(letter.Character))).Trim())];
        }
    }

    internal void Hug()
    {
        if (HugsUpTo > 0 && (huggedText, huggedLeast) != (Text, LeastSize))
        {
            (huggedText, huggedLeast, setFor) = (Text, LeastSize, default);
            RichText.Parse(Text, Style.Size, letters);
            var width = new Typesetter(letters, float.PositiveInfinity, shrink: 1, huggedLeast).Measure().X;
            RectNode.Size = RectNode.Size with { X = MathF.Min(MathF.Ceiling(width), HugsUpTo) };
        }
    }

    internal override void Paint(in Brush brush, Color color)
    {
        Typeset();
        if (Style.Outline > 0)
        {
            var rim = Style.OutlineColor.WithAlpha(Style.OutlineColor.A * color.A * color.A);
            PaintLetters(brush, Style.Outline, MathF.Round(Style.Outline * OutlineDrop), rim);
            PaintLetters(brush, Style.Outline, 0, rim);
        }

        PaintLetters(brush, 0, 0, color);
    }

    private void PaintLetters(in Brush brush, float outline, float drop, Color color)
    {
        foreach (var letter in letters)
        {
            if (!letter.IsBlank)
            {
                var tint = outline == 0 && letter.Color is { } own ? own.WithAlpha(color.A) : color;
                var glyph = new Glyph(letter.Character, letter.Size, outline);
                var origin = letter.Origin - Vector2.UnitY * drop;
                var pen = narrowing < 1
                    ? brush with { Transform = Matrix3x2.CreateScale(narrowing, 1, origin) * brush.Transform }
                    : brush;
                pen.Draw(glyph, origin, tint);
            }
        }
    }

    private void Typeset()
    {
        var (box, least) = (RectNode.Rect, LeastSize);
        if (setFor == (Text, box, least))
        {
            return;
        }

        setFor = (Text, box, least);
        RichText.Parse(Text, Style.Size, letters);
        var width = Style.Wraps ? box.Width + Slack : float.PositiveInfinity;
        var smallest = MathF.Max(Style.MinSize, least);
        for (var size = Style.Size; ; size--)
        {
            var shrink = size / Style.Size;
            var setter = new Typesetter(letters, width, shrink, least);
            (narrowing, isInsideBox) = (1, IsInside(setter, box));
            if (!isInsideBox && size <= smallest)
            {
                // At the least size, narrower letters are the last resort.
                for (var narrower = 1 - NarrowingStep; narrower >= LeastNarrowing - 0.001f; narrower -= NarrowingStep)
                {
                    var narrow = new Typesetter(letters, width, shrink, least, narrower);
                    if (IsInside(narrow, box))
                    {
                        (setter, narrowing, isInsideBox) = (narrow, narrower, true);
                        break;
                    }
                }
            }

            if (isInsideBox || size <= smallest)
            {
                setter.Place(box, Style.Alignment);
                return;
            }
        }
    }

    private static bool IsInside(Typesetter setter, Rect box) =>
        Vector2.LessThanOrEqualAll(setter.Measure(), box.Size + new Vector2(Slack));
}
