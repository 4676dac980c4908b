namespace Dwellora;

/// <summary>Switches its node off a moment after a click, so that the button is seen to rise first.</summary>
public sealed class CloseObject : Component
{
    private const float Delay = 0.1f;

    public void CloseObjectFun() => CallAfter(Delay, Close);

    private void Close() => Node.IsActive = false;
}
