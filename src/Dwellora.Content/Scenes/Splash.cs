using System.Globalization;
using System.Text.RegularExpressions;

namespace Dwellora.Content.Scenes;

/// <summary>The title picture over a progress bar, as every screen before play shows it.</summary>
public sealed partial class Splash
{
    private const string BackdropPath = "Pictures/splash.svg";

    public Splash(string name, int sortingOrder)
    {
        Root = Ui.Canvas(name, sortingOrder);
        Root.Group("Sky").Add(new Image { Color = Theme.Sky, CatchesPointer = true });
        AddBackdrop(Root);
        Title = Root.Group("Title").At(Anchor.Top, 0, -215, 440, 170)
            .Image("Picture", UserPrefs.isChineseBuild ? ChineseTitle : EnglishTitle);
        var track = Root.Plate("Bar", Theme.Ink, Theme.PillRadius).At(Anchor.Bottom, 0, 96, 380, 30);
        Bar = track.Bar(Theme.Reward).Inset(4);
        Root.Text("Loading", Theme.ButtonText).At(Anchor.Bottom, 0, 136, 380, 32);
    }

    public static Sprite EnglishTitle => Art.Picture("title-english");

    public static Sprite ChineseTitle => Art.Picture("title-chinese");

    public RectNode Root { get; }

    public Image Title { get; }

    public Image Bar { get; }

    private static Sprite Backdrop => Art.Picture("splash");

    /// <summary>
    /// The picture at the screen's scale, centred: its middle is the design's screen, which every window shows whole,
    /// and it reaches far enough around that to fill a window of any usual shape. A window larger still scales it up.
    /// Only the part that the window shows is drawn, so that it is as sharp as a picture of the window's size.
    /// </summary>
    public static Image AddBackdrop(RectNode screen)
    {
        var backdrop = screen.Group("Backdrop").Add(new Image());
        backdrop.Node.Add(new Framing(backdrop));
        return backdrop;
    }

    /// <summary>The middle of the picture, so many of its units across and high.</summary>
    private static Sprite Middle(Vector2 size)
    {
        var svg = ContentFiles.ReadText(BackdropPath);
        var whole = ViewBox().Match(svg).Groups;
        var centre = new Vector2(Number(whole[1]) + Number(whole[3]) / 2, Number(whole[2]) + Number(whole[4]) / 2);
        var corner = centre - size / 2;
        var root = FormattableString.Invariant(
            $"width=\"{size.X}\" height=\"{size.Y}\" viewBox=\"{corner.X} {corner.Y} {size.X} {size.Y}\"");
        return Sprite.FromSvg("splash", ViewBox().Replace(svg, root, 1));
    }

    private static float Number(Group group) => float.Parse(group.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"width=""[^""]*"" height=""[^""]*"" viewBox=""(\S+) (\S+) (\S+) (\S+)""")]
    private static partial Regex ViewBox();

    /// <summary>Draws the part of the picture that the window shows, whenever the window takes another shape.</summary>
    private sealed class Framing(Image backdrop) : Component
    {
        private Vector2 framedFor;

        protected override void OnEnable() => Frame();

        protected override void OnLateUpdate() => Frame();

        private void Frame()
        {
            if (framedFor != Screen.Size)
            {
                framedFor = Screen.Size;
                // A window with fewer units than the design's screen shows more of the picture, smaller, and one
                // larger than the whole picture shows it larger.
                var (whole, design) = (Backdrop.Size, Screen.DesignSize);
                var shown = Screen.Size * MathF.Max(1, MathF.Max(design.X / Screen.Size.X, design.Y / Screen.Size.Y));
                backdrop.Sprite = Middle(shown / MathF.Max(1, MathF.Max(shown.X / whole.X, shown.Y / whole.Y)));
            }
        }
    }

    /// <summary>Reads the drawings on other threads, which takes about as long as opening a window does.</summary>
    public static void Prepare()
    {
        _ = Task.Run(() => Backdrop.Rasterise(1, 1));
        _ = Task.Run(() => EnglishTitle.Rasterise(1, 1));
    }
}
