namespace Dwellora.Engine.UI;

/// <summary>Breaks letters into lines and places them in a box.</summary>
/// <param name="letters">The letters, which <see cref="Place"/> changes in place.</param>
/// <param name="maxWidth">The width at which lines break; infinity keeps them whole.</param>
/// <param name="shrink">A factor on every letter's size.</param>
/// <param name="least">The size in units below which no letter is set, whatever the factor.</param>
/// <param name="narrowing">A factor on every letter's width alone, 1 for the typeface's own.</param>
internal readonly struct Typesetter(List<Letter> letters, float maxWidth, float shrink, float least, float narrowing = 1)
{
    private const float LineHeight = 1.2f;

    /// <summary>
    /// From the top of a line to its baseline, as a share of the size, so that capitals sit in the middle.
    /// </summary>
    private const float Ascent = 0.965f;

    private readonly bool isJapanese = letters.Exists(letter => letter.IsKana);

    public Vector2 Measure()
    {
        var block = Vector2.Zero;
        for (var start = 0; start < letters.Count;)
        {
            var line = LineAt(start);
            block = new Vector2(MathF.Max(block.X, line.Width), block.Y + line.Size * LineHeight);
            start = line.End;
        }

        return block;
    }

    /// <summary>Gives every letter its final size and origin. The alignment is one of <see cref="Anchor"/>.</summary>
    public void Place(Rect box, Vector2 alignment)
    {
        var top = box.Max.Y - (box.Height - Measure().Y) * (1 - alignment.Y);
        for (var start = 0; start < letters.Count;)
        {
            var line = LineAt(start);
            var pen = new Vector2(box.X + (box.Width - line.Width) * alignment.X, top - line.Size * Ascent);
            for (; start < line.End; start++)
            {
                var advance = Advance(letters[start]);
                letters[start] = letters[start] with { Origin = pen, Size = SizeOf(letters[start]) };
                pen.X += advance;
            }

            top -= line.Size * LineHeight;
        }
    }

    /// <summary>Sizes are whole units, which keeps the number of distinct glyph pictures small.</summary>
    private float SizeOf(Letter letter) => MathF.Max(MathF.Round(letter.Size * shrink), least);

    private float Advance(Letter letter) =>
        letter.Character == '\n' ? 0 : Typefaces.Find(letter.Character).Advance * SizeOf(letter) * narrowing;

    private (int End, float Width, float Size) LineAt(int start)
    {
        (int End, float Width, float Size) line = (start, 0, 0);
        var (lastGood, lastAny) = (line, line);
        var pen = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            pen += Advance(letter);
            if (!letter.IsBlank && pen > maxWidth && lastAny.End > start)
            {
                return lastGood.End > start ? lastGood : lastAny;
            }

            line = (i + 1, letter.IsBlank ? line.Width : pen, MathF.Max(line.Size, SizeOf(letter)));
            if (letter.Character == '\n')
            {
                break;
            }

            var kind = i + 1 < letters.Count ? Letter.After(letters, i, isJapanese) : LineBreak.Never;
            lastAny = kind == LineBreak.Never ? lastAny : line;
            lastGood = kind == LineBreak.Good ? line : lastGood;
        }

        return line;
    }
}
