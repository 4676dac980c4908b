using System.Globalization;
using Dwellora.Content.Houses;

namespace Dwellora.Content.Building;

/// <summary>
/// Shows every house that the player has painted in its colours on the strip, the rent-out popup and the auction.
/// A house is pictured again once it stands complete in colours that have no pictures yet, and the pictures are kept
/// in the data folder under those colours.
/// </summary>
internal sealed class PaintedPictures(References references, IReadOnlyDictionary<int, HouseIcons> strip) : Component
{
    private const string Folder = "HousePictures";
    private const string ColourKeys = "HCustomize_";
    private const float CheckSeconds = 1;
    private const int IconPixels = 160;
    private const int PicturePixels = 384;

    /// <summary>Bytes of a picture file that is read: one of these pictures takes some hundreds of kB as PNG.</summary>
    private const long MaxPictureBytes = 8 * 1024 * 1024;

    /// <summary>The colours in which each house is pictured now; none for the colours it was made in.</summary>
    private readonly Dictionary<int, string?> pictured = [];
    private float sinceCheck;

    private static string FolderPath => Path.Combine(Device.DataFolder, Folder);

    /// <summary>
    /// A short name for the colours stored for a house, or none when they leave it as it was made. The values of hue
    /// and brightness that change nothing are 0, those of saturation and contrast 1.
    /// </summary>
    public static string? Colours(int house)
    {
        var prefix = $"{ColourKeys}{house}_";
        var stored = Preferences.All
            .Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal) && pair.Value.Float is not null)
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => (pair.Key, Value: pair.Value.Float!.Value))
            .ToList();
        var isNeutral = stored.TrueForAll(entry =>
            MathF.Abs(entry.Value - (entry.Key.EndsWith("Sat", StringComparison.Ordinal)
                || entry.Key.EndsWith("Con", StringComparison.Ordinal) ? 1 : 0)) < 1e-4f);
        if (isNeutral)
        {
            return null;
        }

        // FNV-1a, which stays the same from one run to the next.
        var hash = 14695981039346656037UL;
        foreach (var c in string.Join(';', stored.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value:R}"))))
        {
            hash = (hash ^ c) * 1099511628211UL;
        }

        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        foreach (var house in strip.Keys)
        {
            if (Colours(house) is { } colours && Kept(house, colours) is { } pictures)
            {
                Show(house, colours, pictures);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        sinceCheck += GameTime.RealDelta;
        if (sinceCheck < CheckSeconds)
        {
            return;
        }

        sinceCheck = 0;
        var house = UserPrefs.selectedHouse;
        var colours = Colours(house);
        if (!strip.ContainsKey(house) || pictured.GetValueOrDefault(house) == colours)
        {
            return;
        }

        if (colours is null)
        {
            Show(house, null, null);
        }
        else if ((Kept(house, colours) ?? Take(house, colours)) is { } pictures)
        {
            Show(house, colours, pictures);
        }
    }

    private static string PathOf(int house, Portrait portrait, string colours) =>
        Path.Combine(FolderPath, $"house{house}-{portrait.ToString().ToLowerInvariant()}-{colours}.png");

    private static Dictionary<Portrait, Texture>? Kept(int house, string colours)
    {
        try
        {
            var pictures = Enum.GetValues<Portrait>().ToDictionary(
                portrait => portrait,
                portrait => PathOf(house, portrait, colours) is var path && File.Exists(path)
                    ? Texture.Decode(BoundedFile.ReadAllBytes(path, MaxPictureBytes))
                    : null);
            return pictures.Values.All(picture => picture is not null) ? pictures.ToDictionary(p => p.Key, p => p.Value!) : null;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"The pictures of house {house} could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Pictures the loaded house, when it stands complete in its stored colours and can be drawn.</summary>
    private static Dictionary<Portrait, Texture>? Take(int house, string colours)
    {
        var loaded = HouseManager.Instance.OrNull()?.currentHouse.OrNull();
        if (Camera.Capturer is null || Camera.Main is not { } camera || loaded is not { isCompleted: true }
            || UserPrefs.isCustomizing || Preview.isPreview)
        {
            return null;
        }

        var pictures = new[] { Portrait.Bare, Portrait.Lawn, Portrait.Garden }.ToDictionary(
            portrait => portrait,
            portrait => PortraitStudio.TakeFromRest(
                loaded, camera, portrait, portrait == Portrait.Garden ? PicturePixels : IconPixels));
        try
        {
            Directory.CreateDirectory(FolderPath);
            foreach (var old in Directory.EnumerateFiles(FolderPath, $"house{house}-*.png"))
            {
                File.Delete(old);
            }

            foreach (var (portrait, picture) in pictures)
            {
                AtomicFile.Write(PathOf(house, portrait, colours), picture.EncodePng());
            }
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"The pictures of house {house} could not be kept: {exception.Message}");
        }

        return pictures;
    }

    private void Show(int house, string? colours, Dictionary<Portrait, Texture>? pictures)
    {
        pictured[house] = colours;
        var icons = strip[house];
        var (normal, highlighted, completed) = pictures is null
            ? (HousePictures.Normal(house), HousePictures.Highlighted(house), HousePictures.Completed(house))
            : (Painted(Portrait.Bare, HousePictures.IconSide), Painted(Portrait.Bare, HousePictures.HighlightedSide),
                Painted(Portrait.Lawn, HousePictures.IconSide));
        var shown = icons.icon.Sprite;
        icons.icon.Sprite = shown == icons.completed ? completed : shown == icons.highlighted ? highlighted : normal;
        (icons.normal, icons.highlighted, icons.completed) = (normal, highlighted, completed);
        if (house < references.houseIcons.Length)
        {
            references.houseIcons[house] = pictures is null
                ? HousePictures.Auction(house)
                : Painted(Portrait.Garden, HousePictures.AuctionSide);
        }

        Sprite Painted(Portrait portrait, float side) =>
            HousePictures.Painted($"house{house}-{portrait.ToString().ToLowerInvariant()}-{colours}", pictures[portrait], side);
    }
}
