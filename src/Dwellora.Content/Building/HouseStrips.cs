/*
 * Builds the row over the bottom sheet and wires its buttons to a HouseList. Normal and event
 * houses have a strip each; the event strip and its home button start hidden, and one button among
 * the normal houses leads there. Both kinds share one numbering, in which event houses start at
 * UserPrefs.eventHouseIndex. Each entry carries an EntryLook, which picks its picture and padlock
 * again whenever a house is loaded or the shown house changes.
 */
using Dwellora.Content.Houses;
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Building;

/// <summary>The row over the bottom sheet: the boost tab, and the strip of houses or of event houses.</summary>
public static class HouseStrips
{
    /// <summary>The name of the button in the normal strip that leads to the event houses.</summary>
    public const string EventEntryName = "EventHouses";

    private const float TileWidth = 72;
    private const float TileHeight = 68;

    public static HouseList Build(GamePlayScene scene)
    {
        var bar = scene.Bottom.Group("HouseList")
            .Across(Anchor.Top, -GamePlayScene.StripHeight / 2, GamePlayScene.StripHeight);
        scene.Hud.houseList = bar.Add(new CanvasGroup());

        var tab = bar.Button("BoostTab", Theme.Gem).At(Anchor.Left, 44, 0, TileWidth, TileHeight);
        var tabRing = tab.Group("Ring").Inset(-3)
            .Add(new Image { Sprite = Shapes.Outline(19, 0), Color = Theme.Reward });
        tab.Icon("boost").At(Anchor.Top, 0, -24, 40);
        tab.Text("Boost", Theme.Caption with { Wraps = false }).Across(Anchor.Bottom, 16, 22, 2);

        // The left insets clear the buttons before each strip. The boost tab is centred on 44 and
        // 72 wide, so it ends at 80 and the houses start at 84; the home button ends at 121 + 35 =
        // 156 and the events start at 158.
        var houses = bar.Strip("Houses", spacing: 7, padding: 4).Inset(84, 0, 0, 0);
        var events = bar.Strip("Events", spacing: 3, padding: 4).Inset(158, 0, 0, 0).Hidden();
        var home = bar.Button("Home", Theme.Quiet).At(Anchor.Left, 121, 0, TileWidth - 2, TileHeight).Hidden();
        home.Icon("home").At(Anchor.Center, 0, 2, 48);

        // The tab's ring starts with the outline of width 0, which is kept as its deselected look;
        // selecting swaps in the one of width 4.
        var list = bar.Add(new HouseList
        {
            selectedImage = Marker(bar),
            selectedImageE = Marker(bar),
            listParent = houses.Content,
            listEventParent = events.Content,
            buttonList = scene.References.layerUpdatePanel,
            upgrade = tabRing,
            upgradeSelected = Shapes.Outline(19, 4),
            upgradeDeselected = tabRing.Sprite!,
            normalHouseList = houses.Node,
            eventHouseList = events.Node,
            listHomeButton = home.Node,
        });
        tab.Clicked += list.OnClickUpgradeButton;
        home.Clicked += list.OnClickHome;

        foreach (var house in Enumerable.Range(0, GameData.Data.GetDefaultHouseLength()))
        {
            Entry(houses.Content, $"House{house}", house, () => list.OnClickSelectHouse(house));
        }

        foreach (var number in Enumerable.Range(0, GameData.Data.GetEventHouseLength()))
        {
            // Pictures and locks go by the shared index, but the click passes the number within
            // the event houses: the third entry shows eventHouseIndex + 2 and calls
            // OnClickEventHouse(2).
            var index = UserPrefs.eventHouseIndex + number;
            Entry(events.Content, $"EventHouse{number}", index, () => list.OnClickEventHouse(number));
        }

        var toEvents = houses.Content.Button(EventEntryName, Theme.Alert, list.OnClickEventHouse)
            .Sized(TileWidth, TileHeight);
        toEvents.Icon("event").At(Anchor.Top, 0, -24, 40);
        toEvents.Text("Event", Theme.Caption with { Wraps = false }).Across(Anchor.Bottom, 16, 18, 1);
        // Has to follow the loop that adds the houses, since it moves this button from the end to
        // its place among them. Entries from that place on then stand one child further along than
        // their house number.
        toEvents.Node.SiblingIndex = HouseList.eHouseButtonIndex;
        return list;
    }

    /// <summary>
    /// Six units larger than a tile each way, so 3 units show around it on every side.
    /// </summary>
    private static Node Marker(RectNode bar) =>
        bar.Plate("Selected", Theme.Reward, 19).Sized(TileWidth + 6, TileHeight + 6).Hidden().Node;

    /// <summary>
    /// Takes the house by its shared index, from which isEventHouse is worked out.
    /// </summary>
    private static void Entry(RectNode strip, string name, int house, Action onClick)
    {
        var entry = strip.Group(name).Sized(TileWidth, TileHeight).Clickable(onClick);
        entry.Face = entry.Group("Tile")
            .Add(new Image { Sprite = Shapes.Raised(Theme.CardRadius), Color = Color.Hex(0xE4F6FF) });
        entry.Node.Add(new HouseButtonProperties());
        var icons = entry.Node.Add(new HouseIcons
        {
            normal = HousePictures.Normal(house),
            highlighted = HousePictures.Highlighted(house),
            completed = HousePictures.Completed(house),
            isEventHouse = house >= UserPrefs.eventHouseIndex,
            icon = entry.Image("Icon", HousePictures.Normal(house)).Sized(64, 64),
        });
        var padlock = entry.Image("Lock", Art.Icon("lock")).At(Anchor.BottomRight, -14, 18, 28);
        entry.Node.Add(new EntryLook(house, icons, padlock.Node));
    }

    /// <summary>Keeps a house's button in step with what is bought, shown, finished and sold.</summary>
    private sealed class EntryLook(int house, HouseIcons icons, Node padlock) : Component
    {
        /// <summary>
        /// Refreshes at once as well as subscribing, because changes made while the entry was
        /// disabled did not reach it.
        /// </summary>
        protected override void OnEnable()
        {
            HouseManager.onDadaLoadDone += OnLoaded;
            HouseList.onHouseChange += Refresh;
            Refresh(UserPrefs.selectedHouse);
        }

        /// <summary>
        /// The events are static, so without this they would go on calling, and keep alive, an
        /// entry that is no longer in use.
        /// </summary>
        protected override void OnDisable()
        {
            HouseManager.onDadaLoadDone -= OnLoaded;
            HouseList.onHouseChange -= Refresh;
        }

        /// <summary>
        /// The loaded house is only a signal here; the highlight follows the stored selection.
        /// </summary>
        private void OnLoaded(House loaded) => Refresh(UserPrefs.selectedHouse);

        /// <summary>
        /// A finished house shows its completed picture even while it is selected; the highlight is
        /// for unfinished ones. The pictures are read from icons on each call, because
        /// PaintedPictures replaces them there when a house is repainted.
        /// </summary>
        private void Refresh(int shown)
        {
            var isCompleted = icons.isEventHouse
                ? UserPrefs.IsEventHouseCompleted(house - UserPrefs.eventHouseIndex)
                : UserPrefs.IsHouseCompleted(house);
            icons.icon.Sprite = isCompleted ? icons.completed : house == shown ? icons.highlighted : icons.normal;
            padlock.IsActive = !HouseList.IsUnlocked(house);
        }
    }
}
