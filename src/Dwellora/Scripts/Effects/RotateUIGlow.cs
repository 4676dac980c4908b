namespace Dwellora;

/// <summary>Turns its node about the view axis.</summary>
public sealed class RotateUIGlow : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed;

    protected override void OnUpdate() => Node.Rotate(0, 0, speed * GameTime.Delta);
}
