/*
 * Defines the kinds of building work and the animation that plays when one step of a layer is
 * laid. An Activity carries a slow and a fast figure and a Lay function, which takes a Step,
 * animates its piece, with a tool where there is one, and returns the place of the work. Coats and
 * paint go through Coat and Grow, tapes and door frames through Stretch, and water-proofing
 * through Sheet, which fills a piece in thirds. Reusable tools live in fields of References,
 * passed by ref so that Coat can replace them.
 */
namespace Dwellora;

public partial class HouseUpgrades
{
    private const float CoatSlow = 0.5f;
    private const float CoatFast = 0.25f;

    /// <summary>A fill rate at which a sheet is certainly whole.</summary>
    private const float FullSheet = 100;

    /// <summary>How far in front of the insulation its smoke rises.</summary>
    private const float SmokeOffset = 0.1f;

    private static readonly Vector3 TrowelLoad = new(25, 25, 45);

    private static readonly Activity WaterCoat =
        new(CoatSlow, CoatFast, step => Coat(step, "WaterCoatTool", ref Tools.waterCoatTool, step.Flat));

    private static readonly Activity WaterCoatRoof =
        new(CoatSlow, CoatFast, step => Coat(step, "WaterCoatRoofTool", ref Tools.waterCoatRoofTool, step.Flat));

    private static readonly Activity MudCoat =
        new(CoatSlow, CoatFast, step => Trowel(step, "MudCoatTool", ref Tools.mudTool));

    private static readonly Activity CementCoat =
        new(CoatSlow, CoatFast, step => Trowel(step, "CementCoatTool", ref Tools.cementTool));

    /// <summary>
    /// The lambda runs at each step, so the roller follows the house shown then; a step's own
    /// roller wins over the house's.
    /// </summary>
    private static readonly Activity FirstPaint = new(
        CoatSlow,
        CoatFast,
        step => Coat(step, step.OwnRoller ?? Rollers.Undercoat, ref Tools.rollerUndercoat, step.OwnStart));

    private static readonly Activity SecondPaint = new(CoatSlow, CoatFast, step =>
    {
        Log.Info($"Speed Divisible Factor {speedDivisibleFactor}");
        return Coat(step, Rollers.Paint, ref Tools.rollerPaint, step.Flat);
    });

    /// <summary>
    /// Shares the rollerPaint slot with SecondPaint. In house 4 that slot can hold RollerPaint2,
    /// and Coat then destroys it to bring out RollerUndercoat4Roof.
    /// </summary>
    private static readonly Activity RoofPaint = new(
        CoatSlow, CoatFast, step => Coat(step, step.OwnRoller ?? Rollers.Roof, ref Tools.rollerPaint, step.OwnStart))
    {
        ReportsRunningOut = false,
    };

    private static readonly Activity WallInsulation = new(CoatSlow, CoatFast, Spray);

    private static readonly Activity Taping = new(0.8f, 0.6f, step => Tape(step, "Tape"));

    private static readonly Activity RoofTaping = new(0.8f, 0.65f, TapeRoof) { IsCharged = false };

    private static readonly Activity DoorFraming =
        new(1.2f, 0.9f, step => Stretch(step, step.Seconds + 1)) { IsCharged = false };

    /// <summary>
    /// Static fields are set in written order, so DoorFraming has to stay above this copy, as
    /// Sheeting does above RoofSheeting.
    /// </summary>
    private static readonly Activity DoorFixing = DoorFraming with { };

    /// <summary>
    /// Uses the constant that BuildLayers.StepsPerPiece returns for sheet layers, so steps laid and
    /// steps restored divide into pieces alike.
    /// </summary>
    private static readonly Activity Sheeting =
        new(CoatSlow, CoatSlow, SheetWall) { StepsPerPiece = WaterProofingFill.StepsPerPiece };

    private static readonly Activity RoofSheeting = Sheeting with { Lay = SheetRoof, ReportsRunningOut = false };

    private static References Tools => References.Instance;

    private static HouseRollers Rollers => HouseRollers.Of(ShownHouse);

    /// <summary>
    /// Keeps one tool in the given slot from piece to piece and makes a new one only when the slot
    /// is empty or holds a tool of another name. Without a template there is no tool and no sound,
    /// but the piece still grows. The tool follows the piece's first child, so the piece must have
    /// one.
    /// </summary>
    private static Vector3 Coat(Step step, string toolName, ref FollowTarget? tool, Vector3 startScale)
    {
        if (Assets.Load<Template>(toolName) is { } template)
        {
            if (!tool.Exists() || tool.Node.Name != template.Name)
            {
                // Once out of its slot, nothing else would ever put the earlier tool away.
                tool.OrNull()?.Node.Destroy();
                tool = template.Create().Require<FollowTarget>();
                tool.Node.Name = template.Name;
            }

            PlayStepSound(step.Layer.soundName);
            (tool.target, tool.destroyOnEnable, tool.Node.IsActive) = (step.Piece.Children[0], false, true);
            // Only the last step lets the tool be disabled, so it stays out between pieces.
            tool.SetDestroy(step.Seconds, canDisable: step.IsLast);
        }

        return Grow(step, startScale);
    }

    private static Vector3 Trowel(Step step, string toolName, ref FollowTarget? tool)
    {
        var place = Coat(step, toolName, ref tool, step.OwnStart);
        if (tool.Exists())
        {
            tool.Node.Children[1].LocalScale = TrowelLoad;
            tool.ActiveCoatEffect();
        }

        return place;
    }

