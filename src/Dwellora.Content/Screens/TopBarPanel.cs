/*
 * Builds the counters and the settings button under the scene's top bar and stores in the HUD the
 * labels, animator and colours it needs to drive them. Build also makes the booster's flight,
 * which sits among the scene's effects but holds two nodes of the bar: the multiplier's label as
 * its target and the hidden glow in the cash plate. Both must therefore exist before
 * BuildBoosterFlight is called.
 */
using Dwellora.Content.Scenes;
using Sorvane;

namespace Dwellora.Content.Screens;

/// <summary>The top bar's cash, income, gems and settings button.</summary>
public static class TopBarPanel
{
    /// <summary>The middle of the counters, from the top.</summary>
    internal const float Line = -36;

    private static readonly AnimatorController MultiplierJump =
        new(Motions.Scaling(HUD.MultiplierClip, 0.5f, t => 1 + 0.6f * Motions.Swell(t)));

    internal static Color Tray => Theme.Ink.WithAlpha(0.62f);

    public static void Build(GamePlayScene scene)
    {
        var (hud, bar) = (scene.Hud, scene.TopBar);

        var cash = bar.Plate("Cash", Tray, 21).At(Anchor.TopLeft, 270, Line, 156, 42);
        var glow = cash.Picture("glow").At(Anchor.Left, 6, 0, 96).Hidden();
        glow.Color = Theme.Reward;
        glow.Node.Add(new RotateUIGlow { speed = 40 });
        var notes = cash.Icon("cash").At(Anchor.Left, 6, 0, 52);
        notes.Node.Add(new CashEffect
        {
            effectTime = 6,
            cash = notes,
            cashSimple = Art.Icon("cash"),
            cashGlow = Art.Icon("cash-glint"),
            glowy = new Material("Glint") { Color = Color.Hex(0xFFFFD8) },
        });
        hud.cashObject = notes.Node;
        // The left inset keeps the number clear of the notes: an icon 52 wide centred on 6 reaches
        // to 32, and the text starts at 34.
        hud.totalCash_Text = cash.Value("Amount", Theme.Outlined(26)).Inset(34, 0, 10, 0);

        // Centred 39 below the cash plate, which leaves a gap of 5 between them: half of 42 and
        // half of 26 take up 34.
        var income = bar.Plate("Income", Tray, 13).At(Anchor.TopLeft, 270, Line - 39, 148, 26);
        income.Node.Add(new CashPerSecond());
        hud.cashPerSecond_Text = income.Value("Amount", new TextStyle(16, Color.White) { Wraps = false })
            .Inset(8, 0, 40, 0);
        hud.cashPerSecondMl_Text = income.Badge("Multiplier", Theme.Cash, Anchor.Right, -19, 0, 34);
        // The animator goes on the label's parent, so that the whole badge jumps and not just its
        // text.
        hud.cashPerSecondMl_Anim = hud.cashPerSecondMl_Text.Node.Parent!.Add(new Animator(MultiplierJump));
        (hud.cashPerSecondDefaultColor, hud.cashPerSecondBoosterActiveColor) = (Color.White, Theme.Reward);
        hud.TwoXEarningEffect = BuildBoosterFlight(scene, hud.cashPerSecondMl_Text.Node, glow.Node);

        // What building has added to the income since this start of the game, which is counted afresh at the next,
        // and the words that say so.
        var gained = bar.Plate("IncomeGained", Tray, 12).At(Anchor.TopLeft, 99, Line - 42, 184, 24)
            .Row("Content", 2);
        gained.Icon("boost").Sized(22, 22);
        hud.totalCPSNew_Text = gained.Value("Amount", new TextStyle(15, Theme.Reward) { Wraps = false }, hugsUpTo: 46)
            .Sized(46, 22);
        gained.Text("/sec this session", new TextStyle(14, Color.White) { Wraps = false }, hugsUpTo: 128)
            .Sized(128, 22);

        var gems = bar.Plate("Gems", Tray, 21).At(Anchor.TopLeft, 424, Line, 96, 42);
        gems.Icon("gem").At(Anchor.Left, 2, 0, 46);
        hud.totalGem_Text = gems.Value("Amount", Theme.Outlined(22)).Inset(26, 0, 8, 0);

        // A press has two handlers: OpenSettings, given as the button's action, and the HUD's own,
        // which += adds beside it.
        bar.IconButton("Settings", "settings", Theme.Panel, OpenSettings).At(Anchor.TopRight, -33, Line - 1, 52)
            .Clicked += hud.OnClickSettings;
    }

    internal static void OpenSettings()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.PopupAppear);
        GameManager.Instance.SetGameState(GameState.SETTINGS);
    }

    /// <summary>
    /// The flight starts hidden. Its target and glow belong to the top bar, so switching the
    /// effect's node on or off does not by itself reach them.
    /// </summary>
    private static BoosterActivationEffect BuildBoosterFlight(GamePlayScene scene, Node target, Node glow)
    {
        var effect = scene.Effects.Group("TwoXEarnings").Hidden();
        var icon = effect.Group("TwoXIcon").Sized(260, 240);
        var body = icon.Group("Body").Animated(Motions.PopIn);
        body.Rays().At(Anchor.Center, 0, 40, 300);
        body.Icon("booster").At(Anchor.Center, 0, 50, 130);
        // Puts the glow out whenever the effect is switched off, however that comes about. It
        // works one way only: switching the effect on does not light the glow.
        effect.Add(new Follower(glow));
        return effect.Add(new BoosterActivationEffect
        {
            TwoXIcon = icon,
            startPosition = effect.Group("Start").At(Anchor.Center, 0, 110, 0),
            targetPosition = target,
            twoXMoveCurve = new Curve((0, 1), (0.3f, 0.9f), (1, 0.15f)),
            glowEffectInCash = glow,
            moveSpeed = 1.8f,
            earningText = body.Value("Earnings", Theme.Title).At(Anchor.Center, 0, -64, 260, 104),
        });
    }

    /// <summary>Takes a node that lives elsewhere along when its own is switched off.</summary>
    private sealed class Follower(Node other) : Component
    {
        protected override void OnDisable() => other.IsActive = false;
    }
}
