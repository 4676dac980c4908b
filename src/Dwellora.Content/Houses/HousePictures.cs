namespace Dwellora.Content.Houses;

/// <summary>The renders of the houses, which tools/houses writes into the content files.</summary>
public static class HousePictures
{
    /// <summary>The side of a stored render, in pixels.</summary>
    public const int Pixels = 384;

    /// <summary>The natural side of a strip icon, in UI units.</summary>
    private const float IconSide = 72;

    private const float HighlightedSide = 80;
    private const float AuctionSide = 200;
    private const float ShareSide = 300;

    /// <summary>The strip icon of a house still to be finished: the building alone.</summary>
    public static Sprite Normal(int index) => Load(PathOf(index, hasGarden: false), IconSide);

    public static Sprite Highlighted(int index) => Load(PathOf(index, hasGarden: false), HighlightedSide);

    /// <summary>The strip icon of a finished house, in its green garden.</summary>
    public static Sprite Completed(int index) => Load(PathOf(index, hasGarden: true), IconSide);

    public static Sprite Auction(int index) => Load(PathOf(index, hasGarden: true), AuctionSide);

    public static Sprite Share(int index) => Load(PathOf(index, hasGarden: true), ShareSide);

    /// <summary>Where a render lies among the content files.</summary>
    public static string PathOf(int index, bool hasGarden) => $"Houses/house{index}{(hasGarden ? "" : "-bare")}.png";

    private static Sprite Load(string path, float side) => ContentFiles.Paths.Contains(path)
        ? Sprite.FromTexture(
            Path.GetFileNameWithoutExtension(path),
            new Vector2(side),
            () => Texture.Decode(ContentFiles.ReadBytes(path))!)
        : Art.Icon("house");
}
