using System.Collections;

namespace Dwellora;

/// <summary>A water-proofing sheet, which fills a third at a time behind the roller that travels over it.</summary>
public sealed class WaterProofingFill : Component
{
    public const int StepsPerPiece = 3;

    /// <summary>A little over a third, so that three steps certainly fill a piece.</summary>
    public const float FillPerStep = 0.334f;

    public bool isForRoof;

    /// <summary>The share filled, or being filled, so far.</summary>
    public float targetFill;

    /// <summary>The material's fill rate when the piece is empty.</summary>
    public float yMin = -1;

    /// <summary>The material's fill rate when the piece is full.</summary>
    public float yMax = -1;

    /// <summary>The piece's own material, taken when it wakes.</summary>
    public Material? mat;

    /// <summary>The roller's way; from the piece itself to its first child unless set.</summary>
    public Node? rollerStart;

    public Node? rollerEnd;
    public string rollerPrefabName = "Roller1";

    /// <summary>The roller's rotation; without one it faces along its way.</summary>
    public Quaternion? targetRotation;

    public Mesh? mesh;

    /// <summary>Seconds for a whole piece at the current pace.</summary>
    private float time;

    private float timer;

    public bool isDone => targetFill >= 1;

    private static Node? Roller => References.Instance.roller.OrNull();

    /// <summary>Adds to the fill over some seconds, starting the progress at <paramref name="previous"/>.</summary>
    public void OnFill(float time, float targetFill, float previous, bool isStart)
    {
        (this.time, timer) = (time / targetFill, previous);
        this.targetFill += targetFill;
        if (Assets.Load<Template>(rollerPrefabName) is { } rollerPrefab)
        {
            TakeRoller(rollerPrefab);
            CancelCalls();
            CallAfter(time, isDone ? Roller!.DestroyNow : DisableOnDone);
        }

        StopRoutines();
        StartRoutine(Fill());
    }

    /// <summary>Takes the empty and full rates from the mesh's v coordinates.</summary>
    [EditorOperation]
    public void LoadUV()
    {
        var heights = Array.ConvertAll(Node.Require<MeshRenderer>().Mesh.Vertices.ToArray(), vertex => vertex.UV.Y);
        (yMin, yMax) = (heights.Min(), heights.Max());
    }

    [EditorOperation]
    public void WriteName() => rollerPrefabName = "RollerEH2";

    protected override void OnWake() => mat = Node.Require<MeshRenderer>().TakeOwnMaterial();

    protected override void OnStart() => ShowFill();

    private static void TakeRoller(Template template)
    {
        if (Roller?.Name != template.Name)
        {
            Roller?.DestroyNow();
            References.Instance.roller = template.Create();
            References.Instance.roller.Name = template.Name;
        }

        SetRolling(true);
    }

    private static void SetRolling(bool isRolling) => Roller?.Get<WaterSheetRoller>()?.anim.IsEnabled = isRolling;

    private static void DisableOnDone() => SetRolling(false);

    private void ShowFill() => mat!.SetFloat(Material.FillRateProperty, Maths.Lerp(yMin, yMax, timer));

    private IEnumerator Fill()
    {
        var (from, to) = ((rollerStart ??= Node).Position, (rollerEnd ??= Node.Children[0]).Position);
        while (targetFill > timer)
        {
            timer += GameTime.Delta / time;
            ShowFill();
            if (Roller is { } roller)
            {
                roller.Rotation = targetRotation ?? Rotations.Look(to - from);
                roller.Position = Maths.Lerp(from, to, timer);
                roller.IsActive = true;
            }

            yield return Wait.NextFrame;
        }
    }
}
