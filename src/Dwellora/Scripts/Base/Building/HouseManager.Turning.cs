namespace Dwellora;

// The view about a finished house: it turns slowly by itself, and swings round to garnish that was just placed.
public sealed partial class HouseManager
{
    /// <summary>Seconds for which the view stays with a newly placed piece before it turns on by itself.</summary>
    private const float PieceViewSeconds = 4;

    /// <summary>The share of the angle still to go that the view turns in a second, toward a new piece.</summary>
    private const float PieceTurnRate = 4;

    /// <summary>A piece nearer than this to the vertical axis, in metres, lies all round and is seen from anywhere.</summary>
    private const float AllRound = 0.5f;

    private Node? pieceInView;
    private double pieceViewEnds;

    /// <summary>Turns the view of the finished house to a piece, as building turns it to the piece being built.</summary>
    public void ShowPiece(Node piece) => (pieceInView, pieceViewEnds) = (piece, GameTime.Now + PieceViewSeconds);

    protected override void OnUpdate()
    {
        if (!UserPrefs.isCurrentHouseCompleted || UserPrefs.isCustomizing || Handler.heldDown || Preview.isPreview)
        {
            return;
        }

        var rig = References.Instance.cameraParent;
        if (pieceInView.OrNull() is { } piece && GameTime.Now < pieceViewEnds)
        {
            rig.RotateCamera(0);
            TurnToward(rig.Node, piece);
        }
        else
        {
            rig.RotateCamera(completeRotSpeed * GameTime.Delta);
        }
    }

    /// <summary>The rig looks away from the side it is to show, as <see cref="CameraRotator.FaceSide"/> does.</summary>
    private static void TurnToward(Node rig, Node piece)
    {
        var centre = piece.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));
        var point = centre == Bounds.Empty ? piece.Position : (centre.Min + centre.Max) / 2;
        if (new Vector2(point.X, point.Z).Length() < AllRound)
        {
            return;
        }

        var heading = MathF.Atan2(-point.X, -point.Z);
        var facing = MathF.Atan2(rig.Forward.X, rig.Forward.Z);
        var turn = MathF.IEEERemainder(heading - facing, 2 * MathF.PI);
        var angle = facing + (turn * Maths.Clamp01(PieceTurnRate * GameTime.Delta));
        rig.Forward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
    }
}
