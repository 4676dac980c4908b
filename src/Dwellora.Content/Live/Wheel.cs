/*
 * Builds the lucky wheel for a gameplay scene and wires its parts to WheelOfFortune and
 * WheelOfFortuneButton, which handle the clicks. Build makes the popup, lets BuildDial,
 * BuildButtons and BuildPrize fill in the fields of one shared WheelOfFortune, and then puts the
 * button that opens it in the left column. Slices is the single table behind the drawn wedges, the
 * icons and labels, and the rewards handed to the rules. From then on two animators do the moving
 * here: ComeAndGo scales the button, and Flick tilts the pointer by reading the dial's angle.
 */
using System.Globalization;
using Dwellora.Content.Scenes;
using static Dwellora.WheelOfFortune;

namespace Dwellora.Content.Live;

/// <summary>The wheel of fortune: its HUD button, its dial and its prize view.</summary>
public static class Wheel
{
    private const float Radius = 172;

    /// <summary>As long as the ticking of its sound.</summary>
    private const float SpinSeconds = 4;

    /// <summary>
    /// An entry's index here is also its index in wheelSlice, the number passed to GetTargetAngle,
    /// and its wedge's step around the dial.
    /// </summary>
    private static readonly (DialRewardsType Type, int Amount, Sprite Icon, int Color)[] Slices =
    [
        (DialRewardsType.Cash, 10_000, Art.Icon("cash"), 0x7CD65C),
        (DialRewardsType.Gem, 3, Art.Icon("gem"), 0xFF9CCB),
        (DialRewardsType.Booster, 60, Art.Icon("booster"), 0x55C2FF),
        (DialRewardsType.Cash, 100_000, Art.Picture("cash-pack-3"), 0xFF6B6B),
        (DialRewardsType.FreeSpin, 2, Art.Icon("spin-ticket"), 0x3FD6C2),
        (DialRewardsType.Gem, 10, Art.Picture("gem-pack-2"), 0xFFD34D),
        (DialRewardsType.Cash, 30_000, Art.Picture("cash-pack-2"), 0xB583FF),
        (DialRewardsType.Booster, 180, Art.Icon("booster"), 0xFF9F45),
    ];

    /// <summary>
    /// Static fields are set in the order in which they are written, so this must stay below
    /// Slices, which would otherwise still be null. Eight slices give 45 degrees each.
    /// </summary>
    private static readonly float SliceAngle = 360f / Slices.Length;

    /// <summary>The button grows in its place in the column, and shrinks away again; the place stays its own.</summary>
    private static readonly AnimatorController ComeAndGo = new(
        new AnimationClip("Away", 0, (slot, _) => Grow(slot, 0)),
        Growing("Show", isShown: true, Ease.OutCubic),
        Growing("Hide", isShown: false, t => 1 - Ease.InCubic(t)))
    {
        EntryState = "Away",
    };

    /// <summary>Returns the button's place in the column.</summary>
    public static RectNode Build(GamePlayScene scene)
    {
        var frame = new PopupFrame(scene.Popups.Group("WheelPopup"), "Lucky Wheel", 630, Theme.Gem, 480);
        var effect = frame.Root.Add(new UIEffects { uiPanel = frame.Dialog });
        var wheel = frame.Root.Add(new WheelOfFortune
        {
            wheelPanel = frame.Dialog,
            speed = 1 / SpinSeconds,
            curve = [Curve.Of(Ease.OutQuad), Curve.Of(Ease.OutCubic), Curve.Of(t => 1 - MathF.Pow(1 - t, 2.5f))],
        });
        BuildDial(wheel, frame.Dialog.Stage(Theme.Gem.Darker(0.3f), 462));
        BuildButtons(wheel, frame.Dialog);
        wheel.closeButton = frame.Dialog.CloseButton(effect.Hide).Node;
        BuildPrize(wheel, new PrizeDialog(frame.Root.Group("Prize"), "Congratulations!", Theme.Quiet));

        var slot = scene.LeftButtons.Slot("Wheel").Animated(ComeAndGo);
        // The order of these steps matters: Animated has just given the slot the Animator that
        // Require looks up, and the button below needs these rules for its click.
        var rules = slot.Add(new WheelOfFortuneButton
        {
            effect = effect,
            wheelPopUp = frame.Root,
            anim = slot.Require<Animator>(),
        });
        slot.FeatureButton("Button_Wheel", "wheel", "Spin", Theme.Gem, rules.OnClickWheel);
        return slot;
    }

