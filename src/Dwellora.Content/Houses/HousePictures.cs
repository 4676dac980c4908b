namespace Dwellora.Content.Houses;

/// <summary>The renders of the houses, which tools/houses writes into the content files.</summary>
public static class HousePictures
{
    /// <summary>The natural side of a strip icon, in UI units.</summary>
    private const float IconSide = 72;

    private const float HighlightedSide = 80;
    private const float AuctionSide = 200;
    private const float ShareSide = 300;

    /// <summary>The strip icon of a house still to be finished: the building alone.</summary>
    public static Sprite Normal(int index) => Load(index, Portrait.Bare, IconSide);

    public static Sprite Highlighted(int index) => Load(index, Portrait.Bare, HighlightedSide);

    /// <summary>The strip icon of a finished house, on a patch of lawn.</summary>
    public static Sprite Completed(int index) => Load(index, Portrait.Lawn, IconSide);

    public static Sprite Auction(int index) => Load(index, Portrait.Garden, AuctionSide);

    public static Sprite Share(int index) => Load(index, Portrait.Garden, ShareSide);

    /// <summary>Where a render lies among the content files.</summary>
    public static string PathOf(int index, Portrait portrait) =>
        $"Houses/house{index}-{portrait.ToString().ToLowerInvariant()}.png";

    private static Sprite Load(int index, Portrait portrait, float side)
    {
        var path = PathOf(index, portrait);
        return Sprite.FromTexture(
            Path.GetFileNameWithoutExtension(path),
            new Vector2(side),
            () => Texture.Decode(ContentFiles.ReadBytes(path))!);
    }
}
