/*
 * Walks through the parts in order and, within each, through its pieces, one step per press.
 * OnStart needs at least one part, and presses after the last piece do nothing.
 */
namespace Dwellora;

/// <summary>The first prototype of building: a press anywhere shows the next piece.</summary>
public sealed class Building : Component
{
    public Node? building;

    /// <summary>Copied onto each new piece.</summary>
    public required Node blue;

    public required BuildingParts[] parts;

    private int length;
    private int count = -1;
    private int partCount;

    public void OnBuilding()
    {
    }

    protected override void OnStart() => length = parts[0].partsSubObjects.Length;

    protected override void OnUpdate()
    {
        if (!PlayerInput.WasPointerPressed)
        {
            return;
        }

        // count is the index of the last piece shown, or -1. A part of three pieces takes four
        // presses: three show a piece, and the fourth only moves on.
        if (count < length - 1)
        {
            var piece = parts[partCount].partsSubObjects[++count];
            piece.IsActive = true;
            var marker = blue.Clone();
            (marker.Position, marker.Rotation) = (piece.Position, Quaternion.Identity);
        }
        else if (partCount < parts.Length - 1)
        {
            count = -1;
            length = parts[++partCount].partsSubObjects.Length;
        }
    }
}