    private static void BuildDial(WheelOfFortune wheel, RectNode stage)
    {
        var stand = stage.Group("Wheel").At(Anchor.Center, 0, -8, 400);
        stand.Image("Shadow", Shapes.Disc).At(Anchor.Center, 0, -8, 400).Color = Theme.Shadow;
        var dial = stand.Group("Dial").Sized(2 * Radius, 2 * Radius);
        // Added before the holders so that it lies beneath their icons. Its picture has to wait
        // until the first target angle is known.
        var face = dial.Image("Slices", null);
        var holders = Array.ConvertAll(Slices, _ => dial.Group("Slice"));
        wheel.dial = dial;
        // The spread runs the Zip at once, so each holder has its icon and label by the end of
        // this statement.
        wheel.wheelSlice = [.. Slices.Zip(holders, (slice, holder) =>
        {
            holder.Image("Icon", slice.Icon).At(Anchor.Center, 0, 95, 72, 58).Node.Add(new Upright());
            // At 139 units from the hub a slice is 2 * 139 * tan(22.5°), or about 115 units wide,
            // which leaves room for a label of 92.
            var label = holder.Value("Amount", Theme.Outlined(26) with { Wraps = false })
                .At(Anchor.Center, 0, 139, 92, 32);
            label.Node.Add(new Upright());
            return new WheelSlice(SliceAngle, slice.Type, slice.Amount, label);
        })];

        // Each slice lies as far clockwise as the rules turn the dial the other way for it.
        var first = wheel.GetTargetAngle(0);
        // The wedges step evenly by SliceAngle from the first one, while each holder below takes
        // its own target angle. Icons and wedges line up only while the rules keep their targets
        // 45 degrees apart, in the order of Slices.
        face.Sprite = DrawSlices(first);
        foreach (var (index, holder) in holders.Index())
        {
            holder.LocalEuler = new Vector3(0, 0, -wheel.GetTargetAngle(index));
        }

        // The rim, the hub and the pointer hang on the stand and not on the dial, so they keep
        // still while it turns beneath them.
        stand.Picture("wheel-rim");
        stand.Picture("wheel-hub").Sized(88, 88);
        stand.Image("Pointer", Art.Icon("wheel-pointer")).At(Anchor.Top, 0, -4, 76).Pivoted(new Vector2(0.5f, 0.65f))
            .Animated(Flick(dial, first));
    }

    private static void BuildButtons(WheelOfFortune wheel, RectNode dialog)
    {
        var style = Theme.Outlined(26);
        var spin = dialog.Button("Spin", Theme.Cash, wheel.OnClickSpinWithGem).At(Anchor.Bottom, -113, 60, 214, 72);
        var price = spin.Group("Price").Inset(0, 0, 0, Shapes.Lip)
            .Amount("gem", style, UtilityClass.AbbreviateNumber(GemPrice));
        // The price's parent is the row that also holds the gem. A new child goes to its end, so
        // index 0 moves the word in front of both.
        price.Node.Parent!.Text("Spin", style with { Wraps = false }, 120).Sized(120, 60).Node.SiblingIndex = 0;
        // This fills the same area as the Price group, so the two overlap whenever both are on.
        spin.Group("Free").Inset(0, 0, 0, Shapes.Lip).Amount("spin-ticket", style);
        wheel.freeButton = spin.Animated(Motions.Pulse).Node;
        wheel.videoButton = dialog.Button("Video", Theme.Video, wheel.OnClickSpinWithVideo)
            .At(Anchor.Bottom, 113, 60, 214, 72).Caption("Free", "video", style).Node;
        // Its height of 60 is that of the two buttons, so it reads as standing in their place.
        wheel.spinningText = dialog.Text("Good luck!", Theme.Inked(30)).Across(Anchor.Bottom, 60, 48, 40)
            .Animated(Motions.Pulse).Hidden().Node;
    }

