namespace Dwellora.Engine.UI;

/// <summary>Lines children up from the top down or from left to right, each centred across the line.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; init; }

    /// <summary>
    /// Where the line sits when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.
    /// </summary>
    public float Alignment { get; init; }

    /// <summary>Whether children are stretched across the line.</summary>
    public bool StretchesChildren { get; init; }

    protected override void PlaceChildren(RectNode group)
    {
        var (along, across) = IsVertical ? (Vector2.UnitY, Vector2.UnitX) : (Vector2.UnitX, Vector2.UnitY);
        var length = 2 * Padding - Spacing;
        for (var i = 0; i < group.Children.Count; i++)
        {
            length += Shown(i) is { } child ? Vector2.Dot(child.Size, along) + Spacing : 0;
        }

        if (FitsChildren)
        {
            group.Size = group.Size * across + along * MathF.Max(length, 0);
        }

        var area = group.Rect;
        var cursor = Padding + (Vector2.Dot(area.Size, along) - length) * Alignment;
        for (var i = 0; i < group.Children.Count; i++)
        {
            if (Shown(i) is not { } child)
            {
                continue;
            }

            if (StretchesChildren)
            {
                child.Size = child.Size * along + area.Size * across;
            }

            Place(child, area, along * cursor + across * (area.Size - child.Size) / 2);
            cursor += Vector2.Dot(child.Size, along) + Spacing;
        }
    }
}
