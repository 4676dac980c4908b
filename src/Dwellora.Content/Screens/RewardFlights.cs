using Dwellora.Content.Scenes;
using static Dwellora.CoinMoveEffect;

namespace Dwellora.Content.Screens;

/// <summary>What flies across the screen when money comes and goes.</summary>
public static class RewardFlights
{
    private static readonly ParticleSettings SpentCash = new()
    {
        Burst = 5,
        Life = (0.4f, 0.6f),
        Speed = (80, 200),
        Size = (22, 32),
        Push = new Vector3(0, 260, 0),
        Gravity = 700,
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
        var node = new RectNode(LabelResourceName).Sized(170, 40);
        node.Icon("coin").At(Anchor.Left, 40, 0, 36);
        node.Add(new RectTranslate
        {
            coinsLbl = node.Value("Amount", Theme.Outlined(24).Left()).Inset(62, 0, 0, 0),
            extreme1 = Curve.Of(Ease.InQuad),
            extreme2 = Curve.Of(Ease.OutQuad),
            errorX = 30,
            movementSpeed = 1.3f,
        });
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
}
