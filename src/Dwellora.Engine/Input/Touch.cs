namespace Dwellora.Engine.Input;

/// <summary>A finger on the screen.</summary>
/// <param name="Position">In UI units from the lower left corner.</param>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="HasJustBegun">Whether it came down in this frame.</param>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, bool HasJustBegun)
{
    public bool HasMoved => Delta != Vector2.Zero;
}
