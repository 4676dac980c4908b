/*
 * Checks the store from its list to the player's wallet: what the rows show and grant, what
 * one-time packages leave behind, how the sheet looks while it opens, and how refused, repeated or
 * badly configured purchases end. Some tests tap through the popup, while others call
 * OnItemPurchased or OnClickPurchase directly to reach cases that the shipped catalogue does not
 * hold. Such tests replace the lists in GameData before they buy. Shopping.AssertGrants compares
 * the holdings before and after a purchase.
 */
using ZQCore;

namespace Dwellora.Tests.Store;

public sealed class StoreTests
{
    /// <summary>
    /// Looked up at each use, so it follows the current instance.
    /// </summary>
    private static CurrencyManager Wallet => CurrencyManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryRowGrantsWhatItShows(bool isChinaEdition) => Install.PlayNew(game =>
    {
        // Set before the store opens, so that the rows are filled from the edition's own list.
        GameData.Data.isChineseVersion = isChinaEdition;
        game.OpenStore();
        var store = Assert.Single(World.FindAll<StorePopup>());
        // The last entry of storeItems has no row of its own here.
        var catalogue = isChinaEdition ? GameData.Data.chineseStoreItems : GameData.Data.storeItems[..^1];
        var rows = store.items.OfType<StoreListItem>().Where(row => !row.isFreeButton).ToList();
        // The names must agree in number and order before the pairing below means anything,
        // because Zip stops quietly at the shorter list.
        Assert.Equal(catalogue.Select(package => package.Name), rows.Select(row => row.Node.Name));

        foreach (var (package, row) in catalogue.Zip(rows))
        {
            var path = row.clickButton!.Node.Path;
            Assert.Equal(PackageText.Price(package), row.priceText!.Text);
            // A price in gems is paid by the tap alone; a price in dollars also needs the purchase
            // sheet confirmed.
            Shopping.AssertGrants(
                package,
                package.purchaseType == StoreItem.PurchaseType.Gem ? () => game.Tap(path) : () => game.Buy(path));
        }

        // The popup reports rows that it cannot fill under this prefix, so the shipped rows must
        // produce none.
        Assert.False(game.HasLogged("StorePopup:"));
    });

    [Fact]
    public void OneTimePackagesLeaveTheListAndAreOwnedAfterACrash()
    {
        string[] names = ["SuperPackage", "AllHouses", "RemoveAds"];
        using var install = new Install();
        install.Play(game =>
        {
            game.OpenStore();
            Assert.All(["$ 9.99", "30 Min", "10 Spins", "20M"], text => Assert.True(UiSurvey.Shows(text), text));
            foreach (var name in names)
            {
                game.Buy($"{name}/Buy");
                // A bought package must be out of reach straight away, before the store is opened
                // again.
                Assert.False(game.CanTap($"{name}/Buy"));
            }

            // The run is cut off here, so the next one finds only what was stored at the time of
            // the purchases.
            game.Kill();
        });
        install.Return(game =>
        {
            game.OpenStore();
            var store = HUD.Instance.defaultStorePopup;
            Assert.DoesNotContain(names, name => game.CanTap($"{name}/Buy"));
            // Pins the layout with the three packages gone; these figures must change with the
            // sizes of the cards.
            Assert.Equal(
                (new Vector2(540, 1900), new Vector2(0, -460)),
                (store.list.Size, store.allOfferHolder.AnchoredPosition));
            Assert.True(game.CanTap("Cash Pack 5/Buy") && UserPrefs.isRemoveAd);
            // The package opens the houses up to the one before the event house, and not the event
            // house itself.
            Assert.True(HouseList.IsUnlocked(UserPrefs.eventHouseIndex - 1));
            Assert.False(HouseList.IsUnlocked(UserPrefs.eventHouseIndex));
        });
    }

