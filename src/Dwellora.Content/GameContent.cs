/*
 * Registers the game's JSON assets, localisation text, houses, menus, reward flights and promotion
 * templates, then appends its scenes to the build list, each as a name and a build method that is
 * not run here.
 */
using Dwellora.Content.Houses;
using Dwellora.Content.Promotion;
using Dwellora.Content.Scenes;
using Dwellora.Content.Screens;
using Dwellora.Content.Showcase;

namespace Dwellora.Content;

/// <summary>Hands the engine everything that the game is made of: its assets and its build list.</summary>
public static class GameContent
{
    public static void Register()
    {
        JsonAsset.Register<GameData>(GameData.ResourceName);
        JsonAsset.Register<ZQCore.ZQCoreSettings>(ZQCore.ZQConstants.Core_Settings_Filename);
        JsonAsset.Register<BuildSettings>(BuildSettings.ResourceName);
        // The CSV is read inside the delegate, so a missing file shows as a FileNotFoundException
        // when the delegate runs, not at registration.
        Assets.Register(
            Localization.ResourceName,
            () => new TextAsset(Localization.ResourceName, ContentFiles.ReadText("Localization1.csv")));
        HouseCatalog.Register();
        Menus.Register();
        RewardFlights.Register();
        PromotionTemplates.Register();

        SceneLoader.BuildList.AddRange(
            new Scene("Boot", BootScene.Build),
            new Scene(Intro.Name, Intro.Build),
            new Scene(GamePlayLoad.SceneName, GamePlayScene.Build),
            new Scene(ShowcaseScene.Name, ShowcaseScene.Build),
            new Scene(DemoScene.Name, DemoScene.Build));
    }
}
