namespace Dwellora.Engine.UI;

/// <summary>A painter together with the transform and opacity that a node has from its parents.</summary>
internal readonly record struct Brush(IPainter Painter, Matrix3x2 Transform, float Alpha)
{
    public Brush Faded(float alpha) => this with { Alpha = Alpha * Maths.Clamp01(alpha) };

    /// <summary>A brush that paints in a node's own space.</summary>
    public Brush At(Node node)
    {
        ref readonly var world = ref node.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return this with { Transform = flat * Transform };
    }

    public void Draw(Sprite sprite, Vector2 restSize, in Quad corners, in Quad source, Color color) =>
        Painter.DrawSprite(sprite, restSize, corners.Transformed(Transform), source, color.WithAlpha(color.A * Alpha));

    public void Draw(Glyph glyph, Vector2 origin, Color color) =>
        Painter.DrawGlyph(glyph, origin, Transform, color.WithAlpha(color.A * Alpha));
}
