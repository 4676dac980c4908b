namespace Dwellora.Engine.UI;

/// <summary>One character of a label, with its markup resolved.</summary>
/// <param name="Character">The code point.</param>
/// <param name="Size">The font size in units.</param>
/// <param name="Color">Its own colour, or null for the label's.</param>
internal readonly record struct Letter(int Character, float Size, Color? Color)
{
    private const string NeverStartALine = "。、，．！？：；）」』】ーっッゃゅょャュョ!?%:;,.)";
    private const string NeverEndALine = "（「『【(";

    /// <summary>The start of its baseline, in the label's space.</summary>
    public Vector2 Origin { get; init; }

    public bool IsBlank => Character is ' ' or '\n';

    /// <summary>Whether it is of a script that is written without blanks between words.</summary>
    private bool IsIdeographic => Character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    /// <summary>Whether a line may break between this letter and the next.</summary>
    public bool MayBreakBefore(Letter next) => !next.IsBlank
        && !NeverStartALine.Contains((char)next.Character)
        && !NeverEndALine.Contains((char)Character)
        && (Character is ' ' or '-' || IsIdeographic || next.IsIdeographic);
}
