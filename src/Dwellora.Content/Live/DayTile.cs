namespace Dwellora.Content.Live;

/// <summary>The template of a day in the calendar. The rules widen the last day's and move its pieces apart.</summary>
internal static class DayTile
{
    public const int Gap = 11;
    public const int WideWidth = 3 * Width + 2 * Gap;

    /// <summary>The height of every tile, and so of each row of the calendar.</summary>
    public const int Height = 180;

    private const int Width = 126;
    private const int HeaderHeight = 32;
    private const int ClaimWidth = 100;
    private const int ClaimHeight = 30;

    /// <summary>Units above the claim button's foot from which its picture is placed.</summary>
    private const float TickRise = 8;

    private static readonly (Sprite Narrow, Sprite Wide) Today = Backgrounds(Theme.Reward, Color.Hex(0xFFF0A8));
    private static readonly (Sprite Narrow, Sprite Wide) Claimed = Backgrounds(Theme.Cash, Color.Hex(0xC9EFC8));
    private static readonly Sprite Coming = Background(Width, Theme.Video, Color.Hex(0xCDE9FF));
    private static readonly Sprite ComingLast = Background(WideWidth, Theme.Gem, Color.Hex(0xE6CCFF));

    public static Node Build()
    {
        var tile = new RectNode("Day").Sized(Width, Height);
        var background = tile.Add(new Image());

        // Its width is a share of the tile's, so that the last day's picture is larger. On the narrow tiles it stands
        // above the amount, clear of it; the last day's stands beside it.
        var icon = tile.Image("Icon", null);
        (icon.RectNode.AnchorMin, icon.RectNode.AnchorMax) = (new Vector2(-0.37f, 0.41f), new Vector2(0.03f, 0.41f));
        icon.RectNode.ExtraSize = new Vector2(2, 112);
        icon.RectNode.AnchoredPosition = new Vector2(0.67f * Width, 46);

        // It shrinks to fit a narrow tile. Under it, what the amount is of: cash, gems, spins or seconds of 2x income.
        var amount = tile.Value("Amount", Theme.Outlined(34) with { Wraps = false, Alignment = Anchor.Bottom })
            .At(new Vector2(0.5f, 0.8f), 0, -64, 116, 30);
        // One line, clear of the claim button under it even at the least size that a small window sets.
        var kind = amount.RectNode.Value("Kind", Theme.Inked(14) with { Wraps = false }).Across(Anchor.Bottom, -13, 26);
        // The claim button stands on the tile, clear of its lower edge.
        var claim = tile.Group("Foot").Inset(46, 0, 46, 14).Group("Claim").At(Anchor.Bottom, 0, 10, ClaimWidth, ClaimHeight)
            .Clickable();
        // Held by its middle, from a point a little above the button's foot, so that the tick of a claimed day, at its
        // own size and lifted as the rules lift it, stands whole on the tile and below the kind of the reward.
        var mark = claim.Image("Mark", null).At(Anchor.Bottom, 0, ClaimHeight / 2f - TickRise, ClaimWidth, ClaimHeight)
            .Animated(Motions.Pulse);
        mark.RectNode.AnchorMin = mark.RectNode.AnchorMax = new Vector2(0.5f, TickRise / ClaimHeight);
        mark.Text("Claim", Theme.Outlined(20) with { Wraps = false }).Inset(6, 0, 6, Shapes.Lip);

        var rules = tile.Add(new DailyRewardButton
        {
            txtDay = tile.Value("Day", new TextStyle(19, Color.White) { Wraps = false }).Across(Anchor.Top, -17, 26, 6),
            txtReward = amount,
            amount = amount,
            txtKind = kind,
            bgOfReward = background,
            itemIcon = icon,
            imgBackground = mark,
            button = tile.Clickable(),
            claimButton = claim,
            availableSprite = Art.Picture("day-claim"),
            lastDayAvailableSpriteBg = Art.Picture("day-claim"),
            claimedSprite = Art.Picture("day-claimed"),
            DefaultSprite = Art.Picture("day-locked"),
            todayBg = Today.Narrow,
            todayLastDayBg = Today.Wide,
            claimedBg = Claimed.Narrow,
            lastDayClaimedBg = Claimed.Wide,
            notAvailableBg = Coming,
            lastDayNotAvailableBg = ComingLast,
        });
        rules.button.DisabledColor = null;
        rules.button.Clicked += rules.OnBoxClicked;
        claim.Clicked += rules.OnClaimButtonClick;
        return tile;
    }

    private static (Sprite, Sprite) Backgrounds(Color header, Color body) =>
        (Background(Width, header, body), Background(WideWidth, header, body));

    private static Sprite Background(int width, Color header, Color body) => Sprite.FromSvg("Day", $"""
        <svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{Height}'>
          <radialGradient id='light' cy='0.4' r='0.65'>
            <stop offset='0.1' stop-color='#fff'/><stop offset='1' stop-color='{body.ToHex()}'/>
          </radialGradient>
          <rect width='{width}' height='{Height}' rx='18' fill='{header.Darker(0.22f).ToHex()}'/>
          <rect width='{width}' height='{Height - 4}' rx='18' fill='{header.ToHex()}'/>
          <rect x='8' y='4' width='{width - 16}' height='12' rx='6' fill='#fff' opacity='0.22'/>
          <rect x='4' y='{HeaderHeight}' width='{width - 8}' height='{Height - HeaderHeight - 8}'
                rx='14' fill='url(#light)'/>
        </svg>
        """);
}
