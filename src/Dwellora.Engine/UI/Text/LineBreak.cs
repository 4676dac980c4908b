namespace Dwellora.Engine.UI;

/// <summary>Whether a line may break between two letters.</summary>
internal enum LineBreak
{
    Never,

    /// <summary>Only when the line has no better place, as inside a word of a script without blanks.</summary>
    IfNeeded,

    /// <summary>After a blank, a hyphen or a punctuation mark, or between two words.</summary>
    Good,
}
