namespace Dwellora.Engine.Graphics;

/// <summary>
/// Turns the 3D world into a few <see cref="Batch"/>es. What stands still is merged once and left alone; what is
/// hidden, moved or recoloured leaves its batch, and while it keeps changing it is merged afresh each frame.
/// </summary>
public static class Batcher
{
    /// <summary>Frames without a change after which a renderer counts as being at rest.</summary>
    private const int RestFrames = 20;

    private static readonly List<Batch> Resting = [];
    private static readonly List<Batch> Passing = [];
    private static readonly List<Batch> Collected = [];
    private static int passingInUse;

    internal static HashSet<MeshRenderer> Renderers { get; } = [];

    internal static HashSet<ParticleEmitter> Emitters { get; } = [];

    /// <summary>
    /// Static batching: has the meshes of these nodes merged in the next frame, tightly packed, without waiting to
    /// see that they stand still.
    /// </summary>
    public static void Combine(IEnumerable<Node> nodes)
    {
        foreach (var renderer in nodes.SelectMany(node => node.Components).OfType<MeshRenderer>())
        {
            Release(renderer);
            renderer.Batching = renderer.CurrentState() with { StillFrames = RestFrames };
        }
    }

    /// <summary>Everything to draw now. The list is reused by the next call.</summary>
    public static List<Batch> Collect()
    {
        passingInUse = 0;
        foreach (var renderer in Renderers)
        {
            Watch(renderer);
        }

        Resting.ForEach(Refresh);
        foreach (var renderer in Renderers)
        {
            Place(renderer);
        }

        // Only now do emptied batches go, since filling one again is much quicker than making another.
        Resting.RemoveAll(static batch => batch.Members.Count == 0);
        foreach (var emitter in Emitters)
        {
            PlaceParticles(emitter);
        }

        Collected.Clear();
        Collected.AddRange(Resting);
        for (var i = 0; i < passingInUse; i++)
        {
            Collected.Add(Passing[i]);
        }

        return Collected;
    }

    internal static void Release(MeshRenderer renderer)
    {
        renderer.Batching.Batch?.IsStale = true;
        renderer.Batching.Batch = null;
    }

    private static void Watch(MeshRenderer renderer)
    {
        ref var seen = ref renderer.Batching;
        var now = renderer.CurrentState();
        if (now.PoseVersion == seen.PoseVersion && now.Shading == seen.Shading)
        {
            seen.StillFrames = Math.Min(seen.StillFrames + 1, RestFrames);
            return;
        }

        var isNewScenery = seen.Shading == default && renderer.Node.IsStatic;
        Release(renderer);
        seen = now with { StillFrames = isNewScenery ? RestFrames : 0 };
    }

    /// <summary>Merges a stale batch again.</summary>
    private static void Refresh(Batch batch)
    {
        if (batch.IsStale)
        {
            batch.Restart(batch.Shading, batch.CastsShadows);
            var kept = 0;
            for (var i = 0; i < batch.Members.Count; i++)
            {
                if (batch.Members[i] is var member && member.Batching.Batch == batch)
                {
                    batch.Members[kept++] = member;
                    batch.Append(member.Mesh, member.Node.WorldMatrix);
                }
            }

            batch.Members.RemoveRange(kept, batch.Members.Count - kept);
        }
    }

    private static void Place(MeshRenderer renderer)
    {
        ref var state = ref renderer.Batching;
        if (state.Batch is not null)
        {
            return;
        }

        var atRest = state.StillFrames >= RestFrames;
        var batch = BatchFor(renderer.Mesh, state.Shading, renderer.CastsShadows, atRest);
        batch.Append(renderer.Mesh, renderer.Node.WorldMatrix);
        if (atRest)
        {
            batch.Members.Add(renderer);
            state.Batch = batch;
        }
    }

    private static void PlaceParticles(ParticleEmitter emitter)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            var pose = Matrix4x4.CreateScale(particle.Scale)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(particle.Angles));
            pose.Translation = particle.Position;
            BatchFor(emitter.Mesh!, Shading.Plain with { Glow = emitter.Glow }, castsShadows: false, atRest: false)
                .Append(emitter.Mesh!, pose, particle.Color.ToRgba32());
        }
    }

    private static Batch BatchFor(Mesh mesh, Shading shading, bool castsShadows, bool atRest)
    {
        var (batches, count) = atRest ? (Resting, Resting.Count) : (Passing, passingInUse);
        for (var i = count - 1; i >= 0; i--)
        {
            if (batches[i].Takes(mesh, shading, castsShadows))
            {
                return batches[i];
            }
        }

        if (count == batches.Count)
        {
            batches.Add(new Batch());
        }

        passingInUse += atRest ? 0 : 1;
        batches[count].Restart(shading, castsShadows);
        return batches[count];
    }

    /// <summary>What was last seen of a renderer, and the batch that it rests in.</summary>
    internal record struct State(int PoseVersion, Shading Shading, int StillFrames = 0, Batch? Batch = null);
}
