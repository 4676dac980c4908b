/*
 * Checks the wordings at three depths: how a key is looked up in a small table, whether the
 * shipped table is complete, and how screens join several localised words into one text. The
 * language belongs to the installation and is set before the run, since the first lookup settles
 * it. The screen test plays the real game and builds each expected text from the same keys, so it
 * tests the joining and not the translations.
 */
using System.Text.RegularExpressions;
using Dwellora.Content;
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Shell;

public class LocalizationTests
{
    /// <summary>
    /// The key has a comma inside its quotes and comes twice. The second line must not win, nor
    /// fill the gap that the first leaves in French.
    /// </summary>
    private const string Table = """
        "Key","English","Spanish (Europe)","French","Japanese","CN-Tr","CN-Si","Korean","Russian"
        "Hello, you","Hello, you","Hola, tú","","やあ","你好啊","你好","안녕","Привет"
        "Hello, you","Second","Segundo","Second"
        """;

    /// <summary>
    /// French has an empty wording and German no column, so both stay English. In the last case the
    /// flag for the Chinese version outranks the Spanish of the device.
    /// </summary>
    [Theory]
    [InlineData("es", false, "Hola, tú")]
    [InlineData("ru", false, "Привет")]
    [InlineData("zh-Hant", false, "你好啊")]
    [InlineData("fr", false, "Hello, you")]
    [InlineData("de", false, "Hello, you")]
    [InlineData("es", true, "你好")]
    public void TheFirstLineOfAKeyGivesItsWordingOrElseItStaysEnglish(string language, bool isChina, string wording)
    {
        using var install = new Install { Language = language };
        install.Run(_ =>
        {
            // The order matters: the small table is registered after the game's content to take
            // the place of the shipped one, and both come before the first lookup.
            GameContent.Register();
            Assets.Register(Localization.ResourceName, () => new TextAsset("Table", Table));
            GameData.Data.isChineseVersion = isChina;

            // The run's first lookup, which also finds the language and builds the table that it looks in.
            Assert.Equal(wording, "Hello, you".Localized());
            // A key that the table lacks comes back unchanged.
            Assert.Equal("Unknown", "Unknown".Localized());
        });
    }

    [Fact]
    public void EveryShippedWordingIsInAllLanguagesWithTheSamePlaceholders() => Install.RunBare(_ =>
    {
        // Sorted, because a language may need another word order: "{1} of {0}" and "{0} of {1}"
        // both give "{0}{1}".
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Order());

        GameContent.Register();
        var table = new Localization();
        table.LoadFile();
        var keys = table.GetDictionary("English").Keys;
        foreach (var label in (string[])["Spanish", "French", "Japanese", "CN-Tr", "CN-Si", "Korean", "Russian"])
        {
            var wordings = table.GetDictionary(label);
            // A key missing from a language counts as an empty wording and fails too. The
            // placeholders are compared with those of the key itself.
            Assert.DoesNotContain(keys, key =>
                wordings.GetValueOrDefault(key, "") is var text
                && (text == "" || Placeholders(text) != Placeholders(key)));
        }
    });

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("ru")]
    public void WordsJoinedFromPartsAreEachWordLocalisedWithABlankBetween(string language)
    {
        using var install = new Install { Language = language };
        install.Play(game =>
        {
            // Without this, a missing wording would go unnoticed, since the texts expected below
            // would fall back to English just like those on the screen.
            Assert.All(["Unlocked", "Boost from", "Day", "unlock", "house"], key => Assert.True(
                language == "en" || key.Localized() != key, $"{key} has no {language} wording."));

            // The banner of a layer that the first one opens.
            HouseManager.Instance.OnUpgradeComplete(HomePartType.Walls, 0, isStart: false);
            game.Step();
            // More than one layer may be unlocked, so the banner may name any of them.
            var unlocked = References.Instance.layerUpdatePanel.upgradeButtonsListInOrder
                .Where(layer => layer.buttonData.isUnlocked)
                .Select(layer => $"{layer.buttonData.title.Localized()} {"Unlocked".Localized()}");
            Assert.Contains(Toast.current.layer_Text.Text, unlocked);

            References.Instance.featureUpgradePanel.ShowPanel();
            game.Wait(1);
            var boosts = World.FindAll<FeatureUpgradeButton>().Where(row => row.upgradeButton is not null).ToList();
            // A check over an empty list would pass without having looked at a row.
            Assert.NotEmpty(boosts);
            Assert.All(boosts, row => Assert.Equal(
                $"{"Boost from".Localized()} {row.upgradeButton!.Title.Text}".ToUpperInvariant(), row.description.Text));

            // The flying gift of a boost level names the layer after the row's colon.
            var gift = The<FlyingRewardPopUp>();
            // Asks for a new reward until it is the boost, with a layer index of at least 3. Which
            // layer comes up is not fixed, so the expected text is taken from that layer's row.
            while (gift.boxRewardIndex != 1 || gift.upgradeLayerIndex < 3)
            {
                gift.SetRewardIconAndText(1);
            }

            var row = gift.upgradeList.Children[gift.upgradeLayerIndex].Require<FeatureUpgradeButton>().description.Text;
            // The part after the colon keeps its leading blank: "A: B" gives " B". That is why no
            // blank stands between the two parts here.
            Assert.Equal($"5% {"Boost from".Localized()}{row[(row.IndexOf(':') + 1)..]}", gift.gift2layerNameText.Text);

            References.Instance.houseList.OnClickSelectHouse(1);
            game.Wait(1);
            var bungalow = $"{"unlock".Localized()} {GameData.Data.houseData[1].name.Localized()} {"house".Localized()}";
            Assert.Equal(bungalow.ToUpperInvariant(), References.Instance.housePurchasePanel.houseTitle.Text);

            HUD.Instance.dailyRewardPanel.IsActive = true;
            game.Wait(1);
            // Tiles that are not available show their day, so only these are compared. Just the
            // word is put in capitals; the number follows after a blank.
            var days = World.FindAll<DailyRewardButton>().Where(tile => !tile.isAvailable).ToList();
            Assert.NotEmpty(days);
            Assert.All(days, tile => Assert.Equal($"{"Day".Localized().ToUpperInvariant()} {tile.day}", tile.txtDay.Text));
        });
    }
}
