using Dwellora.Content.Scenes;
using static Dwellora.CoinMoveEffect;

namespace Dwellora.Content.Screens;

/// <summary>What flies across the screen when money comes and goes.</summary>
public static class RewardFlights
{
    /// <summary>
    /// Bills that pop out of the top edge of a buy button and fall back into it. They hop no higher than the gap up to
    /// the price of the row above, about 60 units, allows, and are gone before gravity brings them back to their own.
    /// </summary>
    private static readonly ParticleSettings SpentCash = new()
    {
        Burst = 5,
        Life = (0.35f, 0.45f),
        Speed = (10, 30),
        Size = (20, 24),
        Spread = new Vector3(36, 0, 0),
        Push = new Vector3(0, 150, 0),
        Gravity = 600,
        Spin = 200,
    };

    public static void Register() => Assets.RegisterTemplate(LabelResourceName, BuildLabel);

    public static void Build(GamePlayScene scene)
    {
        var layer = scene.Effects.Group("RewardFlights");
        var middle = layer.Group("Middle").At(Anchor.Center, 0, 60, 0);
        var cash = scene.Hud.cashObject;
        layer.Add(new CoinMoveEffect
        {
            parent = layer,
            moveAbleItems =
            [
                new(Icon("cash"), middle, cash, ItemType.Cash),
                new(Icon("gem"), middle, scene.TopBar.Find("Gems/Icon")!, ItemType.Gems),
                new(Icon("cash"), scene.Boosts.Piggy, cash, ItemType.piggyCash),
                new(Icon("spin-ticket"), middle, scene.Live.WheelButton, ItemType.freeSpin),
                new(Icon("booster"), middle, scene.Hud.cashPerSecondMl_Text.Node, ItemType.booster),
            ],
        });
        scene.References.cashConsumeEffect = new Template("CashConsumed", BuildSpentCash);
    }

    /// <summary>Only the flight of cash, for a scene without the game's HUD.</summary>
    public static void BuildForCash(RectNode canvas, Node counter)
    {
        var layer = canvas.Group("RewardFlights");
        layer.Add(new CoinMoveEffect
        {
            parent = layer,
            moveAbleItems = [new(Icon("cash"), layer, counter, ItemType.Cash)],
        });
    }

    private static Template Icon(string icon) => new(icon, () =>
    {
        var node = new RectNode(icon).Sized(46, 46);
        node.Add(new Image { Sprite = Art.Icon(icon) });
        node.Add(new EffectItem { moveSpeed = 11, scatteredRadious = 130 });
        return node;
    });

    private static Node BuildLabel()
    {
        const float Speed = 1.3f;
        var node = new RectNode(LabelResourceName).Sized(170, 40);
        node.Icon("coin").At(Anchor.Left, 40, 0, 36);
        node.Add(new RectTranslate
        {
            coinsLbl = node.Value("Amount", Theme.Outlined(24).Left()).Inset(62, 0, 0, 0),
            extreme1 = Curve.Of(Ease.InQuad),
            extreme2 = Curve.Of(Ease.OutQuad),
            errorX = 30,
            movementSpeed = Speed,
        });
        node.Add(new FadesBeforeArrival(node.Add(new CanvasGroup { CatchesPointer = false }), 1 / Speed));
        return node;
    }

    private static Node BuildSpentCash()
    {
        var node = Ui.Canvas("CashConsumed", Sorting.Hud + 1);
        var emitter = node.Add(new ParticleEmitter(SpentCash) { PlaysOnEnable = true });
        node.Add(new SpriteParticles(emitter, Art.Icon("cash")));
        node.Add(new AutoDestroy { delay = SpentCash.Life.Max + 0.1f });
        return node;
    }

    /// <summary>
    /// Fades a label out over the last part of its flight, so that its amount never lies over the counter it flies to.
    /// </summary>
    private sealed class FadesBeforeArrival(CanvasGroup group, float seconds) : Component
    {
        private float age;

        protected override void OnUpdate()
        {
            age += GameTime.Delta;
            group.Alpha = 1 - Ease.InOutSine(Maths.Clamp01(Maths.InverseLerp(0.45f, 0.8f, age / seconds)));
        }
    }
}
