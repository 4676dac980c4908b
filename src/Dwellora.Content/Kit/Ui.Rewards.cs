namespace Dwellora.Content.Kit;

public static partial class Ui
{
    private const float SparkleSeconds = 1.8f;

    /// <summary>Where a hero's sparkles sit, as shares of its stage, with their sides.</summary>
    private static readonly (float X, float Y, float Side)[] Sparkles =
        [(0.12f, 0.72f, 26), (0.2f, 0.26f, 16), (0.87f, 0.66f, 20), (0.8f, 0.22f, 28), (0.76f, 0.86f, 14)];

    /// <summary>
    /// A coloured stage across the top of a dialog, with turning rays and twinkling sparkles, on which to present a
    /// reward.
    /// </summary>
    /// <param name="dialog">The dialog of a <see cref="PopupFrame"/>.</param>
    /// <param name="color">The stage's colour.</param>
    /// <param name="height">The stage's height; it starts just under the ribbon.</param>
    public static RectNode Stage(this SceneObject dialog, Color color, float height)
    {
        const float Margin = 20;
        const float RayInset = 5;
        var stage = dialog.Plate("Stage", color, Theme.PillRadius)
            .Across(Anchor.Top, -PopupFrame.HeaderHeight - height / 2, height, Margin).AsRect();
        var light = stage.Group("Light").Inset(RayInset).Add(new ClipArea());
        light.Rays(Color.White.WithAlpha(0.5f)).Sized(stage.Size.X, stage.Size.X);
        light.Picture("glow").Sized(height * 1.5f, height * 1.5f).Color = Color.White.WithAlpha(0.8f);
        foreach (var (index, (x, y, side)) in Sparkles.Index())
        {
            stage.Image("Sparkle", Art.Icon("glyph-sparkle")).At(new Vector2(x, y), 0, 0, side)
                .Animated(Twinkle((float)index / Sparkles.Length));
        }

        return stage;
    }

    /// <summary>A picture that floats in the middle of a <see cref="Stage"/>, raised by some units.</summary>
    public static Image Hero(this SceneObject stage, Sprite? sprite, float width, float height, float rise = 0) =>
        stage.Group("Hero").At(Anchor.Center, 0, rise - 5, width, height)
            .Image("Picture", sprite).Animated(Motions.Bob);

    private static AnimatorController Twinkle(float phase)
    {
        var clip = Motions.Scaling("Twinkle", SparkleSeconds, t => 0.45f + 0.55f * Motions.Swell(t + phase));
        return AnimatorController.Playing(clip with { Loops = true });
    }
}
