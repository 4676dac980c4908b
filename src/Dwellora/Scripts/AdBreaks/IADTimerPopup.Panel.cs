/*
 * Leads into an interstitial with a panel that fades in, counts down, fades out and then asks for
 * the ad. ShowDirectInterstitialWithAdBreak finds the panel, or goes straight to the ad without
 * one, and starts RunAdBreak. That routine prepares the panel, then lets Over drive ShowProgress
 * and ShowCount in real seconds. isShowingAdBreakPanel stays set for the whole run and keeps the
 * timer from beginning another break.
 */
using System.Collections;

namespace Dwellora;

public sealed partial class IADTimerPopup
{
    public const string AdBreakPanelName = "AdBreakPanel";
    public const string AdBreakMessagePrefix = "AD is Showing...";
    public const int AdBreakSortingOrder = 9999;

    private const float AdBreakShowAnimDuration = 0.35f;
    private const float AdBreakHideAnimDuration = 0.2f;
    private const float AdBreakDisplayDuration = 2;
    /// <summary>
    /// What the two animations leave of the whole: 2 - 0.35 - 0.2 = 1.45 seconds. The animations
    /// must stay shorter together than the whole, or the countdown gets no frames.
    /// </summary>
    private const float HoldDuration = AdBreakDisplayDuration - AdBreakShowAnimDuration - AdBreakHideAnimDuration;

    /// <summary>The share of its full size at which the panel appears and vanishes.</summary>
    private const float SmallestScale = 0.75f;

    /// <summary>
    /// Compared with a squared length, so it stands for a scale vector about 0.00001 long.
    /// </summary>
    private const float ZeroScaleSquared = 1e-10f;

    public Node? adBreakPanel;

    private Routine? adBreakRoutine;
    private bool isShowingAdBreakPanel;
    /// <summary>
    /// Tells a panel that Prepare has seen from one merely assigned to the public field.
    /// </summary>
    private bool adBreakPrepared;
    private CanvasGroup? adBreakCanvasGroup;
    private Node? adBreakAnimatedRoot;
    private Label? adBreakMessageText;
    private Vector3 adBreakRootBaseScale = Vector3.One;
    /// <summary>
    /// The number last written to the label. Zero is never written, so setting it to zero forces
    /// the next write.
    /// </summary>
    private int shownCount;

    /// <summary>Keeps an ad-break panel across scenes and above all else. Returns the group that fades it.</summary>
    internal static CanvasGroup KeepOnTop(Node panel)
    {
        panel.KeepAcrossScenes();
        panel.Get<Canvas>()?.SortingOrder = AdBreakSortingOrder;
        panel.LocalScale = Vector3.One;
        return panel.Get<CanvasGroup>() ?? panel.Add(new CanvasGroup());
    }

    /// <summary>The panel outlives the scene, and must not be left covering the next one.</summary>
    protected override void OnDestroy()
    {
        if (isShowingAdBreakPanel)
        {
            adBreakPanel.OrNull()?.IsActive = false;
        }
    }

    /// <summary>Calls back every frame with the real seconds so far, until they reach a duration.</summary>
    private static IEnumerable<Wait> Over(float duration, Action<float> show)
    {
        // Time is added before the call and capped, so the last call gets exactly the duration:
        // 0.2 seconds in frames of 0.15 gives 0.15, then 0.2. A duration of zero yields no frame
        // and makes no call.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += GameTime.RealDelta;
            show(MathF.Min(elapsed, duration));
            yield return Wait.NextFrame;
        }
    }

    private void ShowDirectInterstitialWithAdBreak(string placement)
    {
        var panel = adBreakPanel.OrNull() ?? IntroScene.PersistedAdBreakPanel.OrNull() ?? World.Find(AdBreakPanelName);
        if (panel is null)
        {
            ShowInterstitial(placement);
            return;
        }

        // A run still under way must end first, or two routines would move the same panel and each
        // ask for an ad.
        adBreakRoutine?.Stop();
        isShowingAdBreakPanel = true;
        adBreakRoutine = StartRoutine(RunAdBreak(panel, placement));
    }

    private IEnumerator RunAdBreak(Node panel, string placement)
    {
        Prepare(panel);
        panel.IsActive = true;
        ResetLook();
        // The three phases are lazy: each begins only when the one before has run out, so the
        // order of the chain is the order on screen.
        var frames = Over(AdBreakShowAnimDuration, time => ShowProgress(Ease.OutBack(time / AdBreakShowAnimDuration)))
            .Concat(Over(HoldDuration, time => ShowCount(HoldDuration - time)))
            .Concat(Over(AdBreakHideAnimDuration, time => ShowProgress(1 - time / AdBreakHideAnimDuration)));
        foreach (var frame in frames)
        {
            yield return frame;
        }

        // The next scene's component takes the scale that it finds for the full one.
        ResetLook();
        // Has to follow ResetLook, which leaves the root at 0.75 of its base scale.
        adBreakAnimatedRoot?.LocalScale = adBreakRootBaseScale;
        panel.IsActive = false;
        (adBreakRoutine, isShowingAdBreakPanel) = (null, false);
        // Comes after the routine's handle is cleared, because this call may reach
        // StopTimerProcess, which would otherwise stop the routine that is running it.
        ShowInterstitial(placement);
    }

    private void Prepare(Node panel)
    {
        // Preparing the same panel again could read a scale in mid-animation, such as 0.75, and
        // take it for the full one.
        if (adBreakPrepared && panel == adBreakPanel)
        {
            return;
        }

        (adBreakPanel, adBreakPrepared) = (panel, true);
        adBreakCanvasGroup = KeepOnTop(panel);
        adBreakMessageText = panel.GetInChildren<Label>(includeInactive: true);
        adBreakAnimatedRoot = panel.Find("Overlay") ?? panel;
        // Without an "Overlay" child this is the panel's own scale, which KeepOnTop has just set
        // to one. A scale near zero is replaced, since ShowProgress multiplies by it and the panel
        // would stay invisible.
        var scale = adBreakAnimatedRoot.LocalScale;
        adBreakRootBaseScale = scale.LengthSquared() < ZeroScaleSquared ? Vector3.One : scale;
    }

    private void ResetLook()
    {
        adBreakCanvasGroup?.CatchesPointer = true;
        adBreakCanvasGroup?.IsInteractable = true;
        ShowProgress(0);
        shownCount = 0;
        ShowCount(HoldDuration);
    }

    private void ShowProgress(float progress)
    {
        adBreakCanvasGroup?.Alpha = progress;
        // Progress 0.5 gives 0.875 of the base scale. The clamp keeps the panel from growing past
        // full size where OutBack overshoots 1.
        adBreakAnimatedRoot?.LocalScale = adBreakRootBaseScale * float.Lerp(SmallestScale, 1, Maths.Clamp01(progress));
    }

    private void ShowCount(float secondsLeft)
    {
        // Rounds up and stops at 1: the hold starts at 1.45 and shows 2, then shows 1 from one
        // second left down to zero.
        var count = Math.Max((int)MathF.Ceiling(secondsLeft), 1);
        if (count != shownCount)
        {
            shownCount = count;
            adBreakMessageText?.Text = $"{AdBreakMessagePrefix.Localized()} {count}";
        }
    }
}
