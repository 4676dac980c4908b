namespace Dwellora.Engine.Graphics;

/// <summary>Looks along its node's forward axis. The main camera's view fills the screen behind the UI.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Set by a host that can draw: renders a camera's view, without UI, at a size in pixels.</summary>
    public static Func<Camera, int, int, Texture>? Capturer { get; set; }

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Raises the picture by this share of its height, to centre it in the space that the UI leaves.</summary>
    public float ViewShift { get; set; }

    /// <summary>Moves the picture right by this share of its width, to centre it beside a column of the UI.</summary>
    public float SideShift { get; set; }

    /// <summary>How many times larger than its field of view says the view is drawn, where the UI leaves room.</summary>
    public float Magnification { get; set; } = 1;

    public float NearPlane { get; init; } = 1;

    public float FarPlane { get; init; } = 400;

    /// <summary>The backdrop at the top of the view.</summary>
    public Color SkyColor { get; set; } = Color.Hex(0x6EC6FF);

    /// <summary>The backdrop at the horizon, which far things fade into.</summary>
    public Color HorizonColor { get; set; } = Color.Hex(0xE4F6FF);

    /// <summary>From the world to the camera's space.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>From the camera's space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var halfView = MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2) / Magnification;
        var projection =
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(halfView), aspect, NearPlane, FarPlane);
        projection.M31 = 2 * SideShift;
        projection.M32 = 2 * ViewShift;
        return projection;
    }

    /// <summary>Where a world point shows on the screen, in UI units.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection(Screen.Size.X / Screen.Size.Y));
        return (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    /// <summary>A picture of the view, without UI. A host that cannot draw gives plain sky.</summary>
    public Texture Capture(int width, int height) =>
        Capturer?.Invoke(this, width, height) ?? Texture.Filled(width, height, SkyColor);

    protected override void OnEnable() => Main = Node.Tag == MainTag ? this : Main;

    protected override void OnDisable() => Main = Main == this ? null : Main;
}
