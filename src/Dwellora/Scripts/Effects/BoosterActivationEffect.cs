/*
 * Runs as a small state machine that OnUpdate advances: moveDelay counts down a second, then
 * currentTime climbs from 0 to 1 while the icon moves and scales, and after that the icon stays
 * hidden and the glow lit. Show resets both counters and runs on each enable, so the sequence
 * replays from the start.
 */
namespace Dwellora;

/// <summary>The 2x icon that shows itself for a second and then flies into the income counter.</summary>
public sealed class BoosterActivationEffect : Component
{
    public required Node TwoXIcon;
    public required Node startPosition;
    public required Node targetPosition;

    /// <summary>The icon's scale along the way.</summary>
    public required Curve twoXMoveCurve;

    public required Node glowEffectInCash;
    public float moveSpeed = 1;
    public required Label earningText;

    private float moveDelay = 1;
    private float currentTime;

    public void Show()
    {
        (moveDelay, currentTime) = (1, 0);
        glowEffectInCash.IsActive = TwoXIcon.IsActive = false;
        TwoXIcon.IsActive = true;
        (TwoXIcon.Position, TwoXIcon.LocalScale) = (startPosition.Position, Vector3.One);
    }

    public void Hide() => Node.IsActive = false;

    protected override void OnEnable() => Show();

    protected override void OnStart() => earningText.Text = $"<size=50>2x</size> \n{"Earnings".Localized()}";

    protected override void OnUpdate()
    {
        if (moveDelay >= 0)
        {
            moveDelay -= GameTime.Delta;
        }
        else if (currentTime >= 1)
        {
            (glowEffectInCash.IsActive, TwoXIcon.IsActive) = (true, false);
        }
        else
        {
            // This is the share of the flight covered, so at moveSpeed 2 the flight takes half a
            // second.
            currentTime += GameTime.Delta * moveSpeed;
            TwoXIcon.Position = Maths.Lerp(startPosition.Position, targetPosition.Position, currentTime);
            TwoXIcon.LocalScale = new Vector3(twoXMoveCurve.Evaluate(currentTime));
            // True in only one frame of a run, since the next frame takes the branch above.
            if (currentTime >= 1)
            {
                HUD.Instance.SetCashMlText(2);
            }
        }
    }
}
