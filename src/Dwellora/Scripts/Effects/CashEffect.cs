using System.Collections;

namespace Dwellora;

/// <summary>Makes the cash icon glint now and then.</summary>
public sealed class CashEffect : Component
{
    private const float GlowSeconds = 2;

    public Material? normal;
    public required Material glowy;

    /// <summary>Seconds between glints.</summary>
    public float effectTime;

    public required Image cash;
    public required Sprite cashSimple;
    public required Sprite cashGlow;

    private Image image = null!;

    protected override void OnWake() => image = Node.Require<Image>();

    // The top bar is switched off during a time-lapse, which ends the routine.
    protected override void OnEnable() => StartRoutine(Glint());

    private IEnumerator Glint()
    {
        var (rest, glow) = (Wait.Seconds(effectTime), Wait.Seconds(GlowSeconds));
        while (true)
        {
            (image.Material, cash.Sprite) = (null, cashSimple);
            yield return rest;
            (image.Material, cash.Sprite) = (glowy, cashGlow);
            yield return glow;
        }
    }
}
