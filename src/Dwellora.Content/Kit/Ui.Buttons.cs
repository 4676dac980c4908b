namespace Dwellora.Content.Kit;

public static partial class Ui
{
    /// <summary>The room that a feature button takes in a column at the side of the screen, caption included.</summary>
    public static Vector2 FeatureButtonSize => new(84, 80);

    /// <summary>
    /// The height of a feature button's caption: a line of the least size that a small window sets. Its rim stays on
    /// the button.
    /// </summary>
    private const float CaptionHeight = 22;

    /// <summary>
    /// A raised, blank button. Place it, then give it a <see cref="Caption"/> or an <see cref="Amount"/>.
    /// </summary>
    public static Button Button(
        this SceneObject parent, string name, Color color, Action? onClick = null, int radius = Theme.ButtonRadius) =>
        parent.Group(name).Add(new Image { Sprite = Shapes.Raised(radius), Color = color }).Clickable(onClick);

    /// <summary>Makes any node a button.</summary>
    public static Button Clickable(this SceneObject item, Action? onClick = null)
    {
        var button = item.AsRect().Add(new Button());
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Gives an already placed button a fixed wording, after an icon if one is named.</summary>
    public static Button Caption(this Button button, string wording, string? icon = null, TextStyle? style = null)
    {
        style ??= Theme.ButtonText;
        var (row, room) = IconRow(button, icon, style);
        row.Text(wording, style, room.X).Sized(room.X, room.Y);
        return button;
    }

    /// <summary>A round button that shows only an icon.</summary>
    public static Button IconButton(
        this SceneObject parent, string name, string icon, Color color, Action? onClick, int side = 52)
    {
        var button = parent.Button(name, color, onClick, side / 2 - 3).Sized(side, side);
        button.Icon(icon).At(Anchor.Center, 0, Shapes.Lip / 2f, MathF.Round(side * 0.62f));
        return button;
    }

    /// <summary>The red cross on a popup's top right corner.</summary>
    public static Button CloseButton(this SceneObject parent, Action? onClick, string name = "Close") =>
        parent.IconButton(name, "glyph-close", Theme.Alert, onClick).At(Anchor.TopRight, -12, -12, 52);

    /// <summary>A round button of the side columns, with an icon and a caption. It pops in when switched on.</summary>
    public static Button FeatureButton(
        this SceneObject parent, string name, string icon, string? caption, Color color, Action? onClick = null)
    {
        const float Middle = -32;
        var button = parent.Group(name).Sized(FeatureButtonSize.X, FeatureButtonSize.Y).Clickable(onClick);
        var body = button.Group("Body").Animated(Motions.PopIn);
        body.Group("Shadow").At(Anchor.Top, 0, Middle - 3, 64)
            .Add(new Image { Sprite = Shapes.Disc, Color = Theme.Shadow });
        body.Group("Rim").At(Anchor.Top, 0, Middle, 64).Add(new Image { Sprite = Shapes.Disc });
        body.Group("Lip").At(Anchor.Top, 0, Middle, 57)
            .Add(new Image { Sprite = Shapes.Disc, Color = color.Darker(0.2f) });
        button.Face = body.Group("Face").At(Anchor.Top, 0, Middle + 2, 53)
            .Add(new Image { Sprite = Shapes.Disc, Color = color });
        body.Icon(icon).At(Anchor.Top, 0, Middle + 3, 48);
        if (caption is not null)
        {
            var style = Theme.Caption with { Wraps = false };
            body.Text(caption, style).Across(Anchor.Bottom, 14, CaptionHeight, margin: style.Outline);
        }

        return button;
    }

    /// <summary>A box that is ticked or not.</summary>
    public static Toggle CheckBox(this SceneObject parent, string name)
    {
        var box = parent.Plate(name, Theme.Well, 12);
        return box.Node.Add(new Toggle(box.Icon("check").Inset(2).Node));
    }
}