    /// <summary>
    /// The sheet shows a place for each card from its first frame, while the list waits to come in, and then the
    /// cards alone, over the places that they stood in; also once the owned offers have left the list.
    /// </summary>
    [Fact]
    public void TheStoreShowsWhereItsCardsStandAtOnceAndThenTheCards()
    {
        using var install = new Install();
        install.Play(game =>
        {
            foreach (var isOwned in new[] { false, true })
            {
                // Ownership is stored under the package's name, so this switches the card off
                // without a purchase.
                UserPrefs.SetValue("SuperPackage", isOwned);
                game.Tap("Button_Store");
                // One frame only: the places must already be standing while the list is still
                // hidden.
                game.Step();
                var store = HUD.Instance.defaultStorePopup;
                var (list, places) = (store.offerHolder.AsRect(), store.Node.Find("Slide/Sheet/Places")!.AsRect());
                Assert.True(places.IsLive && !list.IsLive);
                // The list is not live yet, so a card is picked by its own switch and its
                // parent's. Its rectangle is cut to the visible area, and a card wholly outside
                // that area is dropped.
                var cards = list.GetAllInChildren<StoreListItem>().Select(row => row.Node)
                    .Where(card => card.IsActive && card.Parent!.IsActive)
                    .Select(card => card.AsRect().ScreenRect.Intersect(places.ScreenRect))
                    .Where(shown => !shown.IsEmpty)
                    .ToList();
                var shownPlaces = places.GetAllInChildren<Image>().Where(place => place.Node.IsLive)
                    .Select(place => place.RectNode.ScreenRect.Intersect(places.ScreenRect)).ToList();
                // Without a minimum the check below would pass on an empty list.
                Assert.True(cards.Count >= 6 && shownPlaces.Count >= cards.Count, $"{cards.Count} cards in view");
                // A single place must cover at least 95 % of a card's visible area; several places
                // that cover it together do not count.
                Assert.All(cards, card => Assert.Contains(shownPlaces, place =>
                    place.Intersect(card) is var shared && shared.Width * shared.Height >= 0.95f * card.Width * card.Height));

                game.Wait(1);
                Assert.True(list.IsLive && !places.IsLive);
                game.Tap("StorePopup/Slide/Sheet/Close");
                game.Wait(1);
            }
        });
    }

    /// <summary>Each offer bought leaves a receipt in its place, and every text of the store shows whole around it.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("ko")]
    public void TheStoreFitsItsTextsAsItsOffersAreBoughtOneByOne(string language)
    {
        using var install = new Install { Language = language };
        install.Play(game =>
        {
            game.OpenStore();
            // The number is the total of receipts so far, so the second purchase must leave the
            // first receipt standing.
            foreach (var (offer, receipts) in new[] { ("RemoveAds", 1), ("AllHouses", 2) })
            {
                game.Buy($"{offer}/Buy");
                game.Wait(1);
                var reachable = UiSurvey.Controls.ToList();
                // Texts outside the store are left out, since only those under its popup have to
                // fit here.
                var texts = UiSurvey.Texts.Where(label => label.Node.GetInParents<StorePopup>() is not null).ToList();
                Assert.All(texts, label => Assert.True(
                    UiSurvey.Fits(label, reachable), $"After {offer}: \"{label.Text}\" at {label.Node.Path}"));
                Assert.Equal(receipts, texts.Count(label => label.Node.Parent!.Name == "Receipt"));
            }
        });
    }

    [Fact]
    public void CancellingOrLackingGemsChangesNothingAndTheExactPriceIsEnough() => Install.PlayNew(game =>
    {
        // One gem less than Cash Pack 1 costs.
        Wallet.currentGems = 19;
        game.OpenStore();
        // A package with no contents stands for no change: each holding must stay as it was,
        // within the allowance for income and running timers. Both the cancelled purchase and the
        // one short of gems fall inside the check.
        Shopping.AssertGrants(new StoreItem(), () =>
        {
            game.Tap("Gem Pack 1/Buy");
            game.Wait(0.5);
            Assert.True(UiSurvey.Shows("No money is charged"));
            game.Tap("PurchaseCancel");
            game.Tap("Cash Pack 1/Buy");
        });
        Assert.True(UiSurvey.Shows("Not enough gems"));
        // The count of paid purchases is not even created by a cancelled sheet or a refused price.
        Assert.False(Preferences.HasKey("IAPPurchaseCount"));

        // The exact price must be accepted and leave nothing over.
        Wallet.currentGems = 20;
        game.Tap("Cash Pack 1/Buy");
        Assert.Equal(0, Wallet.currentGems);
        Assert.Equal(["Click", "NoGem", "Click", "Purchased"], game.EventsUnder("Store:Cash Pack 1:"));
    });

