namespace Dwellora;

/// <summary>A tool that follows and faces the piece being worked on, at a scale that suits the house.</summary>
public class FollowTarget : Component
{
    public const string SprayParameter = "Spray";
    public const string PaintTag = "Paint";

    private const float SpraySeconds = 1;

    /// <summary>The target's axis to face along, unless its parent's is used.</summary>
    public LookAtAxis axis;

    public Node? target;

    /// <summary>Units a second; 0 or less sticks to the target.</summary>
    public float speed = -1;

    public float destroyTime;

    /// <summary>Whether it destroys itself <see cref="destroyTime"/> seconds after it starts.</summary>
    public bool destroyOnEnable = true;

    /// <summary>Whether it faces along the right axis of the target's parent.</summary>
    public bool useParentTransform = true;

    public Animator? anim;
    public bool useCustomScale;
    public Vector3 customScale;

    private static readonly Vector3 scaleDown = new(0.75f);
    private static readonly Vector3 scalePaintRoller5 = new(0.55f);
    private static readonly Vector3 scaleUp = Vector3.One;
    private static readonly Vector3 scaleHouse4 = new(0.7f);

    public enum LookAtAxis
    {
        Forward,
        Backward,
        Right,
        Left,
        Up,
        Down,
    }

    /// <summary>Hides the tool after a time if it may, and otherwise keeps it in hand.</summary>
    public void SetDestroy(float time, bool canDisable)
    {
        destroyTime = time;
        CancelCall(nameof(DisableObject));
        if (canDisable)
        {
            CallAfter(time, DisableObject);
        }
    }

    public void ActiveSpray()
    {
        Node.IsActive = true;
        anim?.SetBool(SprayParameter, true);
        CancelCall(nameof(DisableSprayAnimation));
        CallAfter(SpraySeconds, DisableSprayAnimation);
    }

    public void DisableSpray()
    {
        anim?.SetBool(SprayParameter, false);
        DisableObject();
    }

    /// <summary>Uses up the load on a trowel, its second child.</summary>
    public void ActiveCoatEffect()
    {
        Tween.StopAll(Node.Children[1]);
        Tweens.ScaleTo(Node.Children[1], new TweenSettings(scale: Vector3.Zero, time: 1, easetype: Ease.Linear));
    }

    protected override void OnStart()
    {
        Log.Info($"Selected House {UserPrefs.selectedHouse}");
        if (destroyOnEnable)
        {
            Node.Destroy(destroyTime);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists())
        {
            return;
        }

        var (direction, scale) = PoseAt(target, UserPrefs.selectedHouse);
        var reach = speed > 0 ? speed * GameTime.Delta : float.PositiveInfinity;
        Node.LocalScale = scale;
        Node.Forward = Maths.MoveTowards(Node.Forward, direction, reach);
        Node.Position = Maths.MoveTowards(Node.Position, target.Position, reach);
    }

    private (Vector3 Direction, Vector3 Scale) PoseAt(Node point, int house)
    {
        if (house != 2 && !useParentTransform)
        {
            return (AxisOf(point), house == 4 ? scaleHouse4 : useCustomScale ? customScale : scaleUp);
        }

        var scale = house switch
        {
            _ when useCustomScale => customScale,
            2 or 3 => scaleDown,
            5 when Node.Tag == PaintTag => scalePaintRoller5,
            _ => scaleUp,
        };
        return (house == 2 ? -point.Parent!.Right : point.Parent!.Right, scale);
    }

    private Vector3 AxisOf(Node point) => axis switch
    {
        LookAtAxis.Forward => point.Forward,
        LookAtAxis.Backward => -point.Forward,
        LookAtAxis.Right => point.Right,
        LookAtAxis.Left => -point.Right,
        LookAtAxis.Up => point.Up,
        _ => -point.Up,
    };

    private void DisableObject() => Node.IsActive = false;

    private void DisableSprayAnimation() => DisableSpray();
}
