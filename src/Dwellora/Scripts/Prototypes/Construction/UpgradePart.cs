using System.Collections;

namespace Dwellora;

/// <summary>The first draft of a queued activity: the second coat of paint on one part.</summary>
public sealed class UpgradePart(int currentCount, int totalCount, Node effect, int axis)
{
    private const float singleSecondPaintTime = 0.5f;
    private const float HurriedTime = 0.25f;
    private const string RollerTemplate = "RollerPaint";

    public Template? secondPaintPrefab;
    public FollowTarget? secondPaintRoller;
    public int secondPaintInQue;
    public float currentSecondPaintTime;
    public int totalCount = totalCount;
    public int currentCount = currentCount;
    public Node effect = effect;

    /// <summary>What the part grows along: 1 is y, 2 is x, and anything else is all three axes.</summary>
    public int axis = axis;

    public IEnumerator StartSecondPaint()
    {
        var fullScale = effect.LocalScale;
        while (secondPaintInQue > 0)
        {
            secondPaintInQue--;
            currentSecondPaintTime = secondPaintInQue > 0 ? HurriedTime : singleSecondPaintTime;
            secondPaintPrefab ??= Assets.Load<Template>(RollerTemplate);
            secondPaintRoller = secondPaintPrefab?.Create().Get<FollowTarget>();
            secondPaintRoller?.target = effect;
            secondPaintRoller?.destroyTime = currentSecondPaintTime;
            References.Instance.cameraParent.FocusTarget(effect, currentSecondPaintTime);

            // The pass before may be a frame short of its end.
            Tween.StopAll(effect);
            effect.LocalScale = fullScale;
            var flattened = axis switch
            {
                1 => effect.LocalScale with { Y = 0 },
                2 => effect.LocalScale with { X = 0 },
                _ => Vector3.Zero,
            };
            Tweens.ScaleFrom(effect, new TweenSettings(flattened, time: currentSecondPaintTime, easetype: Ease.Linear));
            yield return Wait.Seconds(currentSecondPaintTime);
        }
    }
}