    private static Vector3 Spray(Step step)
    {
        var (piece, house) = (step.Piece, ShownHouse);
        var isSprayedUpward = house is >= 6 and <= 9 || house == UserPrefs.eventHouseIndex + 2;
        var own = piece.Get<InsulationLayer>();
        var gun = Tools.sprayGuns[own?.gunIndex ?? (house == 7 ? 1 : 0)];
        gun.axis = own?.axis ?? house switch
        {
            5 => FollowTarget.LookAtAxis.Left,
            _ when isSprayedUpward => FollowTarget.LookAtAxis.Backward,
            _ => gun.axis,
        };

        PlayStepSound(step.Layer.soundName);
        // Read before Grow animates the scale. A piece scaled (2, 3, 1) starts at (2, 0.01, 1), or
        // at (1, 0.01, 1) if sprayed upward; in house 5 it starts at (-0.01, 3, 0).
        var startScale = house == 5
            ? new Vector3(-0.01f, piece.LocalScale.Y, 0)
            : (isSprayedUpward ? Vector3.One : piece.LocalScale) with { Y = 0.01f };
        var place = Grow(step, startScale);
        gun.target = piece.Children[1];
        gun.ActiveSpray();
        Tools.smokePrefab.Create(place + SmokeOffset * piece.Right, piece.Rotation);
        return place;
    }

    /// <summary>
    /// Unlike Coat, makes a new tape for each step and gives it the step's time as its life, so no
    /// slot is shared. A missing template only leaves out the tape.
    /// </summary>
    private static Vector3 Tape(Step step, string tapeName)
    {
        if (Assets.Load<Template>(tapeName)?.Create().Require<FollowTarget>() is { } tape)
        {
            (tape.target, tape.destroyTime, tape.Node.IsActive) = (step.Piece.Children[0], step.Seconds, true);
        }

        return Stretch(step, step.Seconds);
    }

    private static Vector3 TapeRoof(Step step)
    {
        Log.Info($"Roof Tape in queue{step.Waiting + 1}");
        var place = Tape(step, "TapeRoof");
        Log.Info("Roof Tape");
        return place;
    }

    /// <summary>Grows a piece evenly, in exactly the step's time.</summary>
    private static Vector3 Grow(Step step, Vector3 startScale)
    {
        Rig.FocusTarget(step.Piece, FocusSpeed);
        Tweens.ScaleFrom(step.Piece, new TweenSettings(scale: startScale, time: step.Seconds, easetype: Ease.Linear));
        return step.Piece.Position;
    }

    /// <summary>Pulls a piece out to its length. The tween divides the time by the build speed a second time.</summary>
    private static Vector3 Stretch(Step step, float seconds)
    {
        PlayStepSound(step.Layer.soundName);
        Rig.FocusTarget(step.Piece, FocusSpeed);
        Tweens.ScaleFrom(step.Piece, step.Short, seconds);
        return step.Piece.Position;
    }

    private static Vector3 SheetWall(Step step)
    {
        var hasTarget = step.Piece.Get<CameraTarget>() is not null;
        if (step.Piece.Require<WaterProofingFill>().targetFill <= 0)
        {
            Log.Info(hasTarget ? "Cam Target On WaterProofing" : "Cam Target On WaterProofing Not Available");
        }

        // Sheet comes first because the place it returns is the side to face when the piece has no
        // CameraTarget.
        var place = Sheet(step);
        AimAtSheet(step.Piece, hasTarget, place);
        if (Tools.roller.OrNull() is { } roller)
        {
            roller.LocalScale = step.Piece.Get<ScaleRoller>() is not null ? new Vector3(0.85f, 0.4f, 0.85f)
                : ShownHouse == 5 ? new Vector3(0.85f)
                : roller.LocalScale;
        }

        return place;
    }

    private static Vector3 SheetRoof(Step step)
    {
        AimAtSheet(step.Piece, step.Piece.Get<CameraTarget>() is not null || ShownHouse == 5, step.Piece.Position);
        // Has to be set before Sheet starts the fill, as Restore does for a roof sheet.
        step.Piece.Require<WaterProofingFill>().targetRotation = step.Piece.Rotation;
        return Sheet(step);
    }

    private static void AimAtSheet(Node piece, bool aimsAtPiece, Vector3 side)
    {
        if (aimsAtPiece)
        {
            Rig.FocusTarget(piece, FocusSpeed);
        }
        else
        {
            Rig.FaceSide(side, FocusSpeed);
        }
    }

    /// <summary>Fills the next third of a sheet, and gives the place where that third begins.</summary>
    private static Vector3 Sheet(Step step)
    {
        // Makes the sheet before this one whole at once, even if its fill is still running. With 3
        // to 5 steps done that is parts[0]; with 0 to 2 there is none before.
        if (step.Data.currentUpgrade / WaterProofingFill.StepsPerPiece is > 0 and var piecesDone)
        {
            var previous = step.Layer.parts[piecesDone - 1].Require<WaterProofingFill>();
            previous.mat?.SetFloat(Material.FillRateProperty, FullSheet);
        }

        PlayStepSound(step.Layer.soundName);
        var fill = step.Piece.Require<WaterProofingFill>();
        // A sheet not yet started begins at its own position, a started one at the roller, or at
        // the origin when there is no roller.
        var place = fill.targetFill <= 0 ? step.Piece.Position : Tools.roller.OrNull()?.Position ?? Vector3.Zero;
        fill.OnFill(step.Seconds, WaterProofingFill.FillPerStep, fill.targetFill, false);
        return place;
    }
}
