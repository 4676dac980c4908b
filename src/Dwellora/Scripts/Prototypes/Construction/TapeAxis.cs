namespace Dwellora;

/// <summary>Notes the axis along which a strip of tape runs.</summary>
public sealed class TapeAxis : Component
{
    public Axis scaleAxis;

    public enum Axis
    {
        X,
        Y,
        Z,
    }
}
