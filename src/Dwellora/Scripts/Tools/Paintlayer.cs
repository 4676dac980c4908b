namespace Dwellora;

/// <summary>How one piece of a coat is laid.</summary>
public sealed class Paintlayer : Component
{
    /// <summary>A tool template to use in place of the house's own.</summary>
    public string rollerName = "";

    /// <summary>The scale that the piece grows from.</summary>
    public Vector3 scaleAxis = Vector3.One;

    /// <summary>Gives every sibling piece its own scale as the one to grow from.</summary>
    [EditorOperation]
    public void DebugLoadScale()
    {
        foreach (var piece in Node.Parent!.Children)
        {
            piece.Get<Paintlayer>()?.scaleAxis = piece.LocalScale;
        }
    }
}
