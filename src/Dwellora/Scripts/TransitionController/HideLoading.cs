namespace Dwellora;

/// <summary>Switches its node off two seconds after it starts.</summary>
public sealed class HideLoading : Component
{
    public const float Delay = 2;

    protected override void OnStart() => CallAfter(Delay, Hide);

    private void Hide() => Node.IsActive = false;
}
