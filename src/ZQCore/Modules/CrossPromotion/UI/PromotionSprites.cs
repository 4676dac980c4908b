using System.Runtime.CompilerServices;

namespace ZQCore.CrossPromotion.UI;

/// <summary>One sprite for each of a campaign's pictures, so that showing an ad again costs no more memory.</summary>
internal static class PromotionSprites
{
    private static readonly ConditionalWeakTable<Texture, Sprite> Made = [];

    public static Sprite Of(Texture picture) =>
        Made.GetValue(picture, static texture => Sprite.FromTexture("Promotion", texture));
}
