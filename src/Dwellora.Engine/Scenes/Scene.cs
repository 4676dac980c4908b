namespace Dwellora.Engine.Scenes;

/// <summary>A scene of the build list.</summary>
/// <param name="Name">The name that it is loaded by.</param>
/// <param name="Build">Makes its roots, which then join the world together.</param>
public sealed record Scene(string Name, Func<IEnumerable<Node>> Build);
