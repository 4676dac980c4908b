using System.Reflection;

namespace Dwellora.Tests.WholeGame;

public class WiringTests
{
    [Fact]
    public void EverySceneAndTemplateBuildsWithNoFieldLeftEmpty() => Install.PlayNew(_ =>
    {
        var nullability = new NullabilityInfoContext();
        var templates =
            Assets.Paths.Select(Assets.Load<Template>).OfType<Template>().Select(template => template.Build());
        var roots = SceneLoader.BuildList.Skip(1).SelectMany(scene => scene.Build()).Concat(templates);

        var empty =
            from component in roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            where nullability.Create(field).ReadState == NullabilityState.NotNull && field.GetValue(component) is null
            where field.Name is not (nameof(HouseManager.currentHouse) or nameof(UAModeHUD.currentQuestion))
            select $"{component}: {field.Name}";

        Assert.False(empty.Any(), string.Join("\n", empty.Distinct()));
    });

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("ru")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    public void EveryTextOfEveryScreenIsTranslatedAndFits(string language)
    {
        using var install = new Install { Language = language };
        install.Run(game =>
        {
            SortedSet<string> flaws = [];
            LocalizationSystem.onKeyNotFound += key => flaws.Add($"untranslated: {key}");
            void Inspect() => flaws.UnionWith(
                from label in World.FindAll<Label>()
                where !label.Fits
                select $"clipped: {label.Text} in {label.Node.Path}");

            game.BootToGamePlay();
            game.Tap("TopBar/Settings");

            foreach (var house in Enumerable.Range(0, GameData.Data.GetHouseDataLength()))
            {
                References.Instance.houseList.OnClickSelectHouse(house);
                game.Step();
                Inspect();
            }

            foreach (var wording in SaveNotices.Wordings.Values)
            {
                Toast.Say(wording);
                game.Step();
                Inspect();
            }

            // Everything that is closed is opened, whether or not the game would open it now.
            References.Instance.garnishUpgradePanel.InitGarnishList(HouseManager.Instance.currentHouse);
            References.Instance.featureUpgradePanel.FeaturesUnlocked =
                References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;
            References.Instance.featureUpgradePanel.ShowPanel();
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
}
