/*
 * Registers the templates that menus and the toast are made from, and builds the objects that name
 * them by path and game state. Register must have run before a path is looked up, and the shared
 * path constants keep the two sides in step. Build adds two roots to the scene: the shell, which
 * holds both menu managers and the fade, and the curtain that hides the house at the start.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Screens;

/// <summary>The menu shell: which popup answers which state, the fade, and the screens that cover loading.</summary>
public static class Menus
{
    private const string SettingsPath = "Popups/Settings";
    private const string LoadingPath = "Popups/Loading";
    private const string PlayMenuPath = "Menus/GamePlay";
    private const float FadeSeconds = 0.6f;

    public static void Register()
    {
        Assets.RegisterTemplate(SettingsPath, SettingsDialog.Build);
        Assets.RegisterTemplate(LoadingPath, BuildLoadingScreen);

        // The screen of play is the scene itself, so its menu object is empty.
        Assets.RegisterTemplate(PlayMenuPath, () => new Node("GamePlayMenu"));
        Assets.RegisterTemplate(Toast.ResourceName, ToastView.Build);
    }

    /// <summary>
    /// Needs scene.Hud and scene.References to be set already, since BuildCurtain writes to both.
    /// </summary>
    public static void Build(GamePlayScene scene)
    {
        var shell = new Node("Menus");
        shell.Add(new SubMenuManager
        {
            subMenus =
            [
                new SubMenu { type = GameState.SETTINGS, path = SettingsPath },
                new SubMenu { type = GameState.LOADING, path = LoadingPath },
            ],
        });
        shell.Add(new MenuManager
        {
            AllMenu =
            [
                new Menu
                {
                    // The store goes back to this menu as it closes, which changes nothing on screen worth a fade.
                    isSmoothTransition = false,
                    Name = "GamePlay",
                    StateScene = GamePlayLoad.SceneName,
                    StatePrefabPath = PlayMenuPath,
                    isLoadFromResource = true,
                    gameState = GameState.GAMEPLAY,
                },
            ],
        });
        shell.AddChild(BuildFade());
        scene.Roots.AddRange(shell, BuildCurtain(scene));
    }

    /// <summary>
    /// One clip of 0.6 seconds drives the veil and calls the controller: OnFadeComplete at 0.3,
    /// halfway through, and OnBecomeVisible at the end. The clip's t runs from 0 to 1, so the veil
    /// takes clicks until the last moment and then lets them through. Its canvas sorts above the
    /// loading screens, so it covers them too.
    /// </summary>
    private static RectNode BuildFade()
    {
        var fade = Ui.Canvas("Fade", Sorting.Fade);
        var veil = fade.Add(new Image { Color = Theme.Ink.WithAlpha(0) });
        // Made before the clip, whose events call it.
        var controller = fade.Add(new FadeController());
        return fade.Animated(new AnimatorController(
            new AnimationClip(FadeController.FadeInState, FadeSeconds, (_, t) =>
            {
                (veil.Color, veil.CatchesPointer) = (Theme.Ink.WithAlpha(Motions.Swell(t)), t < 1);
            })
            {
                Events =
                [
                    (FadeSeconds / 2, _ => controller.OnFadeComplete()),
                    (FadeSeconds, _ => controller.OnBecomeVisible()),
                ],
            }));
    }

    /// <summary>
    /// Runs whenever the template is instantiated; Loading is given the splash's bar to fill.
    /// </summary>
    private static Node BuildLoadingScreen()
    {
        var splash = new Splash("Loading", Sorting.Loading);
        return splash.Root.Add(new Loading { loadingFill = splash.Bar }).Node;
    }

    /// <summary>The splash once more, over the house while its progress is put back; then it dissolves.</summary>
    private static Node BuildCurtain(GamePlayScene scene)
    {
        var splash = new Splash("LoadingScreen", Sorting.Loading);
        var group = splash.Root.Add(new CanvasGroup());
        // Shown full from the start, as nothing here moves this bar.
        splash.Bar.Fill = 1;
        splash.Root.Add(new HideLoading());
        // The clip lasts as long as HideLoading.Delay. Opacity falls from 1 at t = 0.35 through
        // 0.5 at t = 0.475 to 0 at t = 0.6, so the house is in view, and takes clicks again,
        // before the delay is over.
        var dissolve = new AnimationClip("Dissolve", HideLoading.Delay, (_, t) =>
        {
            group.Alpha = 1 - Maths.InverseLerp(0.35f, 0.6f, t);
            group.CatchesPointer = group.Alpha > 0;
        });
        splash.Root.Add(new Animator(AnimatorController.Playing(dissolve)));
        scene.Hud.gameTitle = splash.Title;
        scene.Hud.englishTitle = Splash.EnglishTitle;
        scene.Hud.chineseTitle = Splash.ChineseTitle;
        // Left hidden, so the curtain covers nothing until someone activates the node kept in
        // References.
        return scene.References.LoadingScreen = splash.Root.Hidden();
    }
}
