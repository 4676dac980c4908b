/*
 * Runs an ad that covers the whole screen and reports through one callback. Show makes the root
 * and adds the component, whose constructor lays out the picture, the status pill and the cross.
 * From then on OnUpdate adds up real time, and ShowProgress turns it into the bar, the text and
 * the cross. Close, reached by the cross or the back key, takes the ad away and tells Hidden last.
 */
namespace ZQCore.LocalServices.Ads;

/// <summary>
/// An ad over the whole screen, counting down in real time. A rewarded one may be left at once, and earns its reward
/// when the count ends; any other can be closed only then.
/// </summary>
internal sealed class FullScreenAd : Component
{
    private const int SortingOrder = 20_000;
    private const float RewardSeconds = 5;
    private const float InterruptionSeconds = 2;

    private readonly Widgets widgets;
    private readonly bool isRewarded;
    private readonly Action<AdSignal> tell;
    private readonly Label status;
    private readonly Image bar;
    private readonly Node close;
    private float elapsed;
    /// <summary>
    /// No countdown gives -1, so the first ShowProgress is sure to write the text.
    /// </summary>
    private int secondsShown = -1;

    private FullScreenAd(RectNode root, Widgets widgets, bool isRewarded, Action<AdSignal> tell)
    {
        (this.widgets, this.isRewarded, this.tell) = (widgets, isRewarded, tell);
        Creative.Paint(root, scale: 1);
        widgets.Text(root, Creative.Title, Widgets.Outlined(52)).At(Anchor.Bottom, 0, 190, 500, 70);
        widgets.Text(root, Creative.Slogan, Widgets.Outlined(24)).At(Anchor.Bottom, 0, 126, 480, 60);
        var tag = Widgets.Shape(root, "Tag", Shapes.Rounded(10), Widgets.Ink.WithAlpha(0.55f))
            .At(Anchor.Bottom, 0, 48, 300, 30);
        widgets.Text(tag, "Advertisement", new TextStyle(15, Color.White));

        var pill = Widgets.Shape(root, "Status", Shapes.Rounded(24), Widgets.Ink.WithAlpha(0.75f))
            .At(Anchor.TopLeft, 168, -48, 300, 48);
        bar = Widgets.Shape(pill, "Bar", Shapes.Rounded(24), Widgets.Green).Inset(3);
        status = widgets.Text(pill, "", Widgets.Outlined(19)).Inset(12, 0, 12, 0);

        var button = Widgets.Shape(root, "AdClose", Shapes.Disc, Widgets.Ink)
            .At(Anchor.TopRight, -48, -48, 56).Node.Add(new Button());
        Widgets.Picture(button, "cross").Inset(14);
        button.Clicked += Close;
        close = button.Node;
        // Comes last because it needs the bar, the status and the cross, and sets their state
        // before the first frame.
        ShowProgress();
    }

    private float Length => isRewarded ? RewardSeconds : InterruptionSeconds;

    public static void Show(Widgets widgets, bool isRewarded, Action<AdSignal> tell)
    {
        var root = Widgets.Screen("Ad", SortingOrder, Widgets.Blue);
        root.Add(new FullScreenAd(root, widgets, isRewarded, tell));
        Widgets.Present(root);
    }

    protected override void OnUpdate()
    {
        // The back key does what the cross does, and only when the cross is there to press.
        if (PlayerInput.WasBackPressed && close.IsActive)
        {
            Close();
            // Without this return, the closing frame would go on counting and could tell a reward
            // after Hidden.
            return;
        }

        // The reward belongs to the one frame that crosses the end: going from 4.99 to 5.01 of 5
        // seconds tells it, and the next frame starts at 5.01 and does not. Leaving earlier earns
        // nothing.
        var wasCounting = elapsed < Length;
        elapsed += GameTime.RealDelta;
        if (isRewarded && wasCounting && elapsed >= Length)
        {
            tell(AdSignal.RewardReceived);
        }

        ShowProgress();
    }

    private void ShowProgress()
    {
        // Rounds up, so that a 1 stays until the time is really over: 2 - 1.2 = 0.8 shows as 1.
        // Time goes on growing after the end, and Max then holds the count at 0.
        var secondsLeft = Math.Max((int)MathF.Ceiling(Length - elapsed), 0);
        bar.Fill = elapsed / Length;
        close.IsActive = isRewarded || secondsLeft == 0;
        // The text is translated and built when the whole second changes, not in each frame.
        if (secondsLeft != secondsShown)
        {
            secondsShown = secondsLeft;
            status.Text = secondsLeft == 0
                ? widgets.Translate(isRewarded ? "Reward earned!" : "Thanks for watching!")
                : $"{widgets.Translate(isRewarded ? "Seconds to the reward:" : "Seconds left:")} {secondsLeft}";
        }
    }

    private void Close()
    {
        Node.IsActive = false;
        Node.Destroy();
        tell(AdSignal.Hidden);
    }
}
