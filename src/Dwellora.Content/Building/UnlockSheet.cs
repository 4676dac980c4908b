using Dwellora.Content.Houses;

namespace Dwellora.Content.Building;

/// <summary>The offer of a locked house: its picture, and the ways to pay for it.</summary>
public static class UnlockSheet
{
    public static PurchaseHouse Build(RectNode sheets)
    {
        // All hangs from the top, so that a taller sheet on a wide screen keeps it together under the title.
        var sheet = Sheet.Add(sheets, "Unlock").Lowered();
        var window = sheet.Plate("Window", Theme.Sky, 22).At(Anchor.TopLeft, 140, -168, 244, 204);
        window.Node.Add(new ClipArea());
        window.Rays(Color.White.WithAlpha(0.6f)).Sized(250, 250);
        var picture = window.Image("House", null).Inset(4);

        var ways = sheet.Column("Ways", spacing: 12, alignment: 0.5f).At(Anchor.TopRight, -138, -168, 240, 204);
        Button Way(string name, Color color) => ways.Button(name, color).Sized(232, 80);
        var (cash, gems, video) =
            (Way("BuyWithCash", Theme.Cash), Way("BuyWithGems", Theme.Gem), Way("BuyWithVideo", Theme.Video));

        var panel = sheet.Add(new PurchaseHouse
        {
            anim = sheet.Require<Animator>(),
            houseTitle = sheet.Value("Title", Theme.Heading).Across(Anchor.Top, -34, 44, 20),
            houseCashPrice = cash.Amount("cash", Theme.Title),
            houseGemPrice = gems.Amount("gem", Theme.Title),
            videoWatched = video.Amount("video", Theme.Title),
            cashButton = cash.Node,
            gemButton = gems.Node,
            videoButton = video.Node,
        });
        cash.Clicked += panel.OnClickPurchaseWithCash;
        gems.Clicked += panel.OnClickPurchaseWithGem;
        video.Clicked += panel.OnClickPurchaseWithVideo;
        panel.onOffer += house => picture.Sprite = HousePictures.Auction(house);

        // The house is modelled while the player makes up their mind.
        panel.onOffer += house => _ = Camera.Capturer is null ? null : Task.Run(() => HouseCatalog.Prepare(house));
        return panel;
    }
}
