using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Assembly;

/// <summary>Shortens a build by joining pieces.</summary>
internal static class Pacing
{
    /// <summary>
    /// Joins the smallest neighbours of a layer until so many steps are saved. Pieces that a tool travels over lie on
    /// one face each and stay as they are.
    /// </summary>
    public static void Save(int steps, List<Piece> pieces, int houseIndex)
    {
        var layers = pieces
            .Where(piece => steps > 0 && Reveals.Of(piece.Work, houseIndex) is Reveal.Pop or Reveal.Tiles)
            .GroupBy(piece => piece.Work)
            .Select(layer => layer.Select(piece => (Piece: piece, Bounds: BoundsOf(piece))).ToList())
            .ToList();
        for (; steps > 0; steps--)
        {
            var (layer, i, joined) = (
                from run in layers
                from first in Enumerable.Range(0, run.Count - 1)
                where run[first].Piece.CoveredBy == run[first + 1].Piece.CoveredBy
                select (run, first, run[first].Bounds.Including(run[first + 1].Bounds)))
                .DefaultIfEmpty()
                .MinBy(pair => pair.Item3.Size.LengthSquared());
            if (layer is null)
            {
                return;
            }

            layer[i].Piece.Sketch.Include(layer[i + 1].Piece.Sketch);
            pieces.Remove(layer[i + 1].Piece);
            layer[i] = (layer[i].Piece, joined);
            layer.RemoveAt(i + 1);
        }
    }

    public static int StepsOf(IEnumerable<Piece> pieces, int houseIndex) =>
        pieces.Sum(piece => Reveals.Of(piece.Work, houseIndex) == Reveal.Sheet ? WaterProofingFill.StepsPerPiece : 1);

    private static Bounds BoundsOf(Piece piece) =>
        piece.Sketch.AllMeshes().Aggregate(Bounds.Empty, (bounds, entry) => bounds.Including(entry.Mesh.Bounds));
}
