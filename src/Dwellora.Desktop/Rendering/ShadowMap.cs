using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>
/// The depth of the world as the sun sees it. What stands still is drawn again only when the sun or one of its casters
/// has changed; what moves is drawn each frame over a copy of that.
/// </summary>
internal sealed class ShadowMap
{
    /// <summary>Texels along a side.</summary>
    public const int Side = 1024;

    /// <summary>Frames that the next map takes when it is drawn gradually.</summary>
    private const int GradualFrames = 4;

    /// <summary>The furthest that shadows may trail the sun, in radians.</summary>
    private const float LongestLag = 0.06f;

    /// <summary>Texels round the moving casters that are drawn again with them, for the filter's reach.</summary>
    private const int MovingMargin = 3;

    private static readonly Rect WholeMap = new(0, 0, Side, Side);

    private readonly Func<Batch, GpuMesh> meshOf;
    private readonly ShaderProgram shader = new("depth", "depth");
    private readonly ShaderProgram copier = new("depth", "depthcopy");
    private readonly GpuMesh wholeMap = new();
    private readonly Layer withMoving = new();
    private Layer shown = new();
    private Layer next = new();
    private int sharesDrawn;

    /// <summary>The moving casters in <see cref="withMoving"/>, or 0 while none are shown.</summary>
    private int movingShown;

    /// <summary>
    /// The texels of <see cref="withMoving"/> that differ from the map of what stands still; the whole map when that
    /// copy is out of date.
    /// </summary>
    private Rect movingDrawn = WholeMap;

