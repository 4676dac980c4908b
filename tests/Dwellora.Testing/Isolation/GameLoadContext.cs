using System.Reflection;
using System.Runtime.Loader;

namespace Dwellora.Testing.Isolation;

/// <summary>A fresh copy of our own assemblies, and so of every static in them. All others are shared.</summary>
internal sealed class GameLoadContext() : AssemblyLoadContext("Game run", isCollectible: true)
{
    /// <summary>The assertion library is copied too: it caches the types it compares, which would pin a run.</summary>
    public static bool IsCopied(string? assemblyName) =>
        assemblyName is "xunit.assert"
        || assemblyName?.Split('.')[0] is "Dwellora" or "ZQCore";

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}
