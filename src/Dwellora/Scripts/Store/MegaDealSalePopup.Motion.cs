/*
 * Animates the popup between the sale button and its resting place. FlyIn and FlyOut first stop
 * whatever is running, then start tweens for the dimmer, the dialog and, on opening, the close
 * button. The end of the closing scale tween deactivates the node, which brings OnDisable to stop
 * the tweens and call ResetElements.
 */
namespace Dwellora;

// Everything here moves in real time, so that the popup also works while the game is held.
public sealed partial class MegaDealSalePopup
{
    private const float CloseSeconds = 0.28f;
    private const float DialogTilt = 10;
    private const float DialogOvershoot = 1.05f;
    private const float CloseButtonTilt = -90;
    private const float PunchSeconds = 0.25f;
    private const int PunchVibrations = 6;
    private const float PunchElasticity = 0.5f;

    /// <summary>What the dialog flies from and back to. Without one, the HUD's sale button.</summary>
    public RectNode? originButton;

    public float dialogOpenDuration = 0.6f;
    /// <summary>
    /// Longer than dialogOpenDuration, so the close button turns up after the dialog has landed,
    /// and is in place at 0.95 s.
    /// </summary>
    public float closeButtonDelay = 0.65f;
    public float closeButtonDuration = 0.3f;

    private static readonly Vector3 Punch = new(0.2f, 0.2f, 0);

    /// <summary>
    /// The value for a dimmer left clear in the scene; OnWake replaces it with the dimmer's own
    /// alpha otherwise.
    /// </summary>
    private float targetDimmerAlpha = 0.92f;
    /// <summary>
    /// The dialog's scale tween, whether opening or closing.
    /// </summary>
    private Tween? openTween;
    private Tween? closeTweenSeq;

    private RectNode? Origin => originButton.OrNull() ?? World.Find(SaleButtonAnim.ButtonName) as RectNode;

    /// <summary>The origin button's centre, as a position of the dialog.</summary>
    private Vector2 OriginPoint => Origin is { } button && dialogContainer?.Parent is { } parent
        ? parent.ToLocal(new Vector3(button.ScreenRect.Center, 0)).XY()
        : Vector2.Zero;

    private static void Pose(Node node, float scale, float tilt) =>
        (node.LocalScale, node.LocalEuler) = (new Vector3(scale), new Vector3(0, 0, tilt));

    private static void Move(RectNode dialog, Vector2 to, float tilt, float seconds, Func<float, float> ease)
    {
        // Starting from the present position lets a close in mid-flight carry on without a jump.
        var from = dialog.AnchoredPosition;
        new Tween(dialog, seconds, () => t => dialog.AnchoredPosition = Vector2.Lerp(from, to, t)).Eased(ease)
            .InRealTime();
        dialog.RollTo(tilt, seconds).Eased(ease).InRealTime();
    }

    private void FlyIn()
    {
        StopTweens();
        // Has to come before the fade, which takes the present alpha as its starting point.
        Dim(0);
        FadeDimmer(targetDimmerAlpha, dialogOpenDuration);
        if (Origin is { } origin)
        {
            // A punch cut short would leave the button at an odd scale, and the next one would
            // build on it.
            Tween.StopAll(origin);
            origin.LocalScale = Vector3.One;
            origin.PunchScale(Punch, PunchSeconds, PunchVibrations, PunchElasticity).InRealTime();
        }

        if (dialogContainer is { } dialog)
        {
            // Must be set before Move, which reads its start from the dialog.
            dialog.AnchoredPosition = OriginPoint;
            Pose(dialog, 0, DialogTilt);
            Move(dialog, Vector2.Zero, 0, dialogOpenDuration, Ease.OutCubic);
            openTween = dialog.ScaleTo(Vector3.One, dialogOpenDuration).Eased(t => Ease.OutBack(t, DialogOvershoot))
                .InRealTime();
        }

        if (closeButton is { } close)
        {
            Pose(close.Node, 0, CloseButtonTilt);
            close.IsInteractable = false;
            closeTweenSeq = new Tween(close.Node, closeButtonDuration, () =>
            {
                close.IsInteractable = true;
                // Halfway, at t = 0.5, the scale is 0.5 and the tilt -45. OutBack overshoots, so t
                // = 1.1 gives scale 1.1 and tilt 9 before both settle.
                return t => Pose(close.Node, t, CloseButtonTilt * (1 - t));
            }).Delayed(closeButtonDelay).Eased(Ease.OutBack).InRealTime();
        }
    }

    private void FlyOut()
    {
        StopTweens();
        FadeDimmer(0, CloseSeconds);
        if (dialogContainer is not { } dialog)
        {
            // Without a dialog there is no scale tween whose end would hide the node.
            Node.IsActive = false;
            return;
        }

        Move(dialog, OriginPoint, DialogTilt, CloseSeconds, Ease.InCubic);
        openTween = dialog.ScaleTo(Vector3.Zero, CloseSeconds).Eased(Ease.InBack).InRealTime()
            .Then(() => Node.IsActive = false);
    }

    private void FadeDimmer(float alpha, float seconds)
    {
        if (backgroundDimmer is { Color.A: var from })
        {
            new Tween(backgroundDimmer, seconds, () => t => Dim(float.Lerp(from, alpha, t))).InRealTime();
        }
    }

    private void Dim(float alpha) => backgroundDimmer?.Color = backgroundDimmer.Color.WithAlpha(alpha);

    /// <summary>
    /// Restores the resting look after a close has shrunk the dialog and cleared the dimmer, or cut
    /// the close button's tween short.
    /// </summary>
    private void ResetElements()
    {
        Dim(targetDimmerAlpha);
        if (dialogContainer is { } dialog)
        {
            dialog.AnchoredPosition = Vector2.Zero;
            Pose(dialog, 1, 0);
        }

        if (closeButton is { } close)
        {
            Pose(close.Node, 1, 0);
            close.IsInteractable = true;
        }
    }

    private void StopTweens()
    {
        openTween?.Stop();
        closeTweenSeq?.Stop();
        // The move, roll and fade tweens are kept in no field, so they can only be stopped through
        // the objects they belong to.
        foreach (var part in new SceneObject?[] { backgroundDimmer, dialogContainer }.OfType<SceneObject>())
        {
            Tween.StopAll(part);
        }
    }
}