    /// <summary>
    /// There is one prize for each of the four reward types that Slices uses; a slice of a fifth
    /// type would have none here.
    /// </summary>
    private static void BuildPrize(WheelOfFortune wheel, PrizeDialog prize)
    {
        wheel.CongratulationsPanel = prize.Root;
        wheel.cashRewardText = prize.Prize("Cash", Art.Picture("cash-pack-3"));
        wheel.gemRewardText = prize.Prize("Gems", Art.Picture("gem-pack-3"));
        wheel.boosterRewardText = prize.Prize("Booster", Art.Icon("booster"));
        wheel.spinsRewardText = prize.Prize("Spins", Art.Icon("spin-ticket"));
        prize.ClaimButton(wheel.OnClickClaimReward);
        wheel.doubleRewardButton = prize.DoubleButton(wheel.OnClickDoubleReward);
    }

    /// <param name="first">The middle of the first slice, in degrees clockwise from the top.</param>
    private static Sprite DrawSlices(float first)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SliceAngle / 2));
        // Half a slice is 22.5 degrees, so the corners lie about 65.8 units to either side and
        // 158.9 up. Y is negative because SVG counts downwards, which makes the unrotated wedge
        // point straight up.
        var (x, y) = (Radius * sin, -Radius * cos);
        // The invariant culture keeps the decimal point: a comma in 65,8 would be read as parting
        // two numbers and spoil the path.
        var wedges = Slices.Select((slice, index) => string.Create(
            CultureInfo.InvariantCulture,
            $"<path d='M0 0L{-x} {y}A{Radius} {Radius} 0 0 1 {x} {y}Z' fill='#{slice.Color:X6}' "
            + $"transform='rotate({first + index * SliceAngle})'/>"));
        return Sprite.FromSvg("Dial", $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='{2 * Radius}' height='{2 * Radius}'>
              <radialGradient id='light'>
                <stop offset='0.2' stop-color='#fff' stop-opacity='0.6'/>
                <stop offset='0.75' stop-color='#fff' stop-opacity='0'/>
                <stop offset='0.88' stop-color='#3B3550' stop-opacity='0'/>
                <stop offset='1' stop-color='#3B3550' stop-opacity='0.35'/>
              </radialGradient>
              <g transform='translate({Radius} {Radius})'>
                <g stroke='#FFF7E8' stroke-width='4'>{string.Concat(wedges)}</g>
                <circle r='{Radius}' fill='url(#light)'/>
              </g>
            </svg>
            """);
    }

    /// <summary>The pointer is knocked aside as each border between slices passes under it.</summary>
    private static AnimatorController Flick(Node dial, float restAngle) => AnimatorController.Playing(
        new AnimationClip("Flick", 1, (pointer, _) =>
        {
            // Slices turned since the first one rested under the pointer. A full turn changes this
            // by 8, which the fraction taken below drops.
            var passed = (restAngle - dial.LocalEuler.Z) / SliceAngle;
            // A border lies at a fraction of 0.5 and the knock peaks just beside it, at 0.55. With
            // 45-degree slices, a dial 24.75 degrees below restAngle gives 0.55 and the full tilt
            // of 24; at 29.7 degrees it gives 0.66, which is 0.11 away, and a tilt of 12.
            var fromBorder = MathF.Abs(passed - MathF.Floor(passed) - 0.55f);
            pointer.LocalEuler = new Vector3(0, 0, 24 * Maths.InverseLerp(0.22f, 0, fromBorder));
        })
        {
            Loops = true,
        });

    private static AnimationClip Growing(string name, bool isShown, Func<float, float> share) =>
        new(name, 0.3f, (slot, t) => Grow(slot, share(t))) { When = (WheelOfFortuneButton.ShowParameter, isShown) };

    /// <summary>
    /// Works on the slot's first child, so the feature button must stay the first thing added to
    /// it. The slot itself stays on, since it carries the animator that has to bring the button
    /// back.
    /// </summary>
    private static void Grow(Node slot, float share)
    {
        slot.Children[0].IsActive = share > 0;
        slot.Children[0].LocalScale = new Vector3(share);
    }
}
