namespace Dwellora;

/// <summary>The parts of a card that shows an answer.</summary>
public sealed class OptionsUI
{
    public required Label name;
    public required Image icon;
    public required Image buttonBase;

    /// <summary>Has the trigger "Click".</summary>
    public required Animator buttonBaseAnim;

    public void Show(UAQOptions option) => (name.Text, icon.Sprite) = (option.name.Localized(), option.icon);
}
