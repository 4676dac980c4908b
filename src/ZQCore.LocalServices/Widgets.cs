/*
 * Builds the node trees of screens: Screen makes a root with a canvas and a backdrop, Child hangs
 * a node beneath a parent, and Shape, Picture, Text and Button build on Child. Sprites read from
 * embedded SVG resources are cached for the whole process, while wording passes through the
 * translator given to the instance.
 */
using System.Collections.Concurrent;

namespace ZQCore.LocalServices;

/// <summary>The few pieces that the services' own screens are made of. They cannot use the game's.</summary>
public sealed class Widgets(Func<string, string> translate)
{
    internal static readonly Color Ink = Color.Hex(0x3B3550);
    internal static readonly Color Green = Color.Hex(0x3FBF5F);
    internal static readonly Color Blue = Color.Hex(0x2F9BFF);
    internal static readonly Color Gold = Color.Hex(0xFFC533);

    /// <summary>
    /// Keyed by picture name, so later pictures of the same name reuse the sprite instead of
    /// parsing the SVG again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Pictures = new();

    /// <summary>
    /// A size of 26 gets an outline of 2, and a size of 27 one of 3.
    /// </summary>
    internal static TextStyle Outlined(float size) =>
        new(size, Color.White) { Outline = size > 26 ? 3 : 2, OutlineColor = Ink };

    internal static RectNode Screen(string name, int sortingOrder, Color backdrop)
    {
        var root = new RectNode(name);
        root.Add(new Canvas { SortingOrder = sortingOrder });
        root.Add(new Image { Color = backdrop, CatchesPointer = true });
        return root;
    }

    internal static Image Shape(SceneObject parent, string name, Sprite sprite, Color color) =>
        Child(parent, name).Add(new Image { Sprite = sprite, Color = color });

    /// <summary>
    /// The name serves both as the node's name and as the resource to load, so it must match an
    /// embedded SVG's name without its extension.
    /// </summary>
    internal static Image Picture(SceneObject parent, string name, bool covers = false) =>
        Child(parent, name)
            .Add(new Image { Sprite = Pictures.GetOrAdd(name, Load), KeepsAspect = true, Covers = covers });

    internal static RectNode Child(SceneObject parent, string name) => parent.AsRect().AddChild(new RectNode(name));

    /// <summary>Shows a screen until it is destroyed, whatever scene comes and goes beneath it.</summary>
    internal static void Present(Node root) => World.Add(root).KeepAcrossScenes();

    internal string Translate(string wording) => translate(wording);

    /// <summary>
    /// Empty wording skips the translator.
    /// </summary>
    internal Label Text(SceneObject parent, string wording, TextStyle style) =>
        Child(parent, "Text").Add(new Label(style) { Text = wording.Length == 0 ? "" : translate(wording) });

    /// <summary>
    /// Text translates the wording, so callers pass it untranslated.
    /// </summary>
    internal Button Button(SceneObject parent, string name, string wording, Color color, Action onClick)
    {
        var button = Shape(parent, name, Shapes.Raised(16), color).Node.Add(new Button());
        Text(button, wording, Outlined(22)).Inset(10, 0, 10, Shapes.Lip);
        button.Clicked += onClick;
        return button;
    }

    private static Sprite Load(string name)
    {
        using var reader = new StreamReader(typeof(Widgets).Assembly.GetManifestResourceStream($"{name}.svg")!);
        return Sprite.FromSvg(name, reader.ReadToEnd());
    }
}
