namespace Dwellora.Engine.UI;

/// <summary>Shows <see cref="RichText"/> in its rectangle, wrapping and then shrinking until it fits.</summary>
public sealed class Label : Graphic
{
    /// <summary>Units by which a text may pass its box before it counts as overflowing.</summary>
    private const float Slack = 0.5f;

    /// <summary>The outline is drawn again this much lower, as a share of its width, and reads as a shadow.</summary>
    private const float OutlineDrop = 0.6f;

    /// <summary>How far letters reach above and below their baseline, as shares of their size.</summary>
    private const float InkAscent = 0.8f;

    private const float InkDescent = 0.2f;

    private readonly List<Letter> letters = [];
    private (string? Text, Rect Box) setFor;
    private string? huggedText;
    private bool isInsideBox;

    public Label(TextStyle style) => (Style, Color) = (style, style.Color);

    public TextStyle Style { get; }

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
                var advance = Typefaces.Find(letter.Character).Advance * letter.Size;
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
        if (HugsUpTo > 0 && huggedText != Text)
        {
            (huggedText, setFor) = (Text, default);
            RichText.Parse(Text, Style.Size, letters);
            var width = new Typesetter(letters, float.PositiveInfinity, shrink: 1).Measure().X;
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
                brush.Draw(glyph, letter.Origin - Vector2.UnitY * drop, tint);
            }
        }
    }

    private void Typeset()
    {
        var box = RectNode.Rect;
        if (setFor == (Text, box))
        {
            return;
        }

        setFor = (Text, box);
        RichText.Parse(Text, Style.Size, letters);
        for (var size = Style.Size; ; size--)
        {
            var width = Style.Wraps ? box.Width + Slack : float.PositiveInfinity;
            var setter = new Typesetter(letters, width, size / Style.Size);
            isInsideBox = Vector2.LessThanOrEqualAll(setter.Measure(), box.Size + new Vector2(Slack));
            if (isInsideBox || size <= Style.MinSize)
            {
                setter.Place(box, Style.Alignment);
                return;
            }
        }
    }
}
