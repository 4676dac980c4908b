using Dwellora.Content.Scenes;

namespace Dwellora.Content.Screens;

/// <summary>
/// What has become of the save: a dark pill under the toast's, which toasts leave alone, and while saving fails a
/// small red sign under the gems. Both lie over the popups, where a failing save is still seen.
/// </summary>
public static class SaveNoticeView
{
    private const float MessageHeight = 62;

    /// <summary>Units from the top of the screen to the middle of the message, a gap under the toast's pill.</summary>
    private const float MessageLine =
        ToastView.PillLine + ((ToastView.PillHeight + MessageHeight) / 2) + ToastView.Gap;

    /// <summary>The sign's middle, level with the income and under the gems and the settings button.</summary>
    private const float SignLine = 75;

    private const float SignWidth = 170;
    private const float SignHeight = 28;

    /// <summary>Units from the middle of the top bar to the sign's, so that its right edge meets the bar's.</summary>
    private const float SignOffset = 262 - (SignWidth / 2);

    public static void Build(GamePlayScene scene)
    {
        var root = Ui.Canvas("SaveNotices", Sorting.Toast);
        var pill = root.Plate("Message", Theme.Ink.WithAlpha(0.92f), Theme.PillRadius)
            .At(Anchor.Top, 0, -MessageLine, 346, MessageHeight);
        var sign = root.Plate("NotSaved", Theme.Alert, (int)(SignHeight / 2))
            .At(Anchor.Top, SignOffset, -SignLine, SignWidth, SignHeight);
        var content = sign.Row("Content", 4);
        content.Icon("warning").Sized(22, 22);
        content.Text(SaveNotices.FailingSignWording, Theme.Outlined(14) with { Wraps = false }, hugsUpTo: 128)
            .Sized(128, 24);
        scene.Roots.Add(root.Add(new SaveNotices
        {
            message = pill.Value("Text", new TextStyle(18, Color.White)).Inset(18, 4, 18, 4),
            messageLine = pill.Node.Add(new CanvasGroup()),
            failingSign = sign.Node,
        }).Node);
    }
}
