namespace Dwellora.Content.Scenes;

/// <summary>The title picture over a progress bar, as every screen before play shows it.</summary>
public sealed class Splash
{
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
    /// </summary>
    public static Image AddBackdrop(RectNode screen)
    {
        var backdrop = screen.Group("Backdrop").Sized(Backdrop.Size.X, Backdrop.Size.Y).Add(new Image { Sprite = Backdrop });
        backdrop.Node.Add(new Filling());
        return backdrop;
    }

    private sealed class Filling : Component
    {
        protected override void OnLateUpdate()
        {
            var size = Backdrop.Size;
            this.AsRect().Size = size * MathF.Max(1, MathF.Max(Screen.Size.X / size.X, Screen.Size.Y / size.Y));
        }
    }

    /// <summary>Reads the drawings on other threads, which takes about as long as opening a window does.</summary>
    public static void Prepare()
    {
        _ = Task.Run(() => Backdrop.Rasterise(1, 1));
        _ = Task.Run(() => EnglishTitle.Rasterise(1, 1));
    }
}
