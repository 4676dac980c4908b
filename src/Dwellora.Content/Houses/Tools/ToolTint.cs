using Dwellora.Content.Houses.Assembly;
using Dwellora.Content.Houses.Geometry;

namespace Dwellora.Content.Houses.Tools;

/// <summary>Gives part of a tool the colour of the coat that it is laying.</summary>
internal sealed class ToolTint : Component
{
    public required FollowTarget Tool { get; init; }

    public required MeshRenderer Surface { get; init; }

    protected override void OnLateUpdate()
    {
        if (Tool.target.OrNull()?.Parent?.Get<WetCoat>() is { } coat)
        {
            Surface.TakeOwnMaterial().Color = coat.Color;
        }
    }
}
