/*
 * Builds each tool as a root node with drawn parts under it and the components that move or tint
 * it. The public methods share Part, which turns a drawing function into a child node with a mesh.
 * Parts are made before the components that refer to them: ToolTint needs a part's renderer, and
 * the followers of the sheet roll and the spray gun need an animator that sits on a part.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Tools;

/// <summary>
/// The tools. Each touches its work at its origin; rollers, trowels and guns face it along positive z.
/// </summary>
internal static class ToolModels
{
    private const float RollerWidth = 1.3f;
    private const float RollerRadius = 0.2f;

    private static readonly Color Grip = Color.Hex(0xFF7A3D);
    /// <summary>
    /// Shared by the parts of all tools; ToolTint has a renderer take its own material before it
    /// sets a colour.
    /// </summary>
    private static readonly Material Paintwork = new("Tool");

    /// <summary>
    /// The follower becomes a component of this tool, so each call needs a new one.
    /// </summary>
    public static Node Roller(string name, FollowTarget follower, string tag = "")
    {
        var tool = new Node(name) { Tag = tag };
        // Set back by the sleeve's radius, so that the sleeve's surface, not its middle, touches
        // the work at the origin.
        var axle = new Vector3(0, 0, -RollerRadius);
        var handle = Part(tool, "Head", axle, mesh =>
        {
            var edge = RollerWidth / 2 + 0.1f;
            // Runs through the sleeve, round one end, back to the middle and on to the grip; at
            // 0.75 from the middle it clears the sleeve by 0.1.
            Vector3[] wire =
                [new(-edge, 0, 0), new(edge, 0, 0), new(edge, 0, -0.4f), new(0, 0, -0.55f), new(0, 0, -0.85f)];
            // Pairs each point with the next, so five points give four rods, with a ball to close
            // each joint.
            foreach (var (from, to) in wire.Zip(wire.Skip(1)))
            {
                mesh.Cylinder(from, to, 0.045f, Stock.Steel, 6);
                mesh.Sphere(to, 0.05f, Stock.Steel, 6);
            }

            mesh.Cylinder(wire[^1], new(0, 0, -1.6f), 0.1f, Grip);
            mesh.Cylinder(new(0, 0, -0.8f), new(0, 0, -0.9f), 0.13f, Stock.Iron);
            mesh.Sphere(new Vector3(0, 0, -1.6f), 0.12f, Stock.Iron);
        });
        // The part's origin lies on the axle, so the handle tilts about it while the sleeve stays
        // put.
        handle.LocalEuler = new Vector3(-52, 0, 0);
        var sleeve = Part(tool, "Sleeve", axle, mesh =>
        {
            mesh.Cylinder(new(-RollerWidth / 2, 0, 0), new(RollerWidth / 2, 0, 0), RollerRadius, Color.White, 12);
            // Narrower than the sleeve and 0.04 longer at each end, so it shows only there, as a
            // darker core.
            mesh.Cylinder(
                new(-RollerWidth / 2 - 0.04f, 0, 0),
                new(RollerWidth / 2 + 0.04f, 0, 0),
                0.13f,
                Color.White.Times(0.45f));
        });
        // Only the sleeve takes the coat's colour; the handle keeps its own.
        tool.Add(new ToolTint { Tool = tool.Add(follower), Surface = sleeve.Require<MeshRenderer>() });
        return tool;
    }

    public static Node Trowel(string name)
    {
        var tool = new Node(name);
        Part(tool, "Blade", new(0, 0, -0.08f), mesh =>
        {
            mesh.Prism(Polygon.Of((-0.5f, -0.55f), (0, -0.7f), (0.5f, -0.55f), (0, 0.65f)), -0.03f, 0, Stock.Steel);
            mesh.Cylinder(new(0, -0.45f, 0), new(0, -0.6f, -0.35f), 0.05f, Stock.Iron, 6);
            mesh.Cylinder(new(0, -0.55f, -0.35f), new(0, -1.35f, -0.45f), 0.11f, Grip);
        });

        // The step gives the load a scale of (25, 25, 45) and then shrinks it away.
        var load = Part(
            tool,
            "Load",
            new(0, 0.1f, -0.15f),
            mesh => mesh.Sphere(Vector3.Zero, new Vector3(0.014f, 0.017f, 0.005f), Color.White));
        // The tint goes to the load, not the blade. At the step's first scale the load's radii
        // come to 0.35, 0.425 and 0.225.
        tool.Add(new ToolTint { Tool = tool.Add(new FollowTarget()), Surface = load.Require<MeshRenderer>() });
        return tool;
    }

    /// <summary>A roll that travels along z, about an axle.</summary>
    public static Node Tape(string name, Vector3 axle)
    {
        var tool = new Node(name);
        Part(tool, "Roll", Vector3.Zero, mesh =>
        {
            // Each narrower cylinder reaches 0.01 farther at both ends than the one around it, so
            // its end shows as a ring instead of lying in the same plane.
            mesh.Cylinder(axle * -0.11f, axle * 0.11f, 0.3f, Stock.Tape, 14);
            mesh.Cylinder(axle * -0.12f, axle * 0.12f, 0.2f, Stock.Sand, 12);
            mesh.Cylinder(axle * -0.13f, axle * 0.13f, 0.15f, Stock.Earth, 12);
        });
        tool.Add(new FollowTarget());
        return tool;
    }

    /// <summary>
    /// The length is that of the sheeting alone; the core adds 0.16 at each end, so a roll of 2.8
    /// measures 3.12 over all.
    /// </summary>
    public static Node SheetRoll(string name, float length, Vector3 axle)
    {
        var tool = new Node(name);
        var roll = Part(tool, "Roll", Vector3.Zero, mesh =>
        {
            var (end, side) = (axle * length / 2, Vector3.UnitZ * 0.2f);
            mesh.Cylinder(-end, end, 0.22f, Stock.Wrap.Times(0.92f), 12);
            mesh.Cylinder(-end - axle * 0.16f, end + axle * 0.16f, 0.1f, Stock.Sand);
            // A strip along the surface, off the axle, makes the turning visible on an otherwise
            // round roll.
            mesh.Cylinder(side - end, side + end, 0.035f, Color.White, 4);
        });
        // One whole turn per cycle, so the loop closes without a jump. It turns the part, not the
        // root, whose rotation it leaves alone.
        var turning =
            new AnimationClip("Roll", 0.45f, (node, t) => node.LocalRotation = Rotations.About(axle, 360 * t));
        tool.Add(
            new WaterSheetRoller
            {
                anim = roll.Add(new Animator(AnimatorController.Playing(turning with { Loops = true }))),
            });
        return tool;
    }

    /// <summary>Switched off until a step needs it.</summary>
    public static Node SprayGun(Color color)
    {
        // The gun's nozzle stays this far back from the work at the origin, and the jet spans the
        // gap.
        const float Standoff = -0.9f;
        var tool = new Node("SprayGun") { IsActive = false };

        // The tilt is given as whole angles, so the gun sits in its mount turned back by those of the level pose.
        var mount = tool.AddChild(new Node("Mount") { LocalEuler = PaintGunRotate.LevelPose });
        // Cancels the mount's rotation while that is LevelPose, so the gun then points straight
        // along z; any other pose shows as its difference from level.
        var level = mount.AddChild(new Node("Level") { LocalRotation = Quaternion.Inverse(mount.LocalRotation) });
        // Hangs from the root, not the mount, so it stays on the point of work however the gun
        // tilts.
        Part(tool, "Splash", Vector3.Zero, mesh => mesh.Sphere(Vector3.Zero, 0.3f, Stock.Foam.Lighter(0.4f)));
        Part(level, "Gun", new(0, 0, Standoff), mesh =>
        {
            mesh.Cylinder(new(0, 0, -0.3f), Vector3.Zero, 0.1f, Stock.Brass, 8, 0.05f);
            mesh.BevelledBox(new(0, 0, -0.65f), new(0.26f, 0.3f, 0.75f), 0.06f, color);
            mesh.Beam(new(0, -0.05f, -0.85f), new(0, -0.65f, -1.05f), 0.18f, 0.22f, Stock.Iron);
            mesh.Lathe(new(0, 0.12f, -0.6f), 10, Stock.Steel, (0.07f, 0), (0.22f, 0.16f), (0.22f, 0.55f), (0, 0.6f));
        });
        var jet = Part(level, "Jet", new(0, 0, Standoff), mesh =>
            mesh.Cylinder(Vector3.Zero, new(0, 0, -Standoff), 0.04f, Stock.Foam.Lighter(0.4f), 8, 0.42f));
        // Swells the jet only across its length; z stays at 1, so it still ends at the work.
        var states = new AnimatorController(
            new AnimationClip(
                "Spray",
                0.12f,
                (node, t) => node.LocalScale = new Vector3(new Vector2(0.8f + 0.3f * Motions.Swell(t)), 1))
            {
                When = (FollowTarget.SprayParameter, true),
                Loops = true,
            });
        tool.Add(
            new FollowTarget
            {
                destroyOnEnable = false,
                useParentTransform = false,
                anim = jet.Add(new Animator(states)),
            });
        tool.Add(new PaintGunRotate { enableRotation = true });
        return tool;
    }

    /// <summary>
    /// Draws in the part's own space: coordinates in the drawing count from the given position,
    /// which is also the pivot for a later rotation.
    /// </summary>
    private static Node Part(Node tool, string name, Vector3 position, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        var part = tool.AddChild(new Node(name) { LocalPosition = position });
        part.Add(new MeshRenderer(mesh.Build(name), Paintwork));
        return part;
    }
}
