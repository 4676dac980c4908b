/*
 * Draws what fills and surrounds the openings of a shell's walls, and the lamps that hang on them.
 * Build takes the walls in turn and gives each opening a casing, then sends a door to HangDoor and
 * a window to AddBars and Glaze; DrawGlass serves both. Shapes are laid out in a wall's own plane
 * and depths run outward from it. Parts that overlap are kept apart only by small differences in
 * depth, so a change to one depth must keep their order.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;

namespace Dwellora.Content.Houses.Trades;

/// <summary>Windows, doors and wall lamps.</summary>
internal static class Joinery
{
    private const float Casing = 0.13f;
    /// <summary>
    /// At 0.23 this lies just beyond the thickest cladding, which therefore cannot bury the casing.
    /// </summary>
    private const float Front = Walling.Face + 0.03f;
    private const float PaneDepth = 0.08f;
    private const float Bar = 0.06f;
    private const float LampHeight = 1.85f;

    public static void Build(Job job, Shell shell)
    {
        foreach (var wall in shell.Walls)
        {
            foreach (var (opening, shape) in wall.Openings)
            {
                var frame = job.Add(opening.IsDoor ? Work.DoorFrames : Work.WindowFrames, wall.Normal).Sketch;
                // The casing is a ring that reaches 0.13 outside the opening and 0.02 inside it,
                // so it also laps over the edges of the bars and the glass.
                wall.Plate(
                    frame.Trim, [.. shape.Grown(Casing).Without(shape.Shrunk(0.02f))], -0.17f, Front, job.Palette.Trim);
                if (opening.IsDoor)
                {
                    HangDoor(job, wall, opening, shape);
                }
                else
                {
                    AddBars(frame, wall, opening, shape, job.Palette.Trim);
                    Glaze(job, wall, opening, shape);
                }
            }

            foreach (var lamp in shell.Block.Lamps.Where(lamp => lamp.Side == wall.Side && lamp.Storey == wall.Storey))
            {
                // A low wall pulls its lamp down: at a height of 2 the lamp hangs at 1.4 instead
                // of 1.85.
                var at = new Vector2(lamp.Offset, MathF.Min(LampHeight, wall.Outline.Size.Y * 0.7f));
                Ornaments.WallLamp(wall.Mount(job.Add(Work.WallLights, wall.Normal).Sketch, at, 0.1f));
            }
        }
    }

    private static void AddBars(Sketch frame, Surface wall, Opening opening, Polygon shape, Color color)
    {
        var (min, max) = (shape.Min, shape.Max);
        // Bars stand only between panes: 3 panes across a width of 1.2 give bars at 0.4 and 0.8,
        // and a single pane gives none. Both pane counts must be at least 1, since a count of 0
        // makes Enumerable.Range throw.
        var uprights = Enumerable.Range(1, opening.Panes.Across - 1)
            .Select(i => float.Lerp(min.X, max.X, (float)i / opening.Panes.Across))
            .Select(x => Polygon.Rectangle(x - Bar / 2, min.Y, x + Bar / 2, max.Y));
        var rails = Enumerable.Range(1, opening.Panes.Up - 1)
            .Select(i => float.Lerp(min.Y, max.Y, (float)i / opening.Panes.Up))
            .Select(y => Polygon.Rectangle(min.X, y - Bar / 2, max.X, y + Bar / 2));
        wall.Plate(frame.Trim, uprights.Concat(rails).Within(shape), PaneDepth - 0.04f, PaneDepth + 0.06f, color);
        // A round opening has no point near the corner of its bounding box, so it gets no straight
        // sill.
        var hasSquareFoot = shape.Points.Any(point => Vector2.Distance(point, min) < 0.01f);
        if (hasSquareFoot)
        {
            var sill = Polygon.Rectangle(min.X - 0.22f, min.Y - Casing - 0.02f, max.X + 0.22f, min.Y - 0.02f);
            wall.Plate(frame.Trim, [sill], 0, Front + 0.1f, color);
        }
    }

    private static void Glaze(Job job, Surface wall, Opening opening, Polygon shape)
    {
        var sketch = job.Add(Work.WindowGlass, wall.Normal).Sketch;
        DrawGlass(sketch, wall, shape, PaneDepth, job.Palette.Glass);
        // These are the left edges of shutters 0.4 wide. Each stays 0.02 clear of the casing: one
        // ends at Min.X - 0.15, the other starts at Max.X + 0.15.
        float[] shutters = opening.HasShutters ? [shape.Min.X - Casing - 0.42f, shape.Max.X + Casing + 0.02f] : [];
        foreach (var left in shutters)
        {
            var shutter = Polygon.Rectangle(left, shape.Min.Y, left + 0.4f, shape.Max.Y + 0.04f);
            wall.Plate(sketch[Finish.Door], [shutter], 0.05f, Front - 0.02f, job.Palette.Door);
            wall.Film(sketch[Finish.Door], [shutter.Shrunk(0.08f)], Front - 0.01f, job.Palette.Door.Times(0.82f));
        }

        if (opening.HasFlowerBox)
        {
            var under = new Vector2((shape.Min.X + shape.Max.X) / 2, shape.Min.Y - 0.42f);
            Plants.FlowerBox(shape.Size.X + 0.1f)(wall.Mount(sketch, under, Front + 0.1f));
        }
    }

    /// <summary>Toy glass: not see-through, lighter toward the bottom, with two glints across it.</summary>
    private static void DrawGlass(Sketch sketch, Surface wall, Polygon shape, float depth, Color color)
    {
        // Positions and colours are both made from this one reversed list, so they pair up by
        // index.
        var corners = shape.Points.Reverse().ToArray();
        var (low, high) = (color.Lighter(0.25f), color.Times(0.72f));
        sketch.Glow.Face(
            [.. corners.Select(point => wall.At(point, depth))],
            [.. corners.Select(point => Color.Lerp(low, high, (point.Y - shape.Min.Y) / shape.Size.Y))]);
        wall.Film(sketch.Plain, [shape], depth - 0.01f, color);
        var across = Vector2.Normalize(new Vector2(1, -0.8f));
        var middle = Vector2.Dot(across, shape.Center);
        foreach (var (from, to) in new[] { (-0.3f, -0.1f), (-0.02f, 0.05f) })
        {
            // Clip keeps the side where the dot product is at most the limit. The second call
            // negates both, which keeps what lies above the lower limit, and a slanted band
            // remains.
            var glint = shape.Clip(across, middle + to).Clip(-across, -middle - from);
            wall.Film(sketch.Glow, [glint], depth + 0.008f, color.Lighter(0.5f));
        }
    }

    private static void HangDoor(Job job, Surface wall, Opening opening, Polygon shape)
    {
        var sketch = job.Add(Work.Doors, wall.Normal).Sketch;
        var (color, middle) = (job.Palette.Door, shape.Min.Y + shape.Size.Y * 0.5f);
        // In a door that stands at 0 and is 2 high, the panel fills 0.2 to 0.85, the glass 1.2 to
        // 1.8, and the knob sits between them at 1.
        var field = shape.Shrunk(0.2f);
        wall.Plate(sketch[Finish.Door], [shape], 0, PaneDepth, color);
        wall.Plate(
            sketch[Finish.Door],
            [field.Clip(Vector2.UnitY, middle - 0.15f)],
            PaneDepth,
            PaneDepth + 0.03f,
            color.Times(0.85f));
        DrawGlass(sketch, wall, field.Clip(-Vector2.UnitY, -middle - 0.2f), PaneDepth + 0.02f, job.Palette.Glass);
        sketch.Plain.Sphere(
            wall.At(new Vector2(shape.Max.X - 0.2f, middle), PaneDepth + 0.06f), 0.075f, Stock.Brass, 6);
        if (opening.HasStormDoor)
        {
            var storm = job.Add(Work.StormDoors, wall.Normal).Sketch[Finish.Door];
            // The storm door is an open frame with a low kick plate and a thin rail, so the door
            // behind it stays visible.
            var kick = shape.Shrunk(0.1f).Clip(Vector2.UnitY, shape.Min.Y + 0.4f);
            var rail = shape.Shrunk(0.1f).Clip(Vector2.UnitY, middle + 0.16f).Clip(-Vector2.UnitY, -middle - 0.08f);
            wall.Plate(
                storm,
                [.. shape.Without(shape.Shrunk(0.1f)), kick, rail],
                Front - 0.07f,
                Front - 0.02f,
                color.Lighter(0.4f));
        }
    }
}
