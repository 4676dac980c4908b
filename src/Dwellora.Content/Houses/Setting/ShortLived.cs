namespace Dwellora.Content.Houses.Setting;

/// <summary>Destroys its node some time after it starts.</summary>
internal sealed class ShortLived : Component
{
    public required float Seconds { get; init; }

    protected override void OnStart() => Node.Destroy(Seconds);
}
