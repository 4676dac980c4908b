namespace Dwellora.Engine.UI;

/// <summary>How a label is set.</summary>
/// <param name="Size">The font size in units.</param>
/// <param name="Color">The colour that a new label takes.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The size that the text may shrink to in order to fit.</summary>
    public float MinSize { get; init; } = 14;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; } = true;

    /// <summary>The width of the rim round each letter, in units.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
