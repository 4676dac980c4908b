using Dwellora.Content.Houses.Tools;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Setting;

/// <summary>
/// What the gameplay scene holds for any house to be shown and built: the camera rig, spray guns and smoke.
/// </summary>
public sealed class Stage
{
    /// <summary>Degrees for each pixel dragged, times the frames in a second.</summary>
    private const float DragSpeed = 22;

    public Stage()
    {
        var rig = CreateRig(out var camera);
        Rotator = rig.Add(new CameraRotator { rotSpeed = DragSpeed });
        rig.Add(new HouseRotator { speed = DragSpeed });
        camera.Node.Add(new Zoom());
        camera.Node.Add(new ViewFraming(camera));

        var guns = new Node("SprayGuns");
        SprayGuns =
        [
            .. new[] { Stock.Tape, Stock.Wrap }
                .Select(color => guns.AddChild(ToolModels.SprayGun(color)).Require<FollowTarget>()),
        ];
        Roots = [rig, guns];
    }

    /// <summary>To come first in the scene: the house manager needs the camera awake.</summary>
    public Node[] Roots { get; }

    public CameraRotator Rotator { get; }

    public FollowTarget[] SprayGuns { get; }

    public Template Smoke { get; } = new("Smoke", Effects.SpraySmoke);

    /// <summary>
    /// The bare rig: a root whose first child takes the house's light and whose second holds the camera.
    /// </summary>
    public static Node CreateRig(out Camera camera)
    {
        var rig = new Node("CameraRig") { LocalEuler = new Vector3(0, 180, 0) };
        rig.AddChild(new Node("LightHolder"));
        var eye = rig.AddChild(new Node("CameraHolder")).AddChild(new Node("MainCamera")
        {
            Tag = Camera.MainTag,
            LocalPosition = Viewfinder.CameraOffset,
            LocalEuler = new Vector3(Viewfinder.Pitch, 0, 0),
        });
        camera = eye.Add(new Camera { ViewShift = Viewfinder.ViewShift, NearPlane = 3 });
        return rig;
    }
}
