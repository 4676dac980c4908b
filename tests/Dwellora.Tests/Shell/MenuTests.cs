/*
 * Covers the ways between screens: menus that load another scene, popups that are kept or closed
 * into a chosen state, the terms shown before the game loads, and the sound of a panel. The first
 * two tests change the entries of the menu managers before they ask for a state, because those
 * entries decide what happens next. The tests of the terms boot the game themselves, as they have
 * to act before play begins.
 */
using Sorvane;

namespace Dwellora.Tests.Shell;

public class MenuTests
{
    [Fact]
    public void AMenuOfAnotherSceneIsReachedBehindTheLoadingScreenAndOneOfNoSceneIsRefused() => Install.PlayNew(game =>
    {
        var (menus, manager) = (MenuManager.Instance, GameManager.Instance);
        SceneLoader.BuildList.Add(new Scene("Shop", () => []));
        // Set before the two menus are added, so the count is the index of the first. Next(0) thus
        // leads to "Nowhere", Next(1) to "Shop" and Next(2) to 99, which is past the end of the
        // list.
        menus.AllMenu[0].NextState = [menus.AllMenu.Count, menus.AllMenu.Count + 1, 99];
        menus.AllMenu.Add(new Menu { StateScene = "Nowhere", gameState = GameState.REWARD });
        menus.AllMenu.Add(new Menu { StateScene = "Shop", gameState = GameState.FREECASH });

        manager.Next(2);
        manager.Next(0);
        game.Wait(2);
        Assert.True(game.HasLogged("Index out of range") && game.HasLogged("Scene not found"));
        // Both refusals leave the state as it was.
        Assert.Equal(GameState.GAMEPLAY, manager.currentState);

        manager.Next(1);
        game.WaitUntil(() => World.Find<Loading>() is not null);
        var bar = World.Find<Loading>()!.loadingFill;
        // The new scene has to be active while the loading screen still covers it; only then may
        // the screen go.
        game.WaitUntil(() => bar.Fill > 0.8f);
        Assert.Equal(("Shop", GameState.FREECASH), (SceneLoader.ActiveSceneName, manager.currentState));
        game.WaitUntil(() => !bar.Exists(), 5);
    });

    [Fact]
    public void AReusablePopupIsAdoptedAndACustomOneClosesForwards() => Install.PlayNew(game =>
    {
        var manager = GameManager.Instance;
        var entry = SubMenuManager.Instance.subMenus.Single(popup => popup.type == GameState.SETTINGS);
        (entry.AutoDestroyOnNext, entry.PreviousStateType, entry.PreviousState) =
            (false, SubMenu.PreviosStateType.Custom, GameState.INTRO);
        manager.SetGameState(GameState.SETTINGS);
        var first = World.Find<SettingsPopUp>()!;
        // The popup was kept, so asking for the same state again must take up the open one and not
        // add a second.
        manager.SetGameState(GameState.SETTINGS);
        game.Step();
        Assert.Same(first, Assert.Single(World.FindAll<SettingsPopUp>()));

        first.OnButtonPress("Close");
        // The custom state is entered as a new one, with SETTINGS behind it; a plain step back
        // would have returned to GAMEPLAY.
        Assert.Equal((GameState.INTRO, GameState.SETTINGS), (manager.currentState, manager.previousState));
    });

    [Fact]
    public void APlayerWhoWithdrewConsentIsAskedAgainBeforeTheGameLoads()
    {
        using var install = new Install();
        install.Play(game =>
        {
            foreach (var control in (string[])["Settings", "PrivacyPolicy", "WithdrawConsent", "Yes"])
            {
                game.Tap(control);
                game.Wait(0.5);
            }
        });
        install.Run(game =>
        {
            game.Host.Boot();
            game.WaitUntil(() => game.CanTap("TermsPopup/Dialog/Accept"));
            // Waiting alone must not let the game load; the HUD is missing until the terms are
            // passed.
            game.Wait(10);
            Assert.Null(World.Find<HUD>());
            game.WaitForGamePlay();
            Assert.Equal((true, 1), (UserPrefs.GDPRConsent, Preferences.GetInt("Is_gdpr_consent_Set")));
            Assert.NotNull(World.Find<HUD>());
        });
    }

    [Fact]
    public void TheTermsScreenKeepsToTheStoredSwitchesAndCanFlipThem() => Install.RunBare(game =>
    {
        // Without consent the start stops at the terms. Both values are stored before the boot, so
        // that it already finds them.
        UserPrefs.GDPRConsent = false;
        UserPrefs.SetValue(UserPrefs.MusicKey, false);
        game.Host.Boot();
        game.WaitUntil(() => game.CanTap("TermsPopup/Music"));
        game.Wait(0.5);
        var music = SoundManager.Instance.backgroundMusic;
        Assert.True(music.IsMuted);

        game.Tap("TermsPopup/Music");
        // Lifting the mute is not enough; the music has to be playing too.
        Assert.True(music is { IsMuted: false, IsPlaying: true });
    });

    [Fact]
    public void APanelSoundsOnceEachTimeItOpensOrCloses() => Install.PlayNew(game =>
    {
        foreach (var control in (string[])["Button_Booster", "BoosterPopup/Dialog/Close", "Button_Booster"])
        {
            // Emptied before each tap, so that exactly one popup sound must come from it; other
            // sounds do not count. The panel is opened twice to show that it sounds again.
            game.Sounds.Clear();
            game.Tap(control);
            game.Wait(0.5);
            Assert.Single(game.Sounds, nameof(SoundNames.PopupAppear));
        }
    });
}
