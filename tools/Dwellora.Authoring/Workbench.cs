using System.Globalization;

namespace Dwellora.Authoring;

/// <summary>A copy of a template, open for editing. It is switched off, so nothing in it wakes.</summary>
public sealed class Workbench : IDisposable
{
    private const string RootName = ".";

    private readonly Node holder;
    private readonly Node root;

    public Workbench(string templatePath)
    {
        var template = Assets.Load<Template>(templatePath) ?? throw new AuthoringException(
            $"There is no template named {templatePath}. The command templates prints them all.");
        holder = World.Add(new Node(nameof(Workbench)) { IsActive = false });
        root = template.Create(holder);
    }

    public static IEnumerable<string> TemplatePaths =>
        Assets.Paths.Where(path => Assets.Load<Template>(path) is not null).Order(StringComparer.Ordinal);

    /// <summary>The object at a path from the root, or else the fullest whose path ends so.</summary>
    public Node Find(string name) => name == RootName
        ? root
        : root.Find(name)
            ?? root.Tree().Where(node => node.Path.EndsWith($"/{name}", StringComparison.Ordinal))
                .MaxBy(node => node.Children.Count)
            ?? throw new AuthoringException(
                $"{root.Name} has no object named {name}. The command show prints its tree.");

    /// <summary>Applies a setting of the form FIELD=VALUE.</summary>
    public void Set(Component component, string setting)
    {
        if (setting.Split('=', 2) is not [var name, var text])
        {
            throw new AuthoringException($"{setting} is not of the form FIELD=VALUE.");
        }

        var field = component.GetType().GetField(name)
            ?? throw new AuthoringException($"{component.GetType().Name} has no field named {name}.");
        try
        {
            field.SetValue(component, Read(text, field.FieldType));
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            throw new AuthoringException($"{name} cannot be set to {text}.");
        }
    }

    public void Dispose() => holder.DestroyNow();

    private object Read(string text, Type type) =>
        type == typeof(Node) ? Find(text)
        : type == typeof(Node[]) ? Array.ConvertAll(text.Split(','), Find)
        : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
}
