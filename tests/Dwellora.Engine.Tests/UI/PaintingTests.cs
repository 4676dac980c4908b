/*
 * Paints UI trees into a recording painter and checks which quads are left out because something
 * solid will hide them. The recorder follows the painter's contract for Cover, so the tests see
 * the result of the tree's cover heights together with that rule. Each check paints again into a
 * new recorder, and changing a group's alpha between two paints shows that a faded surface no
 * longer hides anything.
 */
using Dwellora.Content.Kit;

namespace Dwellora.Engine.Tests.UI;

/// <summary>What the UI hands its painter to draw.</summary>
public sealed class PaintingTests
{
    [Fact]
    public void WhatALaterCanvasPaintsOverSolidIsLeftOutAndNothingElse() => Install.RunBare(game =>
    {
        var width = Screen.DesignSize.X;
        // Boxes are placed by their centres: Under spans 20 to 80 and Across 270 to 330, while the
        // sheet on the next canvas spans 0 to 300. Across reaches past 300 and must stay.
        var low = World.Add(Ui.Canvas("Low", 0));
        Box(low, "Under", 1, 50);
        Box(low, "Across", 2, 300);
        var high = World.Add(Ui.Canvas("High", 1));
        // Own lies under the sheet as well but on the same canvas, so it is still painted.
        Box(high, "Own", 3, 50);
        var sheet = high.Group("Sheet").At(Anchor.Bottom, 0, 150, width, 300);
        sheet.Add(new Image { Color = Shade(4) });
        sheet.Add(new ViewCover());
        var fade = sheet.Add(new CanvasGroup());
        Box(World.Add(Ui.Canvas("Top", 2)), "Over", 5, 50);
        game.Step();

        Assert.Equal(["Across", "Own", "Sheet", "Over"], Painted());
        // At 0.9 the sheet lets through what is below it, so Under must come back.
        fade.Alpha = 0.9f;
        Assert.Equal(["Under", "Across", "Own", "Sheet", "Over"], Painted());

        static void Box(SceneObject parent, string name, int shade, float y) =>
            parent.Group(name).At(Anchor.Bottom, 0, y, 200, 60).Add(new Image { Color = Shade(shade) });
    });

    [Fact]
    public void APanelsShadowLeavesOutOnlyAMiddleThatItsSurfaceHidesAndOnlyWhileNothingFadesIt() =>
        Install.RunBare(game =>
        {
            var canvas = World.Add(Ui.Canvas("Panels", 0));
            var panel = canvas.Panel("Panel").At(Anchor.Center, 0, 0, 300, 200);
            var fade = panel.Add(new CanvasGroup());
            game.Step();
            var surface = panel.Find("Surface")!.AsRect().ScreenRect;
            // The surface less its corner radius on every side: inside this, no rounded corner can
            // show what is behind.
            var solid = Rect.Between(
                surface.Min + new Vector2(Theme.PanelRadius), surface.Max - new Vector2(Theme.PanelRadius));

            var painter = new Recorder();
            UiTree.Paint(painter);
            // The surface is opaque, so alpha below 1 picks out the shadow. Its eight quads are a
            // grid of three by three without the middle.
            var shadow = painter.Quads.Where(quad => quad.Color.A < 1).ToList();
            Assert.Equal(8, shadow.Count);
            fade.Alpha = 0.5f;
            painter = new Recorder();
            UiTree.Paint(painter);
            // Halving takes the opaque surface to exactly 0.5, which the strict comparison
            // excludes, and the shadow's quads below that.
            var faded = painter.Quads.Where(quad => quad.Color.A < 0.5f).ToList();
            Assert.Equal(9, faded.Count);
            // The middle is the one quad whose area was not painted before; it must lie within the
            // solid part, or leaving it out would show a gap.
            var middle = Assert.Single(faded, quad => !shadow.Exists(seen => seen.Area == quad.Area));
            Assert.True(solid.Contains(middle.Area.Min) && solid.Contains(middle.Area.Max));
        });

    /// <summary>A colour for each box, by which its quads are known.</summary>
    private static Color Shade(int number) => new(number / 10f, 0, 0);

    /// <summary>The boxes painted, by their shades, in order.</summary>
    private static List<string> Painted()
    {
        // The position in this array is the shade number; 0 is used by no box.
        string[] names = ["", "Under", "Across", "Own", "Sheet", "Over"];
        var painter = new Recorder();
        UiTree.Paint(painter);
        // Dividing by alpha gives back the shade when a fade has scaled red as well: 0.36 / 0.9 *
        // 10 = 4. A box that comes as several quads is named once.
        return [.. painter.Quads.Select(quad => names[(int)MathF.Round(quad.Color.R / quad.Color.A * 10)]).Distinct()];
    }

    /// <summary>Keeps the quads that it would draw, as a host does: not those wholly in what will be covered.</summary>
    private sealed class Recorder : IPainter
    {
        private float covered;

        public List<(Rect Area, Color Color)> Quads { get; } = [];

        /// <summary>
        /// Clipping is ignored, so quads are recorded at their full area.
        /// </summary>
        public void Clip(Rect area)
        {
        }

        /// <summary>
        /// Holds for the quads drawn after it, until the next call.
        /// </summary>
        public void Cover(float height) => covered = height;

        public void DrawSprite(Sprite sprite, Vector2 restSize, in Quad corners, in Quad source, Color color)
        {
            // The box around all four corners, so turned or mirrored quads are measured correctly
            // too.
            var area = Rect.Between(
                Vector2.Min(Vector2.Min(corners.A, corners.B), Vector2.Min(corners.C, corners.D)),
                Vector2.Max(Vector2.Max(corners.A, corners.B), Vector2.Max(corners.C, corners.D)));
            // A quad whose top is exactly at the covered height is hidden as well.
            if (area.Max.Y > covered)
            {
                Quads.Add((area, color));
            }
        }

        public void DrawGlyph(Glyph glyph, Vector2 origin, in Matrix3x2 transform, Color color)
        {
        }
    }
}
