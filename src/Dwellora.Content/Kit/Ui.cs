namespace Dwellora.Content.Kit;

/// <summary>
/// The pieces that every screen is made of. Each call adds one to a parent, which is a UI node or any component on
/// one, and returns it filling that parent, ready for a call of <see cref="Placement"/>.
/// </summary>
public static partial class Ui
{
    private const float ShadowDrop = 5;
    private const int CardLipShade = 0xE4D5B8;

    /// <summary>A root that covers the screen.</summary>
    public static RectNode Canvas(string name, int sortingOrder)
    {
        var root = new RectNode(name);
        root.Add(new Canvas { SortingOrder = sortingOrder });
        return root;
    }

    /// <summary>An empty node that holds others.</summary>
    public static RectNode Group(this SceneObject parent, string name) => parent.AsRect().AddChild(new RectNode(name));

    /// <summary>A flat rounded box: a well, a pill, a tag.</summary>
    public static Image Plate(this SceneObject parent, string name, Color color, int radius = Theme.CardRadius) =>
        parent.Group(name).Add(new Image { Sprite = Shapes.Rounded(radius), Color = color });

    /// <summary>A white box with a faint lip: a row of a list, a tile of a grid.</summary>
    public static Image Card(this SceneObject parent, string name) =>
        parent.Group(name)
            .Add(new Image { Sprite = Shapes.Raised(Theme.CardRadius, CardLipShade), Color = Theme.Card });

    /// <summary>A rounded surface with a soft shadow, which keeps the pointer from what is behind.</summary>
    public static RectNode Panel(
        this SceneObject parent, string name, Color? color = null, int radius = Theme.PanelRadius)
    {
        const float Reach = Shapes.ShadowReach;
        var (panel, surface) = (parent.Group(name), color ?? Theme.Panel);

        // The shadow's middle lies more than a radius inside the surface, where it is solid.
        panel.Group("Shadow").Inset(-Reach, ShadowDrop - Reach, -Reach, -ShadowDrop - Reach)
            .Add(new Image { Sprite = Shapes.Shadow(radius), Color = Theme.Shadow, IsMiddleCovered = surface.A >= 1 });
        panel.Plate("Surface", surface, radius).CatchesPointer = true;
        return panel;
    }

    /// <summary>A sprite that keeps its shape.</summary>
    public static Image Image(this SceneObject parent, string name, Sprite? sprite) =>
        parent.Group(name).Add(new Image { Sprite = sprite, KeepsAspect = true });

    /// <summary>One of <see cref="Art.Icon"/>, on a node named "Icon".</summary>
    public static Image Icon(this SceneObject parent, string icon) => parent.Image("Icon", Art.Icon(icon));

    /// <summary>One of <see cref="Art.Picture"/>, on a node named "Picture".</summary>
    public static Image Picture(this SceneObject parent, string picture) =>
        parent.Image("Picture", Art.Picture(picture));

    /// <summary>A slowly turning sunburst to put behind a reward.</summary>
    public static Image Rays(this SceneObject parent, Color? color = null)
    {
        var rays = parent.Image("Rays", Art.Picture("rays")).Animated(Motions.Spin);
        rays.Color = color ?? Theme.Reward.WithAlpha(0.55f);
        return rays;
    }

    /// <summary>A fixed wording, shown in the player's language.</summary>
    public static Label Text(this SceneObject parent, string wording, TextStyle style, float hugsUpTo = 0)
    {
        var label = parent.Value(wording, style, wording, hugsUpTo);
        label.Node.Add(new Localize());
        return label;
    }

    /// <summary>A label that the rules fill in.</summary>
    public static Label Value(
        this SceneObject parent, string name, TextStyle style, string text = "", float hugsUpTo = 0) =>
        parent.Group(name).Add(new Label(style) { Text = text, HugsUpTo = hugsUpTo });

