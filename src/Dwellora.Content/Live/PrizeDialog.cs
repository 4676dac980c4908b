namespace Dwellora.Content.Live;

/// <summary>A popup that celebrates a prize with confetti, and has a row of buttons to take it by.</summary>
public sealed class PrizeDialog
{
    private const float Height = 480;
    private const float StageHeight = 230;

    private static readonly ParticleSettings Confetti = new()
    {
        Burst = 70,
        Life = (1.4f, 2.4f),
        Speed = (250, 700),
        Size = (9, 17),
        Push = new Vector3(0, 380, 0),
        Gravity = 700,
        Drag = 1.8f,
        Spin = 540,
        Colors = [Theme.Reward, Theme.Alert, Theme.Video, Theme.Cash, Theme.Gem, Color.White],
    };

    private readonly RectNode buttons;

    public PrizeDialog(RectNode root, string title, Color accent)
    {
        var frame = new PopupFrame(root, title, Height, accent);
        (Root, Dialog) = (frame.Root, frame.Dialog);
        Stage = Dialog.Stage(accent.Lighter(0.35f), StageHeight);
        buttons = Dialog.Row("Buttons", 14).Across(Anchor.Bottom, 60, 70);

        var burst = Root.Group("Confetti").At(Anchor.Center, 0, 90, 0);
        burst.Add(new SpriteParticles(burst.Add(new ParticleEmitter(Confetti) { PlaysOnEnable = true }), Shapes.Plain));
    }

    /// <summary>Switch this on to open the popup.</summary>
    public RectNode Root { get; }

    public RectNode Dialog { get; }

    public RectNode Stage { get; }

    /// <summary>A picture on the stage with an amount under it. Returns the amount, whose parent holds both.</summary>
    public Label Prize(string name, Sprite picture, float rise = 0)
    {
        var holder = Stage.Group(name);
        holder.Hero(picture, 220, 184 - 2 * rise, rise);
        return holder.Value("Amount", Theme.Outlined(58) with { Color = Theme.Reward })
            .Across(Anchor.Bottom, -53, 98, 10);
    }

    public Button ClaimButton(Action onClick) =>
        buttons.Button("ClaimAndClose", Theme.Cash, onClick).Sized(196, 70).Caption("Claim", style: Theme.Outlined(24));

    public Button DoubleButton(Action onClick) => buttons.Button("Double", Theme.Video, onClick).Sized(210, 70)
        .Caption("Claim 2x", "video", Theme.Outlined(24)).Animated(Motions.Pulse);
}
