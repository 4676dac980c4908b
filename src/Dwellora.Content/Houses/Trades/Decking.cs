/*
 * Draws decks and stairs as pieces added to a job, with larger work split into more pieces. A deck
 * gets its rim and posts, then joists, boards and railings, which leave openings where the plan's
 * stairs arrive. Stairs are drawn in a space of their own, with the origin at the top and the
 * flight descending along negative z, and Start turns and places them. Both share the drawing of
 * poles and rails.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Trades;

/// <summary>Decks, stairs and their railings.</summary>
internal static class Decking
{
    private const float PlankWidth = 0.36f;
    private const float PlankThickness = 0.08f;
    private const float JoistHeight = 0.2f;
    private const float RailHeight = 0.9f;
    /// <summary>
    /// The height aimed at for a step; the real one divides the drop evenly.
    /// </summary>
    private const float Rise = 0.22f;
    private const float Tread = 0.4f;

    public static void Build(Job job, Deck deck)
    {
        // The level is the middle of the joists. For a deck at height 1 it is 0.82: joists fill
        // 0.72 to 0.92 and the boards lie on them up to 1.
        var (outline, level) = (deck.Outline, deck.Height - PlankThickness - JoistHeight / 2);
        var color = Stock.DarkTimber.Lighter(0.15f);
        // A negative growth moves the rim 0.12 inside the deck's edge; the railings stand on the
        // same line.
        var rim = outline.Grown(-0.12f);
        foreach (var edges in rim.Edges.Split(deck.IsBalcony ? 1 : job.Steps(outline.Size.X + outline.Size.Y, 1.8f)))
        {
            var mesh = job.Add(Work.DeckFrame).Sketch.Plain;
            foreach (var (from, to) in edges)
            {
                mesh.Beam(from.AtHeight(level), to.AtHeight(level), 0.14f, JoistHeight, color);
                // The first point is skipped because the edge before ends there; otherwise each
                // corner would get two posts.
                foreach (var head in Drafting.Spread(from.AtHeight(level), to.AtHeight(level), 2.2f).Skip(1))
                {
                    // A deck's posts reach the ground at 0; a balcony has only stubs that end 0.15
                    // below its beams.
                    var foot = deck.IsBalcony ? level - 0.25f : 0;
                    mesh.Box(
                        head with { Y = (foot + level + 0.09f) / 2 },
                        new(0.22f, level + 0.09f - foot, 0.22f),
                        Stock.DarkTimber);
                }
            }
        }

        // True when z is the longer side. Boards run along the longer side and joists across them:
        // on a deck 3 by 5, boards run along z and joists along x.
        var runsAcross = outline.Size.X < outline.Size.Y;
        // The 0.19 is the rim's inset of 0.12 plus half its beam's 0.14, so joists end at the
        // beam's inner face.
        foreach (var joists in Slats(outline.Shrunk(0.19f), !runsAcross, 0.7f, 0.12f).Split(job.Steps(outline.Area, 5)))
        {
            var mesh = job.Add(Work.DeckFrame).Sketch.Plain;
            joists.ForEach(
                joist => mesh.Slab(joist, level - JoistHeight / 2, level + JoistHeight / 2, Stock.Iron, color));
        }

        var boards = Slats(outline, runsAcross, PlankWidth, PlankWidth - 0.03f);
        foreach (var planks in boards.Split(job.Steps(outline.Area, 1.6f)))
        {
            var mesh = job.Add(Work.DeckPlanks).Sketch.Plain;
            foreach (var plank in planks)
            {
                var tint = job.Palette.Deck.Varied(plank.Min.X, plank.Min.Y, 0.09f);
                mesh.Slab(plank, deck.Height - PlankThickness, deck.Height, tint);
            }
        }

        foreach (var side in deck.Railed)
        {
            var (left, right) = (rim.Corner(side), rim.Corner(side + 1));
            // Keeps the stretches farther than half a stair's width from the top of every stair,
            // so stairs 1.2 wide open a gap of 0.6 to either side. Without stairs the rail is
            // unbroken.
            var runs = Drafting.Runs(left.AtHeight(deck.Height), right.AtHeight(deck.Height), point =>
                job.Plan.Stairs.All(stairs => Vector3.Distance(stairs.Top, point) > stairs.Width / 2));
            foreach (var (from, to) in runs)
            {
                var normal = Polygon.Outward(left, right).AtHeight(0);
                DrawPoles(job.Add(Work.DeckPoles, normal).Sketch.Trim, from, to, job.Palette.Trim);
                DrawRails(job.Add(Work.DeckRails, normal).Sketch.Trim, from, to, job.Palette.Trim);
            }
        }
    }

    public static void Build(Job job, Stairs stairs)
    {
        var drop = stairs.Top.Y - stairs.Bottom;
        // The deck itself is the last step up, so there is one tread fewer than rises. If a drop
        // of 1.1 counts as 5 rises, it gets 4 treads and a rise of 0.22; a very low drop still
        // gets 2 treads.
        var treads = Math.Max(2, Drafting.Count(drop, Rise) - 1);
        var (rise, half) = (drop / (treads + 1), stairs.Width / 2);
        var turn = Rotations.Euler(0, stairs.Turn, 0);
        foreach (var x in new[] { -half + 0.1f, half - 0.1f })
        {
            var stringer = Start(Work.StairFrame).Plain;
            for (var i = 1; i <= treads; i++)
            {
                // Each box of the stringer starts under its tread and reaches 2.2 rises down, so
                // it overlaps the next one. The lowest are cut off at the ground: with the numbers
                // above, the fourth ends at -1.1 instead of -1.444.
                var top = -i * rise - PlankThickness;
                var bottom = MathF.Max(-drop, top - 2.2f * rise);
                stringer.Box(
                    new(x, (top + bottom) / 2, (0.5f - i) * Tread), new(0.14f, top - bottom, Tread), Stock.DarkTimber);
            }

            if (stairs.HasRails)
            {
                // Takes the sign of x, which puts the railing on the outer edge, not 0.1 inside it
                // like the stringer.
                var side = MathF.CopySign(half, x);
                var (head, foot) =
                    (new Vector3(side, 0, 0.12f), new Vector3(side, -treads * rise, (0.3f - treads) * Tread));
                DrawPoles(Start(Work.StairPoles).Trim, head, foot, job.Palette.Trim);
                DrawRails(Start(Work.StairRails).Trim, head, foot, job.Palette.Trim);
            }
        }

        // Reversed, so the treads are laid from the lowest up.
        foreach (var steps in Enumerable.Range(1, treads).Reverse().Split(job.Steps(treads, 1.2f)))
        {
            var mesh = Start(Work.StairPlanks).Plain;
            // The extra depth and the shift from 0.5 to 0.45 make a tread overhang its stringer
            // box by 0.04 in front and end flush behind.
            steps.ForEach(i => mesh.BevelledBox(
                new(0, -i * rise - PlankThickness / 2, (0.45f - i) * Tread),
                new(stairs.Width + 0.2f, PlankThickness, Tread + 0.04f),
                0.02f,
                job.Palette.Deck.Varied(i)));
        }

        Sketch Start(Work work) => job.Add(work, Vector3.Transform(-Vector3.UnitZ, turn)).Sketch.At(stairs.Top, turn);
    }

    /// <summary>Parallel strips over an outline, running along x or along z.</summary>
    private static List<Polygon> Slats(Polygon outline, bool alongZ, float spacing, float width)
    {
        // The axis points across the strips, the way they are spaced.
        var axis = alongZ ? Vector2.UnitX : Vector2.UnitY;
        var (start, length) = (Vector2.Dot(outline.Min, axis), Vector2.Dot(outline.Size, axis));
        var count = Drafting.Count(length, spacing);
        // The spacing stretches to fit a whole number of strips, and the width in proportion. If a
        // length of 3.5 gets 10 boards, the pitch is 0.35 instead of 0.36 and the width about 0.32
        // instead of 0.33.
        var half = width / spacing * length / count / 2;
        // Two opposite cuts leave the band within half a width of its middle, in the shape of the
        // outline there. Bands that miss the outline are dropped, and the farthest along the axis
        // comes first.
        return
        [
            .. Enumerable.Range(0, count)
                .Select(i => start + (i + 0.5f) * length / count)
                .Select(middle => outline.Clip(axis, middle + half).Clip(-axis, half - middle))
                .Where(slat => !slat.IsEmpty)
                .Reverse(),
        ];
    }

    private static void DrawPoles(MeshBuilder mesh, Vector3 from, Vector3 to, Color color)
    {
        foreach (var foot in Drafting.Spread(from, to, 1.6f))
        {
            // Reaches 0.07 below the foot, so the post sinks into the board under it, and 0.07
            // above RailHeight.
            mesh.Box(foot + new Vector3(0, RailHeight / 2, 0), new(0.16f, RailHeight + 0.14f, 0.16f), color);
            mesh.Sphere(foot + new Vector3(0, RailHeight + 0.14f, 0), 0.1f, color, 6);
        }
    }

    private static void DrawRails(MeshBuilder mesh, Vector3 from, Vector3 to, Color color)
    {
        var (low, high) = (Vector3.UnitY * 0.18f, Vector3.UnitY * (RailHeight - 0.08f));
        mesh.Beam(from + high, to + high, 0.13f, 0.09f, color);
        mesh.Beam(from + low, to + low, 0.08f, 0.07f, color);
        // The end points are left out because DrawPoles puts posts there.
        foreach (var foot in Drafting.Spread(from, to, 0.3f)[1..^1])
        {
            mesh.Beam(foot + low, foot + high, 0.06f, 0.06f, color);
        }
    }
}
