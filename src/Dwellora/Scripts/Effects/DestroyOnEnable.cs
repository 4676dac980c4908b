namespace Dwellora;

/// <summary>An amount that rises, fades within a second and is gone after two.</summary>
public sealed class DestroyOnEnable : Component
{
    private const float LifeSeconds = 2;

    /// <summary>Units a second.</summary>
    private const float RiseSpeed = 80;

    public required Image cash;
    public Color textColor = Color.White;
    public Color cashColor = Color.White;
    public required Label text;

    protected override void OnStart() => Node.Destroy(LifeSeconds);

    protected override void OnUpdate()
    {
        cash.Color = cashColor = cashColor.WithAlpha(MathF.Max(cashColor.A - GameTime.Delta, 0));
        text.Color = textColor = textColor.WithAlpha(MathF.Max(textColor.A - GameTime.Delta, 0));
        Node.LocalPosition += Vector3.UnitY * RiseSpeed * GameTime.Delta;
    }
}
