using Dwellora.Content.Houses.Geometry;

namespace Dwellora.Content.Houses.Setting;

/// <summary>
/// Works out how the camera frames a house, and each of its pieces, in the space that the HUD leaves.
/// </summary>
internal sealed class Viewfinder
{
    /// <summary>From the camera to the point that it looks at.</summary>
    public const float Distance = 36;

    /// <summary>Degrees that the camera looks down when the rig is level.</summary>
    public const float Pitch = 22;

    /// <summary>
    /// The rig rests looking along negative z; turned so, a house shows it its front and its right side.
    /// </summary>
    public const float HouseTurn = 180 + Obliqueness;

    /// <summary>Centres the picture between the top bar and the house strip.</summary>
    public const float ViewShift = (BottomBars - TopBar) / 2 / ScreenHeight;

    /// <summary>Centres the picture between the top bar and the bottom, where the sheets stand in a column aside.</summary>
    public const float ColumnViewShift = -TopBar / 2 / ScreenHeight;

    /// <summary>How many times taller the free part of the screen is where the sheets stand in a column aside.</summary>
    public const float ColumnHeightGain = (ScreenHeight - TopBar) / (ScreenHeight - TopBar - BottomBars);

    /// <summary>Units from a side of the screen to the inner edge of its column of buttons.</summary>
    public const float SideColumns = 94;

    private const float ScreenHeight = 960;
    private const float TopBar = 110;
    private const float BottomBars = 360;

    /// <summary>Degrees by which a face is seen from the side rather than squarely.</summary>
    private const float Obliqueness = 26;

    /// <summary>How far the camera leaves the middle of the house for the piece being built.</summary>
    private const float Following = 0.5f;

    /// <summary>
    /// Half the free part of the screen, in UI units: between the top bar and the house strip, and between the
    /// columns of buttons at the sides.
    /// </summary>
    public static readonly Vector2 Window = new(176, 232);

    /// <summary>Half the part of the screen that the plot may fill; its edges may pass under the side buttons.</summary>
    private static readonly Vector2 GroundWindow = new(250, 232);

    /// <summary>Degrees from squarely in front at which a piece may be seen, the best first.</summary>
    private static readonly float[] Bearings = [-Obliqueness, Obliqueness, 0, -55, 55];

    /// <summary>What lies on the ground can be seen from behind as well.</summary>
    private static readonly float[] AllRound = [.. Bearings, -100, 100, -140, 140, 180];

    private readonly float lookHeight;
    private readonly List<Shell> shells;

    public Viewfinder(List<Bounds> building, List<Shell> shells, (float Width, float Depth) plot)
    {
        this.shells = shells;
        House = building.Aggregate((all, next) => all.Including(next));
        lookHeight = House.Max.Y * 0.4f;
        PlotRadius = MathF.Max(plot.Width, plot.Depth) / 2;
        var corners = building.SelectMany(Corners).ToList();
        var fence = Polygon.Regular(8, PlotRadius * 1.02f).Points.Select(point => point.AtHeight(0));
        var near = FitAllRound(corners, lookHeight, Window);
        var finishedHeight = House.Max.Y * 0.3f;
        var wide = Enumerable.Max(
        [
            FitAllRound(corners, finishedHeight, Window), FitAllRound([.. fence], finishedHeight, GroundWindow),
            near * 1.08f,
        ]);
        var tall = FitAllRound(corners, finishedHeight, Window with { X = float.PositiveInfinity });
        Headroom = Slope(wide) / Slope(tall);
        Settings = new CameraSettings
        {
            FOVRange = new Vector2(near * 0.55f, wide * 1.3f),
            startFOV_OnHouseSelect = wide,
            startFOV_OnHouseSelect_IPad = wide,
            targetFovOnLayerComplete = near * 1.05f,
            targetFovOnCompletion = wide,
            targetFovOnCompletion_Ipad = wide,
            targetFovLayerStart = near * 0.86f,
            cameraStartPosition_Y = lookHeight,
            cameraCompletionPosition_Y = finishedHeight,
        };
    }

    /// <summary>Where the camera sits in its holder.</summary>
    public static Vector3 CameraOffset => Vector3.Transform(-Vector3.UnitZ * Distance, Rotations.Euler(Pitch, 0, 0));

    public Bounds House { get; }

    /// <summary>
    /// How many times larger the finished house may be drawn before its height fills the window, where the screen
    /// leaves it the width.
    /// </summary>
    public float Headroom { get; }

    public float PlotRadius { get; }

    public CameraSettings Settings { get; }

    /// <summary>
    /// Looks at a piece from a little to the side of the way it faces, and from higher up the flatter it lies.
    /// Where the house is in the way, the camera goes round until it is not.
    /// </summary>
    public Viewpoint Of(Bounds piece, Vector3 normal)
    {
        var isLow = piece.Max.Y < 1;
        var tilt = isLow ? 10 : 14 * normal.Y * normal.Y;
        var facing = float.RadiansToDegrees(MathF.Atan2(-normal.X, -normal.Z));
        var yaw = facing + (isLow ? AllRound : Bearings).FirstOrDefault(
            bearing => IsInSight(piece.Center, Rotations.Euler(Pitch + tilt, facing + bearing, 0)), Bearings[0]);
        var rotation = Rotations.Euler(tilt, yaw, 0);
        var focus = Vector3.Lerp(Vector3.UnitY * lookHeight, piece.Center, Following);

        // The rig cannot rise, so it slides along the line of sight until the focus is on it.
        var sight = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Pitch + tilt, yaw, 0));
        var holder = Vector3.Transform(Vector3.UnitY * lookHeight, rotation);
        var position = focus + sight * ((holder.Y - focus.Y) / sight.Y) - holder;
        var fit = Fit(Corners(piece), position, rotation, lookHeight, Window);
        return new Viewpoint(position, rotation, MathF.Max(fit * 1.1f, Settings.targetFovLayerStart));
    }

    private static float Slope(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    private static IEnumerable<Vector3> Corners(Bounds bounds) =>
        Enumerable.Range(0, 8).Select(i => bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));

    private static float FitAllRound(List<Vector3> points, float height, Vector2 window) => Enumerable.Range(0, 12)
        .Max(step => Fit(points, Vector3.Zero, Rotations.Euler(0, step * 30, 0), height, window));

    /// <summary>The narrowest field of view that shows every point within a window from a pose of the rig.</summary>
    private static float Fit(
        IEnumerable<Vector3> points, Vector3 position, Quaternion rotation, float height, Vector2 window)
    {
        var eye = position + Vector3.Transform(CameraOffset + Vector3.UnitY * height, rotation);
        var inverse = Quaternion.Inverse(rotation * Rotations.Euler(Pitch, 0, 0));
        var slope = points
            .Select(point => Vector3.Transform(point - eye, inverse))
            .Max(seen => MathF.Max(MathF.Abs(seen.X) / window.X, MathF.Abs(seen.Y) / window.Y) / seen.Z);
        return 2 * float.RadiansToDegrees(MathF.Atan(slope * ScreenHeight / 2));
    }

    private bool IsInSight(Vector3 point, Quaternion view)
    {
        const float Stride = 0.7f;
        var toCamera = Vector3.Transform(-Vector3.UnitZ, view);
        for (var distance = Stride; distance < 2 * PlotRadius; distance += Stride)
        {
            var probe = point + toCamera * distance;
            if (probe.Y < House.Max.Y && shells.Exists(shell => shell.Encloses(probe)))
            {
                return false;
            }
        }

        return true;
    }
}
