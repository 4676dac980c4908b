namespace Dwellora;

/// <summary>The one message on screen, and the banner that announces an unlocked layer.</summary>
public sealed class Toast : Component
{
    public const string ResourceName = "Toast";

    /// <summary>Seconds that a refusal is shown for.</summary>
    public const float BriefDelay = 1.5f;

    public required Label toast_Text;
    public required CanvasGroup _canvasGroupToast;
    public required CanvasGroup _canvasGroupLayer;

    /// <summary>The banner, whose animation plays each time it is switched on.</summary>
    public required Node layerUnlockMessage;

    public required Label layer_Text;

    public static Toast? instance { get; private set; }

    /// <summary>The live toast, made on first use.</summary>
    public static Toast current => instance.OrNull() ?? Assets.Load<Template>(ResourceName)!.Create().Require<Toast>();

    /// <summary>Shows an English wording in the player's language.</summary>
    public static void Say(string wording, float hideDelay = BriefDelay) =>
        current.Show(wording.Localized(), hideDelay, false);

    /// <summary>Shows a message in place of any other, and hides it after the delay.</summary>
    public void Show(string message, float hideDelay, bool isAnimated)
    {
        toast_Text.Text = message;
        _canvasGroupToast.Alpha = 1;
        CancelCall(nameof(Hide));
        CallAfter(hideDelay, Hide);
    }

    /// <summary>Shows the banner.</summary>
    public void Show(string message, bool isAnimated)
    {
        layerUnlockMessage.IsActive = false;
        layer_Text.Text = message;
        _canvasGroupLayer.Alpha = 1;
        layerUnlockMessage.IsActive = true;
    }

    public void Hide() => _canvasGroupToast.Alpha = 0;

    protected override void OnWake()
    {
        instance = this;
        _canvasGroupToast.Alpha = _canvasGroupLayer.Alpha = 0;
        Node.KeepAcrossScenes();
    }
}
