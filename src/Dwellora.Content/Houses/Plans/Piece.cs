using Dwellora.Content.Houses.Geometry;

namespace Dwellora.Content.Houses.Plans;

/// <summary>
/// What one build step puts in place. The kit adds the pivot, anchors and camera view that its layer needs.
/// </summary>
public sealed class Piece(Work work)
{
    public Work Work { get; } = work;

    /// <summary>Its shapes, in the house's space. On a tiling piece each sub-sketch drops in by itself.</summary>
    public Sketch Sketch { get; } = new();

    /// <summary>
    /// The way it faces, where the camera and the tools come from; by default away from the plot's middle.
    /// </summary>
    public Vector3? Normal { get; set; }

    /// <summary>The layer whose completion hides it.</summary>
    public Work? CoveredBy { get; set; }

    /// <summary>
    /// The layer that closes it in on every side that can be seen, whose completion hides it too. Unlike
    /// <see cref="CoveredBy"/> it leaves the joining of its layer's pieces as it is.
    /// </summary>
    public Work? EnclosedBy { get; set; }

    /// <summary>The colour that the tool which lays it takes.</summary>
    public Color Coat { get; set; } = Color.White;

    /// <summary>Keeps it turning about an axis through a point, like the sails of a mill.</summary>
    public (Vector3 Hub, Vector3 Axis, float SecondsPerTurn)? Spin { get; set; }
}
