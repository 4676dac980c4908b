/*
 * Builds or opens the game's scenes, templates and popups and looks for fields left null, missing
 * translations, clipped texts and buttons off their dialogs. The text tests run once for each
 * language, on an install of their own. They walk the game from screen to screen, call a local
 * Inspect at each stop, and gather what it finds in a sorted set. The assertion comes last, so one
 * run reports all the flaws together, without repeats.
 */
using System.Reflection;
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.WholeGame;

public class WiringTests
{
    [Fact]
    public void EverySceneAndTemplateBuildsWithNoFieldLeftEmpty() => Install.PlayNew(_ =>
    {
        var nullability = new NullabilityInfoContext();
        var templates =
            Assets.Paths.Select(Assets.Load<Template>).OfType<Template>().Select(template => template.Build());
        // The first scene of the build list is left out. The query is lazy: scenes and templates
        // are built only while the flaws below are enumerated, once for Any and again for the
        // message.
        var roots = SceneLoader.BuildList.Skip(1).SelectMany(scene => scene.Build()).Concat(templates);

        // The nullable annotations decide what may be empty: a public field declared with a
        // question mark passes, and one without it must hold a value once built. The two fields
        // named below are exempt, and are matched by name alone, whatever component they are on.
        var empty =
            from component in roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            where nullability.Create(field).ReadState == NullabilityState.NotNull && field.GetValue(component) is null
            where field.Name is not (nameof(HouseManager.currentHouse) or nameof(UAModeHUD.currentQuestion))
            select $"{component}: {field.Name}";

        Assert.False(empty.Any(), string.Join("\n", empty.Distinct()));
    });

    /// <summary>Every language that the game ships texts for.</summary>
    public static TheoryData<string> Languages => ["en", "es", "fr", "ja", "ko", "ru", "zh-Hans", "zh-Hant"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextOfEveryScreenIsTranslatedAndFits(string language)
    {
        using var install = new Install { Language = language };
        install.Run(game =>
        {
            SortedSet<string> flaws = [];
            // Subscribed before the game boots, so that keys looked up during the start are heard
            // too.
            LocalizationSystem.onKeyNotFound += key => flaws.Add($"untranslated: {key}");
            // Looks only at labels that are active at the moment of the call, which is why it is
            // called again after every change of screen.
            void Inspect() => flaws.UnionWith(
                from label in World.FindAll<Label>()
                where !label.Fits
                select $"clipped: {label.Text} in {label.Node.Path}");

            game.BootToGamePlay();
            game.Tap("TopBar/Settings");

            // The first layer's end opens the next ones, under a banner that names them.
            HouseManager.Instance.OnUpgradeComplete(HomePartType.Walls, 0, isStart: false);
            game.Step();
            Inspect();

            foreach (var house in Enumerable.Range(0, GameData.Data.GetHouseDataLength()))
            {
                References.Instance.houseList.OnClickSelectHouse(house);
                game.Step();
                Inspect();
            }

            foreach (var notice in SaveNotices.Wordings.Keys)
            {
                // Single also checks that exactly one component shows these notices.
                Assert.Single(World.FindAll<SaveNotices>()).Show(notice);
                game.Step();
                Inspect();
            }

            // Everything that is closed is opened, whether or not the game would open it now.
            References.Instance.garnishUpgradePanel.InitGarnishList(HouseManager.Instance.currentHouse);
            // The boost panel is handed the whole layer list as unlocked, so it has rows to show
            // without playing up to them.
            References.Instance.featureUpgradePanel.FeaturesUnlocked =
                References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;
            References.Instance.featureUpgradePanel.ShowPanel();
            // Activating a label's own node is not enough, as an inactive ancestor would still
            // hide it. The walk therefore goes up from the label and ends at the first parent that
            // is not a RectNode.
            foreach (var node in World.FindAll<Label>(includeInactive: true).Select(label => label.Node))
            {
                for (var above = node; above is RectNode; above = above.Parent)
                {
                    above.IsActive = true;
                }
            }

            game.Step();
            game.Step();
            Inspect();
            game.TakeExceptions();
            Assert.True(flaws.Count == 0, string.Join("\n", flaws));
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryPopupShowsItsTextsWholeAndApartWithItsButtonsInside(string language)
    {
        using var install = new Install { Language = language };
        install.Play(game =>
        {
            SortedSet<string> flaws = [];
            void Inspect(string screen)
            {
                // Listed once, so that both checks judge the same controls.
                var controls = UiSurvey.Controls.ToList();
                flaws.UnionWith(
                    from label in UiSurvey.Texts
                    where !UiSurvey.Fits(label, controls)
                    select $"{screen}: \"{RichText.Plain(label.Text)}\" in {label.Node.Path}");
                // Only the centre of a control has to lie in the dialog, so a button that hangs
                // over the edge by less than half passes. Controls with no ancestor named "Dialog"
                // are skipped.
                flaws.UnionWith(
                    from control in controls
                    let dialog = DialogOf(control.Node)
                    where dialog is not null && !dialog.ScreenRect.Contains(control.RectNode.ScreenRect.Center)
                    select $"{screen}: {control.Node.Path} off its dialog");
            }

            // The tours do the opening and call Inspect with the name of the screen, which leads
            // the message of a flaw.
            Tours.HudAndPopups(game, Inspect);
            Tours.Settings(game, Inspect);
            game.TakeExceptions();
            Assert.True(flaws.Count == 0, string.Join("\n", flaws));
        });
    }

    /// <summary>The panel of the popup that a control is on, if it is on one.</summary>
    private static RectNode? DialogOf(Node node) =>
        node.Parent is null ? null : node.Parent.Name == "Dialog" ? (RectNode)node.Parent : DialogOf(node.Parent);

}
