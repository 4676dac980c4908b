/*
 * Moves an icon through three phases, chosen in OnUpdate by isReachedStartPos and delay: ease to a
 * first stop, wait, ease to the target. The public OnStart must be called for each flight; it
 * resets the phase and stores the callback that hands the icon back at the end. The static
 * soundPlayDelay is shared between icons, so they throttle their collect sounds together.
 */
namespace Dwellora;

/// <summary>One icon of a burst: it scatters, hangs for a moment and flies to its counter.</summary>
public sealed class EffectItem : Component
{
    internal const float NoSoundYet = -1;

    private const float SoundInterval = 0.1f;

    /// <summary>The earliest game time for the next collect sound.</summary>
    public static float soundPlayDelay = NoSoundYet;

    /// <summary>The share of the way left that it covers in a second.</summary>
    public float moveSpeed = 1;

    public CoinMoveEffect.ItemType itemType;
    public float delayToMove = 0.001f;
    public int scatteredRadious = 150;

    private Vector3 target;
    private Vector3 startTarget;
    private float currentMoveSpeed;
    private float delay;
    private float randomExtra;
    private bool isReachedStartPos;
    private Action<EffectItem>? OnDisableEffect;

    public void OnStart(Vector3 start, Vector3 target, bool isscattered, Action<EffectItem> onDisableEffect)
    {
        randomExtra = Rng.Range(0.05f, 0.15f);
        var scatter = Rng.InsideUnitSphere() with { Z = 0 } * scatteredRadious;
        Node.Position = start;
        this.target = target;
        // Without scattering, the first stop is a tenth of the way to the target, shifted by half
        // the scatter.
        startTarget = start + (isscattered ? scatter : scatter * 0.5f + (target - start) * 0.1f);
        Node.IsActive = true;
        (isReachedStartPos, delay, OnDisableEffect) = (false, 0, onDisableEffect);
        currentMoveSpeed = moveSpeed * Rng.Range(0.9f, 1f);
    }

    protected override void OnUpdate()
    {
        var (from, share) = (Node.Position, GameTime.Delta * currentMoveSpeed);
        if (!isReachedStartPos)
        {
            Node.Position = Maths.Lerp(from, startTarget, share);
            isReachedStartPos = Vector3.DistanceSquared(from, startTarget) < 1;
            if (isReachedStartPos)
            {
                PlayCollectSound();
            }
        }
        else if (delay < delayToMove + randomExtra)
        {
            delay += GameTime.Delta;
        }
        else if (share > 0)
        {
            // A frame with no elapsed time is kept out of here, as its zero step would look like
            // arrival.
            Node.Position = Maths.Lerp(from, target, share);
            // Steps shrink with the distance left, so the flight ends once a step is shorter than
            // about 0.32 units.
            if (Vector3.DistanceSquared(from, Node.Position) < 0.1f)
            {
                OnDisableEffect?.Invoke(this);
                Node.IsActive = false;
            }
        }
    }

    private static void PlayCollectSound()
    {
        var now = (float)GameTime.Now;
        // The first call after a reset only sets the time to now, which is not later than itself,
        // so the first icon to settle is silent.
        soundPlayDelay = soundPlayDelay == NoSoundYet ? now : soundPlayDelay;
        if (now > soundPlayDelay)
        {
            SoundManager.Instance.PlaySoundEffect(SoundNames.CoinCollect);
            soundPlayDelay = now + SoundInterval;
        }
    }
}
