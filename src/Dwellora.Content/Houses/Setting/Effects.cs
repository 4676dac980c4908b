/*
 * Makes the nodes that carry the particle effects of building. The settings Cloud and Bits are
 * templates: each effect copies one using a with expression and changes what differs, then an
 * Emitter overload puts the result on a new node. The particle meshes are built once and shared by
 * the emitters. Puffs and celebrations wait to be played, while the two kinds of smoke start when
 * their node is enabled.
 */
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Setting;

/// <summary>The particle effects of building.</summary>
internal static class Effects
{
    private static readonly Mesh Ball = Shape(mesh => mesh.Sphere(Vector3.Zero, 0.5f, Color.White));
    private static readonly Mesh Chip = Shape(mesh => mesh.Box(Vector3.Zero, new(1, 0.14f, 0.6f), Color.White));

    /// <summary>
    /// Every second of the ten points is drawn in from 0.5 to 0.24, which leaves a star with five
    /// tips.
    /// </summary>
    private static readonly Mesh Star = Shape(mesh =>
    {
        var points = Polygon.Regular(10, 0.5f).Points.Select((point, i) => point * (i % 2 == 0 ? 1 : 0.48f));
        mesh.Prism(new Polygon(points), -0.07f, 0.07f, Color.White);
    });

    private static readonly Color[] Gold = [Stock.Brass, Stock.Lamplight, Color.White];
    private static readonly Color[] Festive =
        [.. new[] { 0xFF5A5F, 0xFFC533, 0x3FBF5F, 0x2F9BFF, 0xB45CFF, 0xFFFFFF }.Select(Color.Hex)];

    private static readonly ParticleSettings Cloud = new()
    {
        Burst = 12,
        Life = (0.35f, 0.65f),
        Speed = (2.5f, 5),
        Size = (0.35f, 0.7f),
        Spread = new(0.35f, 0.15f, 0.35f),
        Push = new(0, 1.8f, 0),
        Drag = 4.5f,
        Colors = [Color.White, Color.Hex(0xFFF3DF)],
    };

    /// <summary>
    /// Sets no colours, so each effect based on it supplies its own.
    /// </summary>
    private static readonly ParticleSettings Bits = new()
    {
        Burst = 12,
        Life = (0.5f, 0.85f),
        Speed = (1.8f, 3.6f),
        Size = (0.16f, 0.3f),
        Spread = new(0.35f),
        Push = new(0, 4.2f, 0),
        Gravity = 13,
        Spin = 600,
    };

    /// <summary>
    /// A puff's node. Playing its emitter also plays the one below it, which adds flying bits to the cloud.
    /// </summary>
    public static Node Of(Puff puff) => puff switch
    {
        Puff.Sawdust =>
            Emitter(puff, Ball, Cloud, Emitter(puff, Chip, Bits with { Colors = [Stock.Timber, Stock.Plywood] })),
        Puff.Fluff => Emitter(puff, Ball, Cloud with { Burst = 16, Colors = [Color.White, Stock.Batt.Lighter(0.6f)] }),
        Puff.Dust => Emitter(puff, Ball, Cloud),
        Puff.Whiff => Emitter(puff, Ball, Cloud with { Burst = 7, Size = (0.2f, 0.42f) }),
        Puff.Earth => Emitter(puff, Ball, Cloud, Emitter(puff, Ball, Bits with { Colors = [Stock.Earth, Stock.Mud] })),
        Puff.Leaves => Emitter(
            puff,
            Chip,
            Bits with { Burst = 22, Gravity = 7, Drag = 1.5f, Colors = [Color.Hex(0x4FB04F), Color.Hex(0xA6E36B)] }),
        _ => Emitter(puff, Star, Bits with { Gravity = 5, Drag = 2, Size = (0.25f, 0.45f), Colors = Gold }),
    };

    /// <summary>
    /// Starts from the middle of the house and spreads in proportion to its size.
    /// </summary>
    public static Node LayerDone(Bounds house) => Celebration("LayerDone", Star, house.Center, Bits with
    {
        Burst = 46,
        Life = (0.8f, 1.4f),
        Speed = (4, 8),
        Size = (0.35f, 0.7f),
        Spread = house.Extents * 0.9f,
        Gravity = 4,
        Drag = 1.8f,
        Spin = 300,
        Colors = Gold,
    });

    /// <summary>
    /// Bursts from a flat area at the height of the house's top, since the spread has no height. A
    /// rate of 60 over 1.6 seconds adds about 96 chips to the first 130.
    /// </summary>
    public static Node HouseDone(Bounds house) => Celebration("HouseDone", Chip, Vector3.UnitY * house.Max.Y, Bits with
    {
        Burst = 130,
        Rate = 60,
        Duration = 1.6f,
        Life = (2, 3.2f),
        Speed = (5, 12),
        Size = (0.25f, 0.45f),
        Spread = house.Extents * new Vector3(0.6f, 0, 0.6f),
        Gravity = 5,
        Drag = 1.7f,
        Colors = Festive,
    });

    /// <summary>
    /// Has no burst and no end, so it smokes for as long as its node is active. At 2.5 a second and
    /// a life of at most 2.4 seconds, about six balls are in the air at once.
    /// </summary>
    public static Node ChimneySmoke() => Emitter("ChimneySmoke", Ball, playsOnEnable: true, Cloud with
    {
        Burst = 0,
        Rate = 2.5f,
        Duration = float.PositiveInfinity,
        Life = (1.8f, 2.4f),
        Speed = (0.05f, 0.15f),
        Spread = new(0.06f),
        Push = new(0.2f, 0.75f, 0),
        Drag = 0,
    });

    public static Node SpraySmoke()
    {
        var node = Emitter(
            "Smoke",
            Ball,
            playsOnEnable: true,
            Cloud with { Burst = 4, Rate = 24, Duration = 0.4f, Speed = (1, 2), Push = new(0, 5, 0) });
        // The last balls appear at 0.4 seconds and live up to 0.65, so all are gone by 1.05,
        // before the node is destroyed. Raising the duration or life means raising this too.
        node.Add(new ShortLived { Seconds = 1.2f });
        return node;
    }

    /// <summary>
    /// The node is returned inactive and does not play on being enabled, so the caller has to
    /// activate it and then play its emitter.
    /// </summary>
    private static Node Celebration(string name, Mesh mesh, Vector3 position, ParticleSettings settings)
    {
        var node = Emitter(name, mesh, playsOnEnable: false, settings);
        (node.LocalPosition, node.IsActive) = (position, false);
        return node;
    }

    /// <summary>
    /// Names the node after the puff and hangs the companion, if there is one, beneath it, where
    /// playing the parent reaches it.
    /// </summary>
    private static Node Emitter(Puff puff, Mesh mesh, ParticleSettings settings, Node? companion = null)
    {
        var node = Emitter(puff.ToString(), mesh, playsOnEnable: false, settings);
        companion?.SetParent(node);
        return node;
    }

    private static Node Emitter(string name, Mesh mesh, bool playsOnEnable, ParticleSettings settings)
    {
        var node = new Node(name);
        node.Add(new ParticleEmitter(settings) { Mesh = mesh, PlaysOnEnable = playsOnEnable, Glow = 0.8f });
        return node;
    }

    /// <summary>
    /// Runs the drawing on a fresh builder, once for each static field that calls it.
    /// </summary>
    private static Mesh Shape(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build("Particle");
    }
}
