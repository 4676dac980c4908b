namespace Dwellora;

/// <summary>Destroys its node some seconds after it starts.</summary>
public sealed class AutoDestroy : Component
{
    public float delay;

    protected override void OnStart() => Node.Destroy(delay);
}
