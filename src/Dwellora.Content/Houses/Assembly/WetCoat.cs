namespace Dwellora.Content.Houses.Assembly;

/// <summary>
/// Makes a coat's grow-in look like painting. The step scales the piece up from flat; this keeps the shape at full
/// height and uncovers it from the bottom instead, so that it lies true on the boards beneath all the way.
/// </summary>
internal sealed class WetCoat : Component
{
    private const float Flattest = 1e-3f;

    private (MeshRenderer Renderer, Material Shared)[]? surfaces;

    public required Node Shape { get; init; }

    /// <summary>What the tool that lays it is tinted with.</summary>
    public required Color Color { get; init; }

    /// <summary>Its width and its height.</summary>
    public required Vector2 Size { get; init; }

    protected override void OnLateUpdate()
    {
        var grown = MathF.Max(Node.LocalScale.Y, Flattest);
        surfaces ??= [.. Shape.Components.OfType<MeshRenderer>().Select(renderer => (renderer, renderer.Material))];
        Shape.LocalScale = new Vector3(1, 1 / grown, 1);
        IsEnabled = grown < 1;
        foreach (var (renderer, shared) in surfaces)
        {
            if (IsEnabled)
            {
                renderer.TakeOwnMaterial().SetFloat(Material.FillRateProperty, grown * Size.Y);
            }
            else
            {
                renderer.Material = shared;
            }
        }
    }
}
