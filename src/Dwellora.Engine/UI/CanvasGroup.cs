namespace Dwellora.Engine.UI;

/// <summary>Fades or disables everything under its node at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls under it can be used.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether anything under it catches the pointer.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>The opacity that the groups on and above a node give it.</summary>
    public static float AlphaAt(Node? node) =>
        node is null ? 1 : Maths.Clamp01(node.Get<CanvasGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);

    internal static bool AllAbove(Node? node, Func<CanvasGroup, bool> test) =>
        node is null || ((node.Get<CanvasGroup>() is not { } group || test(group)) && AllAbove(node.Parent, test));
}
