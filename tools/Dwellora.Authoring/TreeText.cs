namespace Dwellora.Authoring;

/// <summary>A tree as indented lines: each node's name, what is unusual in its pose, and its components.</summary>
public static class TreeText
{
    private const string Indent = "  ";
    private const int Decimals = 3;

    public static IEnumerable<string> Lines(Node node, int depth)
    {
        var isCutOff = depth <= 0 && node.Children.Count > 0;
        string?[] words =
        [
            node.Name,
            node.IsActive ? null : "(off)",
            Describe("at", node.LocalPosition, Vector3.Zero),
            Describe("turned", node.LocalEuler, Vector3.Zero),
            Describe("scaled", node.LocalScale, Vector3.One),
            node.Components.Count > 0 ? $"[{string.Join(", ", node.Components.Select(Describe))}]" : null,
            isCutOff ? $"+{node.Children.Count}" : null,
        ];
        var below = isCutOff ? [] : node.Children.SelectMany(child => Lines(child, depth - 1));
        return below.Select(line => Indent + line).Prepend(string.Join(' ', words.OfType<string>()));
    }

    /// <summary>A component's name, with the values that an operation can change in it.</summary>
    private static string Describe(Component component) => component.GetType().Name + component switch
    {
        WaterProofingFill fill =>
            FormattableString.Invariant($" {fill.yMin:0.###}..{fill.yMax:0.###} {fill.rollerPrefabName}"),
        Paintlayer paint => $" {Format(paint.scaleAxis)}",
        _ => "",
    };

    private static string? Describe(string word, Vector3 value, Vector3 usual) =>
        Format(value) == Format(usual) ? null : $"{word} {Format(value)}";

    private static string Format(Vector3 value) =>
        FormattableString.Invariant($"({Round(value.X)}, {Round(value.Y)}, {Round(value.Z)})");

    /// <summary>Adding zero turns a negative zero into a plain one.</summary>
    private static float Round(float value) => MathF.Round(value, Decimals) + 0f;
}
