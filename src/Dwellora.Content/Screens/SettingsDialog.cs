/*
 * Builds the settings popup on a canvas of its own, with a SettingsPopUp on its root that handles
 * most of the clicks. The reset and the withdrawal each get a second, smaller frame under the same
 * root, opened by its button and closed by its own component. Build first makes the controls, then
 * the questions, and only then attaches the handlers that need both. It takes no scene, because
 * Menus registers it as a template.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Screens;

/// <summary>The settings, with the two questions that they can ask: the reset and the withdrawal of consent.</summary>
public static class SettingsDialog
{
    private const float ButtonWidth = 380;

    public static Node Build()
    {
        var popup = new PopupFrame(Ui.Canvas("Settings", Sorting.StatePopups), "Settings", 648, Theme.Video);
        var dialog = popup.Dialog;
        var settings = popup.Root.Add(new SettingsPopUp
        {
            MenuType = GameState.SETTINGS,
            passCode = BuildSettings.Current.passCode,
            soundEnableSprite = Art.Icon("sound-on"),
            soundDisableSprite = Art.Icon("sound-off"),
            musicEnableSprite = Art.Icon("music-on"),
            musicDisableSprite = Art.Icon("music-off"),
            vibrationEnableSprite = Art.Icon("vibration-on"),
            vibrationDisableSprite = Art.Icon("vibration-off"),
        });
        dialog.CloseButton(settings.OnClickClose);

        var switches = dialog.Row("Switches", spacing: 13).Across(Anchor.Top, -128, 130);
        // Each switch hands back its icon, which SettingsPopUp can then swap between the on and
        // off sprites given above.
        settings.soundIcon = Switch(switches, "Sound", settings.OnClickToggleSound);
        settings.musicIcon = Switch(switches, "Music", settings.OnClickToggleMusic);
        settings.vibrationIcon = Switch(switches, "Vibration", settings.OnClickToggleVibration);

        // The insets leave 648 - 204 - 56 = 388 units, and five buttons of 68 with four gaps of 10
        // take 380, so another button needs a taller dialog.
        var buttons = dialog.Column("Buttons", spacing: 10, alignment: 0.5f).Inset(0, 204, 0, 56);
        buttons.Button("RateUs", Theme.Cash, settings.OnClickRateUs).Sized(ButtonWidth, 68).Caption("Rate Us", "star");
        buttons.Button("MoreGames", Theme.Gem, popup.Root.Add(new OpenLink()).OpenURI)
            .Sized(ButtonWidth, 68).Caption("More Games", "gift");
        var privacy = buttons.Button("PrivacyPolicy", Theme.Video, settings.OnClickPrivacyPolicy)
            .Sized(ButtonWidth, 68).Caption("Privacy Policy", "privacy-shield");
        // Gets its handlers further down, once the question that it opens exists.
        var withdraw = buttons.Button("WithdrawConsent", Theme.Quiet)
            .Sized(ButtonWidth, 68).Caption("Withdraw Consent");
        var reset = buttons.Button("Reset", Theme.Alert, settings.OnClickReset)
            .Sized(ButtonWidth, 68).Caption("Reset Game", "reset");
        settings.withdrawBtn = withdraw.Node;

        // Whoever has looked at the policy is offered the way out of it.
        privacy.Clicked += () => withdraw.Node.IsActive = UserPrefs.GDPRConsent;

        settings.versionString = dialog.Value("Version", Theme.Note).Across(Anchor.Bottom, 34, 24, 30);
        // Without a pass code in the build settings there is nothing to enter, so the digits are
        // left out.
        if (settings.passCode.Length > 0)
        {
            AddHiddenDigits(dialog, settings);
        }

        var resetQuestion =
            Question(popup.Root, "ResetPanel", "Reset Game", "All your progress will be lost. Are you sure?");
        Answers(resetQuestion, settings.OnClickResetConfirm, resetQuestion.Root.Add(new CloseObject()).CloseObjectFun);
        // Runs after settings.OnClickReset, which the button was given first; progress is only at
        // stake once Yes calls OnClickResetConfirm.
        reset.Clicked += () => resetQuestion.Root.IsActive = true;

        var withdrawal =
            Question(popup.Root, "WithdrawPanel", "Withdraw Consent", "Withdraw your consent to our terms?");
        // Holds the button as well as the panel, so that an answer can act on both.
        var consent = withdrawal.Root.Add(new WithdrawConsent
        {
            WithdrawPanel = withdrawal.Root,
            WithdrawConsentButton = withdraw.Node,
        });
        Answers(withdrawal, consent.Yes, consent.No);
        // Handlers run in the order they are added: settings hears of the click before the
        // question opens.
        withdraw.Clicked += settings.OnWithdrawConsent;
        withdraw.Clicked += () => withdrawal.Root.IsActive = true;

        // Comes last, when the fields and both questions are wired; new wiring belongs above it.
        popup.Root.IsActive = true;
        return popup.Root;
    }

    /// <summary>
    /// The icon starts without a sprite, so a card shows only its caption until SettingsPopUp sets
    /// one.
    /// </summary>
    private static Image Switch(RectNode row, string caption, Action onClick)
    {
        var card = row.Card(caption).Sized(118, 126).Clickable(onClick);
        card.Text(caption, Theme.Inked(17)).Across(Anchor.Bottom, 26, 24, 4);
        return card.Image("Icon", null).At(Anchor.Top, 0, -46, 68);
    }

    /// <summary>Ten unmarked digits, 0 to 9 from the left, along the version line.</summary>
    private static void AddHiddenDigits(RectNode dialog, SettingsPopUp settings)
    {
        var digits = dialog.Row("Digits", spacing: 0).Across(Anchor.Bottom, 28, 44);
        // Each pass has its own digit variable, so every handler keeps the number it was made
        // with.
        foreach (var digit in Enumerable.Range(0, 10))
        {
            digits.Group($"Digit{digit}").Sized(42, 44).Clickable(() => settings.OnClickPassCode(digit));
        }
    }

    private static PopupFrame Question(RectNode parent, string name, string title, string wording)
    {
        var question = new PopupFrame(parent.Group(name), title, 350, Theme.Alert, width: 430);
        question.Dialog.Icon("warning").At(Anchor.Top, 0, -96, 88);
        question.Dialog.Text(wording, Theme.Body).Across(Anchor.Top, -186, 80, 28);
        return question;
    }

    /// <summary>
    /// The buttons are 176 wide with their middles 96 to either side, which leaves 16 units between
    /// them and 31 to each edge of a question 430 wide.
    /// </summary>
    private static void Answers(PopupFrame question, Action yes, Action no)
    {
        question.Dialog.Button("Yes", Theme.Alert, yes).At(Anchor.Bottom, -96, 64, 176, 66).Caption("Yes");
        question.Dialog.Button("CloseNo", Theme.Cash, no).At(Anchor.Bottom, 96, 64, 176, 66).Caption("No");
    }
}