    [Fact]
    public void AGrantFindsTheLastEntryReportsEveryPurchaseAndPaysAOneTimePackageOnce() => Install.PlayNew(game =>
    {
        // The item names no type, so it has the enum's default, which the total below shows to be
        // paid as gems.
        static StoreItem Gems(string id, float price, float gems) => new()
        {
            Name = "Gem Pack",
            PurchaseID = id,
            Price = price,
            itemType = StoreItem.ItemType.NonConsumeAble,
            items = [new StoreItem.Item { amount = gems }],
        };

        List<string> reports = [];
        ZQAnalyticsManager.OnLogBusinessEvent += sale => reports.Add($"{sale.itemId} {sale.amount} {sale.cartType}");
        // Each entry has its own power of ten, so the total tells which were paid. 1010 is 10 from
        // the second "both" in the store and 1000 from the offer. The first "both", its namesake
        // among the offers and the China package add nothing.
        GameData.Data.storeItems = [Gems("both", 1, 1), Gems("both", 0.125f, 10)];
        GameData.Data.purcaseOffers = [Gems("both", 1, 100), Gems("offer", 2.99f, 1000)];
        GameData.Data.chineseStoreItems = [Gems("china", 1, 10000)];
        Wallet.currentGems = 0;

        // The second "both" is a repeat of a package already owned: it is reported again but not
        // paid again.
        Array.ForEach(["both", "china", "offer", "both"], id => GameManager.Instance.OnItemPurchased(id, null));

        Assert.Equal(1010, Wallet.currentGems);
        // Prices are reported in whole hundredths, 0.125 as 12 and 2.99 as 299. The China package
        // has no report.
        Assert.Equal(["both 12 shop", "offer 299 OfferMenu", "both 12 shop"], reports);
        Assert.Equal(["1:Day:0", "2:Day:0", "3:Day:0"], game.EventsUnder("IAP:Purchase:"));
        Assert.True(game.HasLogged("Non-consumable both was already owned"));
        Assert.True(game.HasLogged("productName: GemPack: value: 0.125"));
        // The name is logged without its space, once for each of the three purchases reported.
        Assert.Equal(
            3, game.Events.Count(line => line.Contains("\"item_name\":\"GemPack\"", StringComparison.Ordinal)));
    });

    [Fact]
    public void AGemPackagePaysItsFirstAmountAsCashAndAnEmptyOneIsRefused() => Install.PlayNew(game =>
    {
        static StoreItem Package(params (StoreItem.ConsumableItems Type, float Amount)[] contents) => new()
        {
            Name = "Bundle",
            purchaseType = StoreItem.PurchaseType.Gem,
            Price = 5,
            items = [.. contents.Select(item => new StoreItem.Item { type = item.Type, amount = item.Amount })],
        };

        // Describes what a gem package really brings: five gems less, and the given amount in
        // cash.
        static StoreItem Cash(float amount) => new()
        {
            purchaseType = StoreItem.PurchaseType.Gem,
            Price = 5,
            items = [new StoreItem.Item { type = StoreItem.ConsumableItems.Cash, amount = amount }],
        };

        var store = HUD.Instance.defaultStorePopup;
        // Four purchases at 5 gems take 20, so a lack of gems cannot be what refuses the empty
        // package.
        Wallet.currentGems = 100;
        (StoreItem Package, float Cash)[] cases =
        [
            (Package((StoreItem.ConsumableItems.Gem, 30)), 30),
            (Package((StoreItem.ConsumableItems.spins, 4), (StoreItem.ConsumableItems.Booster, 600)), 4),
            (Package((StoreItem.ConsumableItems.AutoTap, 120), (StoreItem.ConsumableItems.Cash, 1000)), 120),
            (Package((StoreItem.ConsumableItems.RemoveAd, 1), (StoreItem.ConsumableItems.House, 1)), 1),
        ];
        // The third package lists 120 of AutoTap and then 1000 of Cash, and 120 in cash is
        // expected. The timer must not gain the 120, and the later entry is not paid.
        foreach (var (package, cash) in cases)
        {
            Shopping.AssertGrants(Cash(cash), () => store.OnClickPurchase(package));
        }

        Assert.False(UserPrefs.isRemoveAd);
        // An empty package must not take its price either, so the gems are expected to stay as
        // they are.
        Shopping.AssertGrants(new StoreItem(), () => store.OnClickPurchase(Package()));
        Assert.True(game.HasLogged("StorePopup: Package 'Bundle' holds nothing, so it is not sold."));
        // One for each package with contents; the refused one adds none.
        Assert.Equal(4, game.EventsUnder("Store:Bundle:").Count(step => step == "Purchased"));
    });

