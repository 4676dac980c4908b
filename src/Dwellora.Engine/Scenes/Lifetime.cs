using System.Diagnostics.CodeAnalysis;

namespace Dwellora.Engine.Scenes;

/// <summary>Tests under which a destroyed object counts as missing.</summary>
public static class Lifetime
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed; made for <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? item)
        where T : SceneObject => item.Exists() ? item : null;
}
