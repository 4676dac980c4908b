namespace Dwellora.Engine.UI;

/// <summary>What a host supplies to draw the UI. Positions are in screen units, y up.</summary>
public interface IPainter
{
    /// <summary>Limits what follows to an area. Called before every graphic, mostly with the same area.</summary>
    void Clip(Rect area);

    /// <summary>
    /// Says that what follows, as far as it lies wholly below a height in units, will be painted over solid, so
    /// that it may be left out.
    /// </summary>
    void Cover(float height);

    /// <param name="sprite">The picture.</param>
    /// <param name="restSize">The size in units that the whole picture has when nothing scales it.</param>
    /// <param name="corners">Where to draw.</param>
    /// <param name="source">The matching points of the picture, from (0, 0) at its lower left to (1, 1).</param>
    /// <param name="color">Multiplies the picture.</param>
    void DrawSprite(Sprite sprite, Vector2 restSize, in Quad corners, in Quad source, Color color);

    /// <param name="glyph">The shape.</param>
    /// <param name="origin">The start of its baseline, before the transform.</param>
    /// <param name="transform">From the label's space to the screen.</param>
    /// <param name="color">Its colour.</param>
    void DrawGlyph(Glyph glyph, Vector2 origin, in Matrix3x2 transform, Color color);
}
