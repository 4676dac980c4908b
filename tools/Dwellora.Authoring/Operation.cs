using System.Reflection;

namespace Dwellora.Authoring;

/// <summary>An entry of the menu: a method that carries <see cref="EditorOperationAttribute"/>.</summary>
public sealed class Operation(MethodInfo method)
{
    public static IReadOnlyList<Operation> All { get; } =
    [
        .. typeof(EditorOperationAttribute).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(EditorOperationAttribute)))
            .Select(method => new Operation(method))
            .OrderBy(operation => operation.Name, StringComparer.Ordinal),
    ];

    public string Name => $"{Owner.Name}.{method.Name}";

    private Type Owner => method.DeclaringType!;

    public static Operation Named(string name) => All.FirstOrDefault(operation => operation.Name == name)
        ?? throw new AuthoringException($"There is no operation named {name}. The command list prints them all.");

    /// <summary>The node's component for this operation, added when it has none.</summary>
    public Component AttachTo(Node node) =>
        node.Components.FirstOrDefault(Owner.IsInstanceOfType) ?? node.Add((Component)Activator.CreateInstance(Owner)!);

    public void Run(Component component)
    {
        try
        {
            method.CreateDelegate<Action>(component)();
        }
        catch (InvalidOperationException exception)
        {
            throw new AuthoringException($"{Name} does not suit this object: {exception.Message}");
        }
    }
}
