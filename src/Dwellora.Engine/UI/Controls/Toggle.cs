namespace Dwellora.Engine.UI;

/// <summary>A button that is on or off, and shows a mark while on.</summary>
public sealed class Toggle(Node mark) : Button
{
    public bool IsOn
    {
        get => mark.IsActive;
        set => mark.IsActive = value;
    }

    internal override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
