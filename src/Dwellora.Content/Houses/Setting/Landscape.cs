/*
 * Builds the scenery round a plot and shows it as one node. Around works out a reach from the
 * plot's size, and the land, hills, trees and clouds are all placed at distances beyond it, so a
 * larger plot pushes everything outward. Show then adds the finished meshes to a parent and can do
 * so without building them again. Heights are measured from the land's flat top, which Show lowers
 * to lie beneath the plot's surface.
 */
using Dwellora.Content.Houses.Assembly;
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;

namespace Dwellora.Content.Houses.Setting;

/// <summary>
/// The hilltop round a plot, with its woods, and the hills and clouds beyond. The land falls away on every side, which
/// brings the sky into a view that looks down.
/// </summary>
internal sealed class Landscape
{
    /// <summary>
    /// Top is the height of the summits, below the plot's land in both rings. The farther ring has
    /// more haze, which blends its colour towards pale blue.
    /// </summary>
    private static readonly (int Count, float Distance, float Top, float Radius, float Haze)[] HillRings =
        [(13, 17, -2.2f, 8, 0.05f), (15, 31, -5.4f, 11, 0.3f)];

    /// <summary>
    /// How far down hills are made, from their tops: the view always looks down on them, and the land hides their
    /// lower part. Clouds stand about level with the view, which sees them round.
    /// </summary>
    private const float SeenShare = 0.625f;

    private static readonly (float X, float Y, float Radius)[] CloudPuffs =
        [(-1.7f, 0, 0.85f), (-0.5f, 0.5f, 1.3f), (0.9f, 0.25f, 1.05f), (2, -0.1f, 0.7f)];

    private readonly Mesh land;
    private readonly Mesh clouds;
    private readonly Model woods;

    private Landscape(Mesh land, Mesh clouds, Model woods) =>
        (this.land, this.clouds, this.woods) = (land, clouds, woods);

    public static Landscape Around(HousePlan plan)
    {
        // Half the plot's diagonal, less 1: a plot of 12 by 16 gives 9. The land stays flat to 4
        // beyond this, which takes in the plot's corners.
        var reach = new Vector2(plan.Plot.Width, plan.Plot.Depth).Length() / 2 - 1;
        return new Landscape(Land(plan.Palette, reach), Clouds(reach), new Model(Woods(plan, reach)));
    }

    public void Show(Node parent, MaterialSet materials)
    {
        var node = woods.Show(parent, nameof(Landscape), materials);
        node.LocalPosition = -Vector3.UnitY * Plot.Height;
        node.Add(new MeshRenderer(land, materials[Finish.Plain]) { CastsShadows = false });
        node.Add(new MeshRenderer(clouds, materials[Finish.Glow]) { CastsShadows = false });
    }

    /// <summary>
    /// Turns are fractions of a circle: 0 points along -Z and 0.25 along +X.
    /// </summary>
    private static Vector3 Bearing(float turns, float distance, float height) =>
        new(MathF.Sin(turns * MathF.Tau) * distance, height, -MathF.Cos(turns * MathF.Tau) * distance);

    private static Mesh Land(Palette palette, float reach)
    {
        var mesh = new MeshBuilder();
        var meadow = palette.Ground.Times(0.94f);
        // The profile climbs from the far slope to the flat top and stops at half the reach,
        // leaving a hole that the plot has to cover.
        mesh.Lathe(
            Vector3.Zero, 40, meadow, (reach + 24, -13), (reach + 9, -2.4f), (reach + 7, -1), (reach + 5.4f, -0.3f),
            (reach + 4, 0), (reach * 0.5f, 0));
        foreach (var (count, distance, top, radius, haze) in HillRings)
        {
            for (var i = 0; i < count; i++)
            {
                // Height varies from hill to hill, but the centre is set that much below the top,
                // so the summit stays put. Without noise, a hill of radius 8 is 6.4 high and
                // centred at -8.6, with its summit at -2.2.
                var height = radius * (0.8f + 0.1f * Drafting.Noise(i, count));
                var at = Bearing(
                    (i + 0.25f * Drafting.Noise(i, 1)) / count,
                    reach + distance,
                    top - height + Drafting.Noise(i, 2) * 1.1f);
                var color = Color.Lerp(palette.Hills, Color.Hex(0xA8DCF0), haze).Varied(i, count, 0.04f);
                mesh.Dome(at, new Vector3(radius, height, radius), color, 16, SeenShare);
            }
        }

        return mesh.Build("Land");
    }

    private static Mesh Clouds(float reach)
    {
        const int Count = 18;
        var mesh = new MeshBuilder();
        for (var i = 0; i < Count; i++)
        {
            var turns = (i + 0.3f * Drafting.Noise(i, 4)) / Count;
            // Clouds alternate between a low band about -6 and a higher one about -1.5.
            var height = i % 2 * 4.5f - 6 + Drafting.Noise(i, 5);
            // Turning each cloud against its bearing keeps its long side across the view from the
            // plot. The placement is undone at the end of each pass, so it does not carry over to
            // the next cloud.
            using var _ =
                mesh.At(Bearing(turns, reach + 46, height), -360 * turns, 1.25f + 0.35f * Drafting.Noise(i, 6));
            foreach (var (x, y, radius) in CloudPuffs)
            {
                mesh.Sphere(new Vector3(x, y, 0), new Vector3(1.2f, 0.85f, 1) * radius, Color.White, 8);
            }
        }

        return mesh.Build("Clouds");
    }

    private static Sketch Woods(HousePlan plan, float reach)
    {
        const int Trees = 22;
        var (sketch, leaves) = (new Sketch(), plan.Palette.Leaves);
        // A plan's own list must hold at least one prop, since the loop takes the remainder by its
        // length.
        var kinds =
            plan.Woods ?? [Plants.Tree(leaves), Plants.Pine(leaves.Darker(0.14f)), Plants.Tree(leaves.Lighter(0.14f))];
        for (var i = 0; i < Trees; i++)
        {
            // Trees alternate between two rings, at 4.6 and 6.2 beyond the reach. Their heights,
            // -0.2 and -0.7, lie just under the slope there, so no trunk hangs in the air; change
            // them together with the land's profile.
            var at =
                Bearing((i + 0.3f * Drafting.Noise(i, 7)) / Trees, reach + 4.6f + i % 2 * 1.6f, -0.2f - i % 2 * 0.5f);
            kinds[i % kinds.Length](sketch.At(at.X, at.Y, at.Z, i * 70, 0.85f + 0.15f * Drafting.Noise(i, 8)));
            // Undergrowth goes half a step on from each tree and nearer the plot, on the flat
            // land, so height 0 fits.
            at = Bearing((i + 0.5f + 0.4f * Drafting.Noise(i, 9)) / Trees, reach + 2.2f + Drafting.Noise(i, 10), 0);
            var undergrowth = i % 3 == 0 ? Ornaments.Rock : Plants.Bush(leaves.Lighter(0.1f));
            undergrowth(sketch.At(at.X, 0, at.Z, i * 50, 0.8f + 0.25f * Drafting.Noise(i, 11)));
        }

        return sketch;
    }
}
