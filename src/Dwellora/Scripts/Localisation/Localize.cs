namespace Dwellora;

/// <summary>Localises the label on its node once, when it starts. The node's name is the key.</summary>
public sealed class Localize : Component
{
    protected override void OnStart() => Node.Get<Label>()?.Text = Node.Name.Localized();
}