    public ShadowMap(Func<Batch, GpuMesh> meshOf)
    {
        this.meshOf = meshOf;
        Vertex[] corners = [.. new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }
            .Select(corner => new Vertex(new Vector3(corner.Item1, corner.Item2, 0), default, 0, default))];
        wholeMap.Upload(corners, [0, 1, 2, 0, 2, 3]);
    }

    public uint Texture => movingShown == 0 ? shown.Texture : withMoving.Texture;

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 Projection => shown.Content.Projection;

    /// <summary>Changes whenever another map is shown.</summary>
    public int Version { get; private set; }

    /// <summary>Has the map that is shown answer a shadow sampler, or give its depths as they are.</summary>
    public void Compare(bool compares) => DepthComparison.Set(Texture, compares);

    /// <summary>Brings the map up to date.</summary>
    /// <param name="sun">The light.</param>
    /// <param name="batches">The world.</param>
    /// <param name="mayTrail">Whether the work of following a slowly turning sun is spread over a few frames.</param>
    public void Update(Sun sun, List<Batch> batches, bool mayTrail)
    {
        var still = new Content(sun.Node.Forward, sun.ShadowRadius, CastersOf(batches, atRest: true));
        var isNewStill = UpdateStill(still, batches, mayTrail);
        var moving = CastersOf(batches, atRest: false);
        if (isNewStill || moving == 0)
        {
            movingDrawn = WholeMap;
        }

        if (moving != 0 && (moving != movingShown || isNewStill))
        {
            DrawMoving(batches);
        }

        Version += isNewStill || moving != movingShown ? 1 : 0;
        movingShown = moving;
    }

    private static bool Casts(Batch batch) =>
        batch is { CastsShadows: true, Shading: { IsCutOff: false, IsSeeThrough: false } };

    /// <summary>Tells the casters apart, at rest or moving; 0 is none.</summary>
    private static int CastersOf(List<Batch> batches, bool atRest)
    {
        var casters = 0;
        foreach (var batch in batches)
        {
            casters = Casts(batch) && batch.IsAtRest == atRest ? HashCode.Combine(casters, batch, batch.Version) : casters;
        }

        return casters;
    }

    /// <summary>Returns whether another map of what stands still is shown.</summary>
    private bool UpdateStill(Content wanted, List<Batch> batches, bool mayTrail)
    {
        if (wanted == shown.Content)
        {
            sharesDrawn = 0;
            return false;
        }

        var shares = mayTrail && shown.Content.IsJustBehind(wanted) ? GradualFrames : 1;
        sharesDrawn = shares == 1 ? 0 : sharesDrawn;
        Rlgl.EnableFramebuffer(next.Framebuffer);
        Rlgl.Viewport(0, 0, Side, Side);
        if (sharesDrawn == 0)
        {
            next.Content = wanted;
            Rlgl.ClearScreenBuffers();
        }

        SceneRenderer.BeginSolids();
        shader.Use();
        shader.Set("viewProjection", next.Content.Projection);
        foreach (var batch in batches)
        {
            if (Casts(batch) && batch.IsAtRest)
            {
                var triangles = batch.Indices.Length / 3;
                var (from, to) = (triangles * sharesDrawn / shares, triangles * (sharesDrawn + 1) / shares);
                meshOf(batch).Draw(from * 3, (to - from) * 3);
            }
        }

        if (++sharesDrawn < shares)
        {
            return false;
        }

        (shown, next, sharesDrawn) = (next, shown, 0);
        return true;
    }

    /// <summary>
    /// Copies the map of what stands still, and adds what moves. Only the texels that the moving casters cover now or
    /// covered last time are drawn again, since a tool or a sail takes up little of the map.
    /// </summary>
    private void DrawMoving(List<Batch> batches)
    {
        var area = MovingArea(batches);
        var drawn = Union(area, movingDrawn);
        movingDrawn = area;
        DepthComparison.Set(shown.Texture, compares: false);
        Rlgl.EnableFramebuffer(withMoving.Framebuffer);
        Rlgl.Viewport(0, 0, Side, Side);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)drawn.X, (int)drawn.Y, (int)drawn.Width, (int)drawn.Height);
        Rlgl.ClearScreenBuffers();
        SceneRenderer.BeginSolids();
        Rlgl.DisableBackfaceCulling();
        copier.Use();
        copier.Set("viewProjection", Matrix4x4.Identity);
        Rlgl.EnableTexture(shown.Texture);
        wholeMap.Draw();
        Rlgl.EnableBackfaceCulling();
        shader.Use();
        shader.Set("viewProjection", shown.Content.Projection);
        foreach (var batch in batches)
        {
            if (Casts(batch) && !batch.IsAtRest)
            {
                meshOf(batch).Draw();
            }
        }

        Rlgl.DisableScissorTest();
    }

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The texels that the moving casters cover, with a margin, within the map.</summary>
    private Rect MovingArea(List<Batch> batches)
    {
        var projection = shown.Content.Projection;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var batch in batches)
        {
            if (Casts(batch) && !batch.IsAtRest)
            {
                foreach (ref readonly var vertex in batch.Vertices)
                {
                    var at = Vector4.Transform(vertex.Position, projection);
                    var texel = (new Vector2(at.X, at.Y) / at.W * 0.5f + new Vector2(0.5f)) * Side;
                    (low, high) = (Vector2.Min(low, texel), Vector2.Max(high, texel));
                }
            }
        }

        if (low.X > high.X)
        {
            return default;
        }

        var margin = new Vector2(MovingMargin);
        var min = new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)) - margin;
        var max = new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)) + margin;
        (min, max) = (Vector2.Clamp(min, Vector2.Zero, WholeMap.Max), Vector2.Clamp(max, Vector2.Zero, WholeMap.Max));
        return Rect.Between(min, max);
    }

    /// <summary>What a map is a picture of.</summary>
    private readonly record struct Content(Vector3 Direction, float Radius, int Casters)
    {
        public Matrix4x4 Projection =>
            Matrix4x4.CreateLookToLeftHanded(-Direction * Radius * 2, Direction, Vector3.UnitY)
            * Matrix4x4.CreateOrthographicLeftHanded(Radius * 2, Radius * 2, 0, Radius * 4);

        public bool IsJustBehind(Content other) =>
            other with { Direction = Direction } == this && Vector3.Distance(Direction, other.Direction) < LongestLag;
    }

    private sealed class Layer
    {
        public Layer()
        {
            Rlgl.FramebufferAttach(
                Framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

            // Reading texels one by one ignores this; a shadow sampler blends its four comparisons by it.
            Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        }

        public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

        public uint Texture { get; } = Rlgl.LoadTextureDepth(Side, Side, false);

        public Content Content { get; set; }
    }
}
