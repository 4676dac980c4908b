namespace Dwellora;

/// <summary>Adjusts the pivots and scales of a layer's pieces.</summary>
public sealed class TestPivot : Component
{
    /// <summary>How many children <see cref="RUN"/> marks; 0 or less means all.</summary>
    public int count = -1;

    public float scaleMl;

    /// <summary>Gives each piece a marker on its own vertical axis, level with the foot of its bounds.</summary>
    [EditorOperation]
    public void RUN()
    {
        foreach (var child in Node.Children.Take(count > 0 ? count : int.MaxValue))
        {
            var bottom = new Node("bottom") { Position = PieceBounds.Local(child).Transformed(child.WorldMatrix).Min };
            bottom.SetParent(child, keepWorldPose: true);
            bottom.LocalPosition *= Vector3.UnitY;
        }
    }

    /// <summary>Turns the first child of every piece round.</summary>
    [EditorOperation]
    public void adsdsd()
    {
        foreach (var grandchild in Node.Children.SelectMany(child => child.Children.Take(1)))
        {
            grandchild.LocalEuler = new Vector3(0, 180, 0);
        }
    }

    [EditorOperation]
    public void ScaleFit()
    {
        foreach (var child in Node.Children)
        {
            child.LocalScale *= scaleMl;
        }
    }
}
