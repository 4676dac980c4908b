namespace Dwellora.Engine.UI;

/// <summary>One character of a label, with its markup resolved.</summary>
/// <param name="Character">The code point.</param>
/// <param name="Size">The font size in units.</param>
/// <param name="Color">Its own colour, or null for the label's.</param>
internal readonly record struct Letter(int Character, float Size, Color? Color)
{
    /// <summary>Closing marks, small kana, the long-vowel mark and the iteration marks.</summary>
    private const string NeverStartALine =
        "。、，．・：；！？）」』】〕〉》ー々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ!?%:;,.)…";

    private const string NeverEndALine = "（「『【〔〈《(";

    /// <summary>The particles that stand alone between two words.</summary>
    private const string Particles = "をのがではにもとへやか";

    /// <summary>The start of its baseline, in the label's space.</summary>
    public Vector2 Origin { get; init; }

    public bool IsBlank => Character is ' ' or '\n';

    /// <summary>Whether it is a kana, which only Japanese uses.</summary>
    public bool IsKana => Script == Writing.Hiragana || Script == Writing.Katakana;

    private Writing Script => Character switch
    {
        (>= 0x3041 and <= 0x309F) => Writing.Hiragana,
        (>= 0x30A0 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F) => Writing.Katakana,
        (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or 0x3005 or 0x3007 => Writing.Han,
        (>= 0x2E80 and <= 0x33FF) or (>= 0xFF00 and <= 0xFFEF) => Writing.Mark,
        _ => Writing.Other,
    };

    /// <summary>
    /// How good a place for a line break lies between the letter at <paramref name="index"/> and the next. Scripts
    /// that are written without blanks break between words, which here are told by changes of script: a run of kanji
    /// or katakana with the hiragana that follow it (its endings and particles) stays whole. Two kinds of hiragana
    /// belong to the kanji after them instead: the polite prefixes お and ご (お金, ご視聴), and a single ending
    /// inside a compound (受け取る, 読み込み), told from a particle (家を売ろう) by the particles' short list.
    /// Chinese, which has no kana, may break between any two characters. No line starts with a closing mark, a small
    /// kana or a long-vowel mark, and a number keeps the word or sign after it on its line ("60 seconds", "60秒").
    /// </summary>
    /// <param name="letters">The text.</param>
    /// <param name="index">The letter before the break; the next one exists.</param>
    /// <param name="isJapanese">Whether the text has kana, and so words of several kanji.</param>
    public static LineBreak After(List<Letter> letters, int index, bool isJapanese)
    {
        var (letter, next) = (letters[index], letters[index + 1]);
        if (next.IsBlank || NeverStartALine.Contains((char)next.Character)
            || NeverEndALine.Contains((char)letter.Character))
        {
            return LineBreak.Never;
        }

        if (IsNumberBeforeItsUnit(letters, index))
        {
            return LineBreak.Never;
        }

        var (script, following) = (letter.Script, next.Script);
        if (letter.Character is ' ' or '-')
        {
            return LineBreak.Good;
        }

        if (script == Writing.Other && following == Writing.Other)
        {
            return LineBreak.Never;
        }

        if (isJapanese && (IsPrefix(letters, index) || IsEndingInsideACompound(letters, index)))
        {
            return LineBreak.IfNeeded;
        }

        var isBetweenWords = script == Writing.Mark
            || NeverEndALine.Contains((char)next.Character)
            || (isJapanese && IsPrefix(letters, index + 1) && script != Writing.Other)
            || (script == Writing.Hiragana && following != Writing.Hiragana && following != Writing.Other)
            || (script == Writing.Han && following == Writing.Katakana)
            || (script == Writing.Katakana && following == Writing.Han)
            || (script == Writing.Han && following == Writing.Han && !isJapanese);
        return isBetweenWords ? LineBreak.Good : LineBreak.IfNeeded;
    }

    /// <summary>Whether the letter ends a number, or is the one blank after it, and a word or sign follows.</summary>
    private static bool IsNumberBeforeItsUnit(List<Letter> letters, int index)
    {
        var number = letters[index].Character == ' ' ? index - 1 : index;
        return number >= 0 && char.IsAsciiDigit((char)letters[number].Character)
            && letters[index + 1].Character is not (' ' or '\n' or '-');
    }

    /// <summary>Whether the letter is お or ご before a kanji, and so starts the kanji's word.</summary>
    private static bool IsPrefix(List<Letter> letters, int index) =>
        index + 1 < letters.Count && letters[index].Character is 'お' or 'ご'
        && letters[index + 1].Script == Writing.Han;

    /// <summary>Whether the letter is one hiragana, no particle, between two kanji.</summary>
    private static bool IsEndingInsideACompound(List<Letter> letters, int index) =>
        index > 0 && index + 1 < letters.Count && letters[index].Script == Writing.Hiragana
        && !Particles.Contains((char)letters[index].Character)
        && letters[index - 1].Script == Writing.Han && letters[index + 1].Script == Writing.Han;

    private enum Writing
    {
        Other,
        Hiragana,
        Katakana,
        Han,

        /// <summary>The punctuation and full-width forms of these scripts.</summary>
        Mark,
    }
}
