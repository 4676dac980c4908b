/*
 * Holds the wording of the ads and paints their moving picture, for the full-screen ad at scale 1
 * and for the rectangle at a smaller one. Paint builds islands, clouds and balloon under a clipped
 * scene, then one looping clip moves them all.
 */
namespace ZQCore.LocalServices.Ads;

/// <summary>What every local ad shows: an invented game about a balloon, drifting through clouds.</summary>
internal static class Creative
{
    public const string Title = "Balloon Voyage";
    public const string Slogan = "Drift over a hundred islands!";

    private const float LoopSeconds = 12;

    /// <summary>Fills a parent with the moving picture. The scale is 1 for a whole screen.</summary>
    public static void Paint(SceneObject parent, float scale)
    {
        var scene = Widgets.Child(parent, "Scene");
        scene.Add(new ClipArea());
        Widgets.Picture(scene, "islands", covers: true);
        var clouds = new (float Height, float Size, int Laps)[] { (0.8f, 150, 1), (0.62f, 210, 2), (0.44f, 120, 1) }
            .Select(cloud => (
                cloud,
                Node: Widgets.Picture(scene, "cloud").Sized(cloud.Size * scale, cloud.Size * scale / 2).RectNode))
            .ToArray();
        var balloon = Widgets.Picture(scene, "balloon").Sized(250 * scale, 340 * scale).RectNode;

        // Each motion makes a whole number of turns, three for the sway, one or two laps for a
        // cloud, so t = 1 looks like t = 0 and the loop has no jump.
        var drift = new AnimationClip("Drift", LoopSeconds, (_, t) =>
        {
            var sway = MathF.Sin(3 * t * MathF.Tau);
            balloon.AnchoredPosition = new Vector2(MathF.Cos(t * MathF.Tau) * 40, 20 + sway * 22) * scale;
            balloon.LocalEuler = new Vector3(0, 0, sway * 4);
            foreach (var (cloud, node) in clouds)
            {
                // Crosses from 1.25, right of the parent, to -0.25, left of it. The height also
                // staggers the clouds: at t = 0 the one at 0.8 has the fraction 2.4 % 1 = 0.4 and
                // stands at 1.25 - 0.6 = 0.65.
                node.AnchorMin = node.AnchorMax = new Vector2(
                    1.25f - 1.5f * ((t * cloud.Laps + cloud.Height * 3) % 1), cloud.Height);
            }
        });
        scene.Add(new Animator(AnimatorController.Playing(drift with { Loops = true })) { UsesRealTime = true });
    }
}
