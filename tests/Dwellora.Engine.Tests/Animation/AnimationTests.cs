/*
 * Checks tweens, animators and curves by their values at chosen moments. The first two tests let a
 * simulated game run for a known time and compare the nodes with figures worked out by hand, while
 * the curve is sampled directly.
 */
namespace Dwellora.Engine.Tests.Animation;

public class AnimationTests
{
    [Fact]
    public void TheSpeedFactorShortensOnlyTheSimpleForms() => Install.RunBare(game =>
    {
        var simple = World.Add(new Node("simple") { LocalScale = new Vector3(2) });
        var named = World.Add(new Node("named") { LocalPosition = Vector3.UnitX });
        Tweens.doubleSpeedFactor = 2;

        Tweens.ScaleFrom(simple, Vector3.Zero, 1);
        Tweens.MoveFrom(
            named, new TweenSettings(position: new Vector3(3, 0, 0), time: 1, easetype: Ease.Linear, islocal: true));
        // Both start values apply at once, before a frame has passed.
        Assert.Equal((Vector3.Zero, 3), (simple.LocalScale, named.LocalPosition.X));

        game.Wait(0.1);
        // A factor of 2 makes the simple tween last 0.5 seconds. After 0.1 it is a fifth through
        // and already at 1.5 of 2, so its default easing starts fast.
        Assert.Equal(1.5, simple.LocalScale.X, 0.01);
        game.Wait(0.45);
        Assert.Equal(new Vector3(2), simple.LocalScale);
        // The linear move still takes its full second: after 0.55 it stands at 3 - 2 * 0.55 = 1.9.
        Assert.Equal(1.9, named.LocalPosition.X, 0.01);
    });

    [Fact]
    public void AnAnimatorFollowsTriggersAndBooleansAndCallsItsEventsOnce() => Install.RunBare(game =>
    {
        var events = 0;
        static AnimationClip Clip(string name) => new(name, 1, (node, t) => node.LocalScale = new Vector3(t));
        var controller = new AnimatorController(
            Clip("Idle") with { When = ("Busy", false) },
            Clip("Work") with { When = ("Busy", true), Loops = true },
            Clip("Jump") with { Trigger = "Go", Next = "Idle", Events = [(0, _ => events++), (1, _ => events += 10)] });
        var animator = World.Add(new Node("a")).Add(new Animator(controller));

        animator.SetTrigger("Go");
        game.Wait(3);
        // The events add 1 and 10, so 11 means that each was called exactly once.
        Assert.Equal(("Idle", 11), (animator.StateName, events));

        animator.SetBool("Busy", true);
        // Switching the node off and on must not lose the boolean that was just set.
        animator.Node.IsActive = false;
        animator.Node.IsActive = true;
        game.Wait(2.5);
        Assert.Equal("Work", animator.StateName);
        // After 2.5 seconds the one-second loop is halfway through its third round.
        Assert.Equal(0.5, animator.Node.LocalScale.X, 0.02);
    });

    [Fact]
    public void ACurveMeetsItsKeysWithoutOvershootingThem()
    {
        var curve = new Curve((0, 0), (0.1f, 0.9f), (1, 1));
        // Samples from -0.05 to 1.05, so the ends are also tested beyond the first and last keys.
        var values = Enumerable.Range(-5, 111).Select(i => curve.Evaluate(i / 100f)).ToList();

        Assert.Equal(0.9f, curve.Evaluate(0.1f), 1e-5);
        // Being equal to its own sorted copy means the curve never falls, even where the steep
        // rise to 0.9 turns nearly flat.
        Assert.Equal(values.Order(), values);
        Assert.Equal((0, 1), (values[0], values[^1]));
    }
}
