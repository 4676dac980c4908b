namespace Dwellora.Engine.Resources;

/// <summary>A named piece of content that any number of scene objects may share.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
