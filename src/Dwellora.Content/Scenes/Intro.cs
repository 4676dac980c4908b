/*
 * Builds the splash, the node that runs IntroScene, and the terms popup. Stored consent decides
 * which of the last two starts switched on, and it is always just one of them. With consent the
 * intro runs at once; without it the popup stays up, with its own music and sound switches, until
 * the player answers.
 */
using Dwellora.Content.Screens;
using Dwellora.Content.Store;
using Sorvane;

namespace Dwellora.Content.Scenes;

/// <summary>
/// The intro scene. It loads the game at once, unless the player withdrew their consent and is asked again.
/// </summary>
public static class Intro
{
    public const string Name = "Intro";

    public static IEnumerable<Node> Build()
    {
        var splash = new Splash("Splash", Sorting.Hud);
        var loader = new Node("Intro") { IsActive = UserPrefs.GDPRConsent };
        var intro = loader.Add(new IntroScene
        {
            isTestBuild = BuildSettings.Current.isTestBuild,
            loadingBar = splash.Bar,
            gameTitle = splash.Title,
            englishTitle = Splash.EnglishTitle,
            chineseTitle = Splash.ChineseTitle,
        });
        // The popup takes the opposite of the loader's state, so the intro never runs behind the
        // question.
        AddTerms(splash.Root, intro).IsActive = !loader.IsActive;
        return [SoundPlayer.Build(), splash.Root, AdBreaks.Panel(), loader];
    }

    private static Node AddTerms(RectNode screen, IntroScene intro)
    {
        var popup = new PopupFrame(screen.Group("TermsPopup"), "Welcome", 470, Theme.Video);
        var terms = popup.Root.Add(new ConsentPopupEventistener { PluginsObj = intro.Node, Splash = intro });
        // On the popup's root, so it plays only when the popup is shown.
        popup.Root.Add(new MenuMusic());
        AddSoundSwitches(popup.Root);
        popup.Dialog.Icon("privacy-shield").At(Anchor.Top, 0, -100, 96);
        popup.Dialog.Text("Please read and accept our terms and our privacy policy.", Theme.Body)
            .Across(Anchor.Top, -192, 76, 30);
        popup.Dialog.Button("Terms", Theme.Video, terms.OnClickTermsOfServiceButton)
            .At(Anchor.Bottom, -106, 176, 200, 60)
            .Caption("Terms of Service", style: Theme.Outlined(17));
        popup.Dialog.Button("Privacy", Theme.Video, terms.OnClickPrivacyPolicyButton)
            .At(Anchor.Bottom, 106, 176, 200, 60)
            .Caption("Privacy Policy", style: Theme.Outlined(17));
        popup.Dialog.Button("Accept", Theme.Cash, terms.OnClickAcceptTermsButton).At(Anchor.Bottom, 0, 76, 280, 72)
            .Caption("Accept", "glyph-check");
        // The loader node was left off while the popup was up, so closing must also switch it on,
        // or the splash would stay with nothing running.
        popup.Dialog.CloseButton(() => (popup.Root.IsActive, intro.Node.IsActive) = (false, true));
        return popup.Root;
    }

    private static void AddSoundSwitches(RectNode screen)
    {
        // Returns the icon's node, not the card's, because AudioManager is given the icons. The
        // cards are 60 wide and 68 apart, which leaves a gap of 8.
        Node Switch(string name, float x) =>
            screen.Card(name).At(Anchor.TopRight, x, -44, 60).Image("Icon", null).Inset(8, 6, 8, 10).Node;

        var switches = screen.Add(new AudioManager
        {
            musicOn = Art.Icon("music-on"),
            musicOff = Art.Icon("music-off"),
            soundOn = Art.Icon("sound-on"),
            soundOff = Art.Icon("sound-off"),
            soundButton = Switch("Sound", -112),
            musicButton = Switch("Music", -44),
        });
        // The parent is the card around the icon, so the whole card takes the click.
        switches.soundButton.Parent!.Clickable(switches.ToggleSound);
        switches.musicButton.Parent!.Clickable(switches.ToggleMusic);
    }

    /// <summary>The title's music, for the one screen before play that a player stays on.</summary>
    private sealed class MenuMusic : Component
    {
        /// <summary>
        /// Waking comes before starting, so the player's stored switches are loaded by the time the
        /// music is asked for.
        /// </summary>
        protected override void OnWake() => UserPrefs.LoadSwitches();

        protected override void OnStart() => SoundManager.Instance.PlayBGMusic(SoundNames.MenuBG);
    }
}
