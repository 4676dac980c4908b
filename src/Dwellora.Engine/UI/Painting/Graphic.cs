namespace Dwellora.Engine.UI;

/// <summary>What a UI node shows. A node has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>How far outlines and rounding may reach beyond the rectangle, in units.</summary>
    private const float Overhang = 8;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it keeps the pointer from what lies behind. Controls do so without this.</summary>
    public bool CatchesPointer { get; set; }

    public RectNode RectNode => (RectNode)Node;

    /// <summary>False only when all of it certainly lies outside an area of the screen.</summary>
    internal virtual bool MayShowIn(Rect area)
    {
        var rect = RectNode.Rect;
        var box = new Bounds(new Vector3(rect.Min, 0), new Vector3(rect.Max, 0)).Transformed(Node.WorldMatrix);
        return !Rect.Between(box.Min.XY() - new Vector2(Overhang), box.Max.XY() + new Vector2(Overhang))
            .Intersect(area).IsEmpty;
    }

    internal abstract void Paint(in Brush brush, Color color);
}
