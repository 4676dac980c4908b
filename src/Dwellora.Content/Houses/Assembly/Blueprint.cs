using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Setting;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Assembly;

/// <summary>Everything about a house that is worked out once: its meshes, and how the camera frames it.</summary>
internal sealed class Blueprint
{
    /// <summary>The supplies are cleared away by the first of these that the house has.</summary>
    private static readonly Work[] TidyingWork = [Work.Landscaping, Work.Grassing, Work.Planting, Work.WallSiding];

    /// <param name="plan">The house.</param>
    /// <param name="index">Its index among the houses.</param>
    /// <param name="clearsPlan">
    /// Whether the plan is the blueprint's alone, so that its drawings can go once they are modelled: they hold as much
    /// memory again as the meshes made of them.
    /// </param>
    public Blueprint(HousePlan plan, int index, bool clearsPlan = false)
    {
        Plan = plan;
        var job = new Job(plan, index);
        var shells = Shell.Of(plan.Blocks);
        foreach (var shell in shells)
        {
            Walling.Found(plan.Site, shell.Block, plan.Palette);
            Build(job, shell);
        }

        plan.Decks.ForEach(deck => Decking.Build(job, deck));
        plan.Stairs.ForEach(stairs => Decking.Build(job, stairs));
        plan.Paths.ForEach(path => Groundwork.Pave(job, path));
        Groundwork.Turf(job);

        var (drawn, own) = (Kept(job.Pieces), Kept(plan.Pieces));
        Pacing.Save(Pacing.StepsOf([.. drawn, .. own], index) - plan.MostSteps, drawn, index);
        Pieces = drawn.Concat(own).Select(piece => new PieceModel(piece, index)).ToLookup(piece => piece.Work);
        var building = Pieces
            .Where(layer => LayerKind.Of(layer.Key).Part is not (HomePartType.Pathway or HomePartType.Lawn))
            .SelectMany(layer => layer);
        var site = plan.Site.AllMeshes().Select(entry => entry.Mesh.Bounds);
        var towering = site.Where(bounds => bounds.Max.Y > plan.Blocks[0].Top);
        Framing = new Viewfinder([.. building.Select(piece => piece.Bounds), .. towering], shells, plan.Plot);
        Views = Pieces.SelectMany(layer => layer)
            .ToDictionary(piece => piece, piece => Framing.Of(piece.Bounds, piece.Normal));
        Garnishes = plan.Garnishes.ToDictionary(pair => pair.Key, pair => new Model(pair.Value));
        Tidying = TidyingWork.FirstOrDefault(Pieces.Contains);

        // The grounds crew works in order, so what it lays after tidying never meets the supplies; turf is flat.
        var standing = Pieces
            .Where(layer => layer.Key != Work.Grassing && !IsLaidFromTidyingOn(layer.Key))
            .SelectMany(layer => layer)
            .Select(piece => piece.Bounds)
            .Concat(plan.Site.AllMeshes().Concat(plan.Scenery.AllMeshes()).Select(entry => entry.Mesh.Bounds));
        var supplies = Plot.Supplies(plan, standing, Pieces[Tidying].Select(piece => piece.Bounds));
        (Site, Finale, Supplies) = (new Model(plan.Site), new Model(plan.Finale), new Model(supplies));
        (Ground, Bank, Land) = (Plot.Ground(plan), new Model(Plot.Bank(plan)), Landscape.Around(plan));

        if (clearsPlan)
        {
            Sketch[] drawings =
                [plan.Site, plan.Scenery, plan.Finale, .. plan.Garnishes.Values, .. job.Pieces.Concat(plan.Pieces)
                    .Select(piece => piece.Sketch)];
            Array.ForEach(drawings, drawing => drawing.Clear());
        }

        List<Piece> Kept(List<Piece> pieces) =>
            pieces.FindAll(piece => !piece.Sketch.IsEmpty && !plan.Omitted.Contains(piece.Work));
    }

    public HousePlan Plan { get; }

    /// <summary>The layer whose completion clears the supplies away.</summary>
    public Work Tidying { get; }

    public ILookup<Work, PieceModel> Pieces { get; }

    public Viewfinder Framing { get; }

    public Dictionary<PieceModel, Viewpoint> Views { get; }

    public Dictionary<GarnishType, Model> Garnishes { get; }

    public Model Site { get; }

    public Model Finale { get; }

    public Model Supplies { get; }

    /// <summary>The top of the plot, in white for a material to colour.</summary>
    public Mesh Ground { get; }

    public Model Bank { get; }

    public Landscape Land { get; }

    private bool IsLaidFromTidyingOn(Work work) =>
        LayerKind.Of(work).Crew == Crew.Grounds && LayerKind.Of(Tidying).Crew == Crew.Grounds && work >= Tidying;

    private static void Build(Job job, Shell shell)
    {
        var own = shell.Block.IsDormer ? new Job(job.Plan, job.HouseIndex) : job;
        Walling.Build(own, shell);
        Joinery.Build(own, shell);
        Roofing.Build(own, shell);
        if (own != job)
        {
            var whole =
                job.Add(Work.RoofRidgeCap, Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(0, shell.Block.Turn, 0)));
            Work[] unseen = [Work.WallFraming, Work.WallInsulation, Work.RoofDrainage];
            foreach (var piece in own.Pieces.Where(piece => piece.CoveredBy is null && !unseen.Contains(piece.Work)))
            {
                whole.Sketch.Include(piece.Sketch);
            }
        }
    }
}
