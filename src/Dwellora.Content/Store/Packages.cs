using static Dwellora.StoreItem;

namespace Dwellora.Content.Store;

/// <summary>How the catalogue's packages look: their titles, their pictures and the tiles of what they hold.</summary>
public static class Packages
{
    private const float TileGap = 8;

    /// <summary>
    /// By package name. A pack of gems or cash is not here: its name ends in the number of its picture.
    /// </summary>
    private static readonly Dictionary<string, (string Title, string Picture)> Specials = new()
    {
        ["SuperPackage"] = ("Super Package", "super-package"),
        ["AllHouses"] = ("All Houses", "all-houses"),
        ["RemoveAds"] = ("Remove Ads", "remove-ads"),
        ["MegaDeal"] = ("Mega Deal", "mega-deal"),
        ["StarterOffer"] = ("Starter Pack", "offer-starter"),
        ["BuilderOffer"] = ("Builder Pack", "offer-builder"),
    };

    private static readonly Dictionary<ConsumableItems, string> Icons = new()
    {
        [ConsumableItems.Gem] = "gem",
        [ConsumableItems.Cash] = "cash",
        [ConsumableItems.Booster] = "booster",
        [ConsumableItems.spins] = "spin-ticket",
        [ConsumableItems.AutoTap] = "auto-piggy",
    };

    public static StoreItem InStore(string purchaseId) =>
        GameData.Data.storeItems.Last(item => item.PurchaseID == purchaseId);

    public static (string Title, Sprite Picture) LookOf(StoreItem package)
    {
        var (title, picture) = Specials.TryGetValue(package.Name, out var special) ? special
            : package.purchaseType == PurchaseType.Gem ? ("Cash", $"cash-pack-{package.Name[^1]}")
            : ("Gems", $"gem-pack-{package.Name[^1]}");
        return (title, Art.Picture(picture));
    }

    /// <summary>Fills a placed row with a tile for each thing in a package. Returns the amounts' labels.</summary>
    public static Dictionary<ConsumableItems, Label> Contents(RectNode area, StoreItem package)
    {
        var row = area.Row("Contents", TileGap);
        var width = (area.Size.X + TileGap) / package.items.Length - TileGap;
        var iconSide = area.Size.Y - 40;
        return package.items.ToDictionary(item => item.type, item =>
        {
            var tile = row.Card(item.type.ToString()).Sized(width, area.Size.Y);
            tile.Icon(Icons[item.type]).At(Anchor.Top, 0, -6 - iconSide / 2, iconSide);
            return tile.Value("Amount", Theme.Inked(18) with { Wraps = false }, PackageText.Amount(item))
                .Across(Anchor.Bottom, 21, 24, 4);
        });
    }

    /// <summary>The large green button at the foot of a dialog, which shows a package's price.</summary>
    public static Button PriceButton(RectNode dialog, StoreItem package, Action onClick)
    {
        var button = dialog.Button("Buy", Theme.Cash, onClick).At(Anchor.Bottom, 0, 60, 280, 70)
            .Animated(Motions.Pulse);
        button.Value("Price", Theme.Outlined(30), PackageText.Price(package)).Inset(8, 0, 8, Shapes.Lip);
        return button;
    }
}
