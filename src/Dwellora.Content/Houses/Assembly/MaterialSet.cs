using Dwellora.Content.Houses.Geometry;

namespace Dwellora.Content.Houses.Assembly;

/// <summary>A material for each finish. Each house has its own, because the player recolours them.</summary>
internal sealed class MaterialSet
{
    private const float LampGlow = 0.8f;

    private readonly Material[] materials =
    [
        .. Enum.GetValues<Finish>()
            .Select(finish => new Material(finish.ToString()) { Glow = finish == Finish.Glow ? LampGlow : 0 }),
    ];

    public Material this[Finish finish] => materials[(int)finish];
}
