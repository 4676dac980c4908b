/*
 * Checks the life of nodes and their components: waking, updating, timed calls, destruction, scene
 * loads, cloning and poses. Most tests put Probe components on nodes; a probe writes its calls to
 * a shared list or counts its rings, and the test compares these after stepping the game. Steps
 * matter throughout, because some effects come at once and others only when a frame runs.
 */
namespace Dwellora.Engine.Tests.Scenes;

public class LifeCycleTests
{
    [Fact]
    public void ATreeWakesWholeInItsDeclaredOrderAndHiddenPartsWaitTheirTurn() => Install.RunBare(game =>
    {
        List<string> calls = [];
        var root = new Node("a");
        root.Add(new Probe(calls));
        // The lower wake order puts this child ahead of its parent, although the parent was given
        // its probe first.
        root.AddChild(new Node("first")).Add(new Probe(calls) { WakeOrder = -1 });
        var hidden = root.AddChild(new Node("hidden") { IsActive = false });
        hidden.Add(new Probe(calls));
        Assert.Empty(calls);

        World.Add(root);
        game.Step();
        // Each component is enabled straight after it wakes, but starting waits until the whole
        // tree is awake, and updates until all have started.
        Assert.Equal(
            ["first wake", "first enable", "a wake", "a enable", "first start", "a start", "first update", "a update"],
            calls);

        calls.Clear();
        hidden.IsActive = true;
        // No step has run since, so waking and enabling happen within the assignment itself.
        Assert.Equal(["hidden wake", "hidden enable"], calls);
    });

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenCountsAsMissing() => Install.RunBare(game =>
    {
        List<string> calls = [];
        var root = World.Add(new Node("root"));
        var probe = root.AddChild(new Node("a")).Add(new Probe(calls));
        game.Step();
        calls.Clear();

        root.Destroy();
        // Destroy only marks the tree. The probe still exists and gets one more update before it
        // is disabled and destroyed.
        Assert.True(probe.Exists());
        game.Step();

        Assert.Equal(["a update", "a disable", "a destroy"], calls);
        Assert.Null(probe.OrNull());
        Assert.Null(World.Find("a"));
    });

    [Fact]
    public void SwitchingOffEndsRoutinesButNotDelayedCalls() => Install.RunBare(game =>
    {
        var probe = World.Add(new Node("a")).Add(new Probe([]));
        probe.StartRoutine(probe.RingEvery(Wait.Seconds(0.5f)));
        // A routine runs up to its first wait as soon as it is started, so one ring comes before
        // time passes. The rings at 0.5 and 1 second make three.
        Assert.Equal(1, probe.Rings);
        game.Wait(1);
        Assert.Equal(3, probe.Rings);

        probe.CallAfter(1, probe.Ring);
        probe.Node.IsActive = false;
        game.Wait(2);
        probe.Node.IsActive = true;
        game.Wait(2);
        // The delayed call rang while the node was off, which makes four. The routine would have
        // added more after the node came back, had it only been paused.
        Assert.Equal(4, probe.Rings);

        probe.CallEvery(1, 1, probe.Ring);
        game.Wait(2);
        probe.CancelCall(nameof(Probe.Ring));
        game.Wait(2);
        // The repeating call rang at 1 and 2 seconds, and the two seconds after cancelling add
        // nothing.
        Assert.Equal(6, probe.Rings);
    });

    [Fact]
    public void APauseHoldsGameTimeButNotRealTime() => Install.RunBare(game =>
    {
        var node = World.Add(new Node("a"));
        var (inGameTime, inRealTime) = (node.Add(new Probe([])), node.Add(new Probe([])));
        GameTime.Scale = 0;
        inGameTime.StartRoutine(inGameTime.RingEvery(Wait.Seconds(1)));
        inRealTime.StartRoutine(inRealTime.RingEvery(Wait.RealSeconds(1)));
        game.Wait(2);

        // Both ring once on starting. With the scale at 0 the game-time wait doesn't end, while
        // the real-time one ends twice in two seconds.
        Assert.Equal((1, 3), (inGameTime.Rings, inRealTime.Rings));
    });

    [Fact]
    public void AnExceptionIsLoggedWithItsStackAndTheFrameGoesOn() => Install.RunBare(game =>
    {
        List<string> calls = [];
        // The failing probe is added first, so the good one's update comes after the exception.
        World.Add(new Node("bad")).Add(new Probe(calls) { Throws = true });
        World.Add(new Node("good")).Add(new Probe(calls));
        game.Step();

        Assert.Contains("good update", calls);
        Assert.Contains("Probe.OnUpdate", Assert.Single(game.TakeExceptions()));
    });

    [Fact]
    public void ASceneLoadReportsProgressAndSparesOnlyKeptNodes() => Install.RunBare(game =>
    {
        SceneLoader.BuildList.Add(new Scene("Next", () => [new Node("new")]));
        World.Add(new Node("old")).AddChild(new Node("kept")).KeepAcrossScenes();

        var load = SceneLoader.LoadAsync("Next");
        game.Step();
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        // While the load is under way the old scene stays in place.
        Assert.NotNull(World.Find("old"));

        game.WaitUntil(() => load.IsDone);
        Assert.Equal("Next", SceneLoader.ActiveSceneName);
        // The kept node was a child of the old root, so it has to become a root itself to outlive
        // its parent.
        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
    });

    [Fact]
    public void ACloneIsWiredToItselfAndSharesWhatLiesOutside() => Install.RunBare(game =>
    {
        var outside = new Node("outside");
        var original = new RectNode("row");
        var child = original.AddChild(new RectNode("child"));
        var probe = original.Add(new Probe([]) { friend = child, friends = [child, outside] });
        // The handler holds the original probe. A clone has to point it at its own probe, or a tap
        // on the copy would ring the original.
        child.Add(new Button()).Clicked += () => probe.Ring();

        var copy = original.Clone();
        // Only the copy is given a canvas, so the tap reaches its button and not the original's.
        copy.Add(new Canvas());
        game.Tap("row/child");

        var copied = copy.Require<Probe>();
        Assert.Same(copy.Find("child"), copied.friend);
        // References inside the cloned tree lead to the copies, and those outside it still lead to
        // the same node.
        Assert.Equal([copy.Children[0], outside], copied.friends);
        Assert.Equal((0, 1), (probe.Rings, copied.Rings));
    });

    [Fact]
    public void PosesFollowTheirParentsAndSurviveReparenting()
    {
        var parent = new Node("parent") { LocalPosition = new Vector3(1, 0, 0), LocalScale = new Vector3(2) };
        var child = parent.AddChild(new Node("child") { LocalPosition = Vector3.UnitZ });
        // The parent's scale doubles the child's offset of 1 along z, and its position adds 1
        // along x.
        Assert.Equal(new Vector3(1, 0, 2), child.Position);

        parent.Euler = new Vector3(0, 90, 0);
        child.SetParent(new Node("other") { LocalEuler = new Vector3(20, -35, 50) }, keepWorldPose: true);

        // The quarter turn swings the offset of 2 from z to x, giving 1 + 2 = 3. Moving to a
        // tilted parent must leave both the place and the direction as they were.
        Assert.InRange(Vector3.Distance(new Vector3(3, 0, 0), child.Position), 0, 1e-4);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, child.Forward), 0, 1e-4);
        // The new parent's angles must read back as they were set, not as another set for the same
        // rotation.
        Assert.InRange(Vector3.Distance(new Vector3(20, -35, 50), child.Parent!.Euler), 0, 1e-3);
    }
}
