namespace Dwellora.Tests.Shell;

public sealed class SplashTests
{
    /// <summary>
    /// The splash fills the window and shows the whole of its middle, the picture that the design's screen frames,
    /// at every shape of window: portrait, phone, wide, tall and very wide.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1200, 700)]
    [InlineData(600, 1300)]
    [InlineData(2000, 800)]
    public void TheSplashFillsTheWindowAndShowsItsWholeMiddle(int width, int height) => Install.RunBare(game =>
    {
        game.Resize(width, height);
        game.Host.Boot();
        game.Wait(0.5);
        var backdrop = World.Find("Splash")!.GetAllInChildren<Image>()
            .Single(image => image.Node.Name == "Backdrop" && image.Sprite is not null);
        var (area, picture) = (backdrop.RectNode.ScreenRect, backdrop.Sprite!.Size);
        var stretch = area.Size / picture;
        var scale = backdrop.Covers ? MathF.Max(stretch.X, stretch.Y) : MathF.Min(stretch.X, stretch.Y);
        var drawn = Rect.Between(area.Center - picture * scale / 2, area.Center + picture * scale / 2);
        var middle = Rect.Between(drawn.Center - Screen.DesignSize * scale / 2, drawn.Center + Screen.DesignSize * scale / 2);
        var screen = new Rect(Vector2.Zero, Screen.Size);

        Assert.True(drawn.Intersect(screen) == screen, $"The splash at {drawn} leaves some of {screen} bare.");
        Assert.True(screen.Intersect(middle) == middle, $"The splash's middle at {middle} leaves {screen}.");
    });
}
