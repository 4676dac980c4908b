/*
 * Builds the shop for instant cash: the HUD button, the pack popup, the claim panel, the
 * out-of-gems panel and a hint beside the button. Packs are numbered in the order in which they
 * are made, first the two on the stage and then one for each gem price. That number picks the
 * picture, the amount label and the purchase. A click on a pack sets the claim picture and passes
 * the number to the InstantFund component, which also handles the claim.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Boosts;

/// <summary>The instant cash packs: their HUD button, their popups, and the hint that points to a help-out.</summary>
internal sealed class InstantFunds
{
    private const string Title = "Instant Funds";
    private const float HelpOutCashLimit = 100_000;
    private const float TileWidth = 132;
    private const float TileGap = 12;

    /// <summary>
    /// Grows in step with the amounts list: entry n of both belongs to pack n, and the current
    /// count is the number of the next pack.
    /// </summary>
    private readonly List<Button> buttons = [];
    private readonly List<Label> amounts = [];
    private readonly InstantFund popup;
    private readonly ClaimDialog claim;

    public InstantFunds(GamePlayScene scene)
    {
        var frame = new PopupFrame(scene.Popups.Group("InstantFundPopup"), Title, 530, Theme.Cash);
        // The claim panel must exist before the popup component, which takes its root and label.
        // Its handler is therefore a method that reads the popup field only when clicked.
        claim = new ClaimDialog(
            scene.Popups.Group("InstantFundClaimPanel"), Title, Theme.Cash, Art.Picture("cash-pack-1"), ClaimReward);
        (var outOfGems, StoreButton) = OutOfGems(scene, frame);
        popup = frame.Root.Add(new InstantFund
        {
            offerHolder = frame.Dialog.Group("Packs"),
            outOfGemPanel = outOfGems,
            freeCashClaimPanel = claim.Root,
            freeCashClaimText = claim.Line.Amount("cash", Theme.Amount),
        });
        // Runs after the popup field is set, because it reads the prices and the pack holder from
        // it.
        BuildPacks();
        frame.CloseWithEffects(showsAd: true);

        Button = scene.RightButtons.FeatureButton("Button_InstantFund", "instant-funds", "Funds", Theme.Cash);
        var hint = HelpOutHint(Button);
        Button.Clicked += () =>
        {
            scene.Hud.OnClickInstantFund();
            // Opening the shop answers the hint, so it is put away here.
            hint.IsActive = false;
            frame.Root.IsActive = true;
        };
        scene.Timers.Add(new HelpOutCash { cashLimit = HelpOutCashLimit, instantFundHand = hint });
    }

    public Button Button { get; }

    public Button StoreButton { get; }

    private static (RectNode Root, Button Store) OutOfGems(GamePlayScene scene, PopupFrame funds)
    {
        var frame = new PopupFrame(scene.Popups.Group("OutOfGemsPanel"), "Not enough gems", 440, Theme.Gem, 420);
        frame.Dialog.Stage(Theme.Gem.Lighter(0.35f), 210).Hero(Art.Picture("gem-pack-3"), 200, 170);
        frame.Dialog.Text("Get more gems in the store", Theme.Heading).Across(Anchor.Bottom, 140, 64, 24);
        // Going to the store closes this panel and the pack popup beneath it, while the close
        // button below shuts only this panel.
        var store = frame.Dialog.Button("Store", Theme.Gem, (Action)frame.Close + funds.Close)
            .At(Anchor.Bottom, 0, 60, 260, 70).Caption("Store", "store", Theme.Outlined(26));
        frame.Dialog.CloseButton(frame.Close);
        return (frame.Root, store);
    }

    private static RectNode HelpOutHint(Button button)
    {
        var hint = button.Group("HelpOutHint").Hidden();
        var bubble = hint.Panel("Bubble", radius: Theme.CardRadius).At(Anchor.Left, -130, 8, 150, 146)
            .Animated(Motions.PopIn);
        bubble.Picture("help-out").At(Anchor.Top, 0, -52, 128, 96);
        bubble.Text("A little help for you!", Theme.Inked(16)).Across(Anchor.Bottom, 27, 42, 8);
        var arm = hint.Group("Hand").At(Anchor.Left, -26, 8, 64);
        arm.LocalEuler = new Vector3(0, 0, -90);
        arm.Icon("hand").Animated(Motions.Bob);
        return hint;
    }

    /// <summary>
    /// Packs count from 0 and the pictures from 1, so pack 0 shows "cash-pack-1".
    /// </summary>
    private static Sprite PictureOf(int pack) => Art.Picture($"cash-pack-{pack + 1}");

    private void ClaimReward() => popup.ClaimReward();

    /// <summary>
    /// The two stage packs come first and take numbers 0 and 1, so the tile of price index 0 is
    /// pack 2. Changing this order would shift pictures, labels and purchases together.
    /// </summary>
    private void BuildPacks()
    {
        var stage = popup.offerHolder.Stage(Theme.Cash.Lighter(0.35f), 230);
        Featured(stage, "FreePack", Theme.Quiet, icon: null);
        Featured(stage, "VideoPack", Theme.Video, "video");
        foreach (var (index, price) in popup.GemPrice.Index())
        {
            // Index 1 stands in the middle, and its neighbours lie 144 to either side: a tile of
            // 132 and a gap of 12.
            var tile = popup.offerHolder.Card($"GemPack{price}")
                .At(Anchor.Bottom, (index - 1) * (TileWidth + TileGap), 130, TileWidth, 216);
            tile.Plate("Well", Theme.Well, 12).Across(Anchor.Top, -56, 100, 6);
            // The count is still this tile's own number here; PackButton below raises it.
            tile.Image("Picture", PictureOf(buttons.Count)).At(Anchor.Top, 0, -56, 112, 98);
            amounts.Add(tile.Value("Amount", Theme.Inked(26) with { Wraps = false }).Across(Anchor.Top, -126, 34, 6));
            PackButton(tile, Theme.Gem).At(Anchor.Bottom, 0, 40, 116, 54)
                .Amount("gem", Theme.ButtonText, UtilityClass.AbbreviateNumber(price));
        }

        (popup.freeButton, popup.rewardAmountText) = ([.. buttons], [.. amounts]);
    }

    /// <summary>One of the two packs that take the stage in turns.</summary>
    private void Featured(RectNode stage, string name, Color color, string? icon)
    {
        var pack = stage.Group(name);
        pack.Hero(PictureOf(buttons.Count), 200, 175, rise: 42);
        amounts.Add(pack.Value("Amount", Theme.Outlined(42) with { Wraps = false })
            .At(Anchor.Bottom, -104, 44, 180, 56));
        PackButton(pack, color).At(Anchor.Bottom, 104, 44, 184, 64).Caption("Free", icon, Theme.Outlined(26));
    }

    /// <summary>The button of the next pack in order.</summary>
    private Button PackButton(SceneObject tile, Color color)
    {
        // Kept in a local for the click handler, since the count goes on growing as further packs
        // are added.
        var pack = buttons.Count;
        buttons.Add(tile.Button("Get", color, () =>
        {
            // The picture is set before the purchase call, so the claim panel already shows the
            // right pack if that call opens it.
            claim.Picture.Sprite = PictureOf(pack);
            popup.OnClickPurchas(pack);
        }));
        return buttons[pack];
    }
}