    /// <summary>
    /// An icon and a value side by side, centred in a parent that is already placed. Returns the value.
    /// </summary>
    public static Label Amount(this SceneObject parent, string icon, TextStyle style, string text = "")
    {
        var (row, room) = IconRow(parent, icon, style);
        return row.Value("Amount", style with { Wraps = false }, text, room.X).Sized(room.X, room.Y);
    }

    /// <summary>
    /// A small pill with a value, such as a timer or a count. The pill is the returned label's parent.
    /// </summary>
    /// <param name="minSize">The size down to which a text too long for the badge shrinks.</param>
    public static Label Badge(
        this SceneObject parent, string name, Color color, Vector2 anchor, float x, float y, float width = 62,
        float minSize = 14) =>
        parent.Plate(name, color, Theme.PillRadius).At(anchor, x, y, width, 22)
            .Value("Text", new TextStyle(14, Color.White) { Wraps = false, MinSize = minSize }).Inset(3, 0, 3, 0);

    /// <summary>Makes an already placed plate the track of a progress bar. Returns the fill.</summary>
    public static Image Bar(this Image track, Color color)
    {
        var fill = track.Plate("Fill", color, Theme.PillRadius).Inset(2);
        fill.Fill = 0;
        return fill;
    }

    /// <summary>Sets its children side by side, centred unless another alignment is given.</summary>
    public static RectNode Row(this SceneObject parent, string name, float spacing, float alignment = 0.5f) =>
        parent.Group(name).Add(new StackLayout { Spacing = spacing, Alignment = alignment }).AsRect();

    /// <summary>Sets its children one under another, from the top unless another alignment is given.</summary>
    public static RectNode Column(this SceneObject parent, string name, float spacing, float alignment = 0) =>
        parent.Group(name)
            .Add(new StackLayout { IsVertical = true, Spacing = spacing, Alignment = alignment })
            .AsRect();

    /// <summary>
    /// A list that scrolls up and down. Its rows go into its content, and are stretched to its width.
    /// </summary>
    public static ScrollView List(this SceneObject parent, string name, float spacing, float padding = 0) =>
        parent.Scrolling(
            name,
            isVertical: true,
            new StackLayout { IsVertical = true, StretchesChildren = true, Spacing = spacing, Padding = padding });

    /// <summary>A list that scrolls sideways.</summary>
    public static ScrollView Strip(this SceneObject parent, string name, float spacing, float padding = 0) =>
        parent.Scrolling(name, isVertical: false, new StackLayout { Spacing = spacing, Padding = padding });

    /// <summary>A scroll view whose content has a layout of the caller's.</summary>
    public static ScrollView Scrolling(this SceneObject parent, string name, bool isVertical, LayoutGroup layout)
    {
        var view = parent.Group(name);
        var content = view.Group("Content");
        (content.AnchorMin, content.AnchorMax) =
            isVertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        content.Pivot = Anchor.TopLeft;
        content.Add(layout).FitsChildren = true;
        return view.Add(new ScrollView(content) { IsVertical = isVertical, IsHorizontal = !isVertical });
    }

    /// <summary>
    /// Gives a node one of <see cref="Motions"/>. UI moves in real time, so also while the game is paused.
    /// </summary>
    public static T Animated<T>(this T item, AnimatorController motion)
        where T : SceneObject
    {
        item.AsRect().Add(new Animator(motion) { UsesRealTime = true });
        return item;
    }

    /// <summary>A centred row that starts with an icon, and the room that is left in it for a label.</summary>
    private static (RectNode Row, Vector2 Room) IconRow(SceneObject parent, string? icon, TextStyle style)
    {
        const float Gap = 6;
        const float Margin = 10;
        var row = parent.Row("Content", Gap).Inset(0, 0, 0, parent is Button ? Shapes.Lip : 0);
        var room = row.Size - new Vector2(2 * Margin, 0);
        if (icon is not null)
        {
            var side = MathF.Min(MathF.Round(style.Size * 1.5f), room.Y);
            row.Icon(icon).Sized(side, side);
            room.X -= side + Gap;
        }

        return (row, room);
    }
}