    /// <summary>
    /// With nothing stored the wheel offers 3 spins, and a negative count is read as 0. The
    /// purchase adds to what is offered and not to the raw number, so null ends at 8 and -1 at 5.
    /// Of the 5.9 spins in the package, 5 are granted.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void SpinsFromThePurchaseOfAPackageAddToThoseThatTheWheelOffers(int? stored, int offered) =>
        Install.PlayNew(game =>
        {
            GameData.Data.storeItems =
            [
                new StoreItem
                {
                    PurchaseID = "spins",
                    items = [new StoreItem.Item { type = StoreItem.ConsumableItems.spins, amount = 5.9f }],
                },
            ];
            if (stored is { } count)
            {
                Preferences.SetInt(UserPrefs.FreeSpinsKey, count);
            }
            else
            {
                // The key is removed, because a stored zero is a different case, which offers no
                // spins.
                Preferences.DeleteKey(UserPrefs.FreeSpinsKey);
            }

            Assert.Equal(offered, WheelOfFortune.freeSpinCount);
            GameManager.Instance.OnItemPurchased("spins", null);
            Assert.Equal(offered + 5, WheelOfFortune.freeSpinCount);
        });

    [Fact]
    public void ClosingTheStoreTakesTheMenuShellBackToPlay() => Install.PlayNew(game =>
    {
        List<GameState> transitions = [];
        // Listening starts before the store opens, so a transition completed by the opening would
        // also be in the list; the only one expected is the return to play.
        GameManager.onTransitionComplete += transitions.Add;
        game.OpenStore();
        game.Tap("StorePopup/Slide/Sheet/Close");
        // The popup is switched off by the tap itself, before any time passes, while the change of
        // state is given a second to complete.
        Assert.False(HUD.Instance.defaultStorePopup.Node.IsActive);
        game.Wait(1);
        Assert.Equal([GameState.GAMEPLAY], transitions);
        Assert.Equal(GameState.GAMEPLAY, GameManager.Instance.currentState);
    });

    [Fact]
    public void BrokenRowsAreReportedAndTheOthersStillFilled() => Install.PlayNew(game =>
    {
        // This is the popup's own list, so the changes below reach the rows that it fills when it
        // opens.
        var rows = HUD.Instance.defaultStorePopup.items;
        (rows[1]!.clickButton, rows[2]!.gemAmountText) = (null, null);
        // Inserted after the two rows above lose their references, so those move to places 2 and 3
        // and the empty entry stands at 1.
        rows.Insert(1, null);
        // Three packages are left for four priced rows, so the last of the four has nothing to
        // sell.
        GameData.Data.storeItems = GameData.Data.storeItems[..3];

        game.OpenStore();

        string[] warnings =
        [
            "Store row 1 is not assigned.",
            "Store row 'Gem Pack 1' has no Click Button assigned.",
            "'Gem Pack 2' is missing its Gem Amount Text reference.",
            "No store item is configured for row 'Gem Pack 4'.",
        ];
        Assert.All(warnings, warning => Assert.True(game.HasLogged($"StorePopup: {warning}"), warning));
        // The empty entry uses up no package: the prices go to rows 2, 3 and 4, even to the two
        // with missing references, and row 5 is left blank.
        Assert.Equal(["$ 0.99", "$ 2.99", "$ 4.99", ""], rows[2..6].Select(row => row!.priceText!.Text));
    });
}
