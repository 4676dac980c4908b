using System.Text.RegularExpressions;
using Dwellora.Content;

namespace Dwellora.Tests.Shell;

public class LocalizationTests
{
    private const string Table = """
        "Key","English","Spanish (Europe)","French","Japanese","CN-Tr","CN-Si","Korean","Russian"
        "Hello, you","Hello, you","Hola, tú","","やあ","你好啊","你好","안녕","Привет"
        "Hello, you","Second","Segundo","Second"
        """;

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
            GameContent.Register();
            Assets.Register(Localization.ResourceName, () => new TextAsset("Table", Table));
            GameData.Data.isChineseVersion = isChina;

            // The run's first lookup, which also finds the language and builds the table that it looks in.
            Assert.Equal(wording, "Hello, you".Localized());
            Assert.Equal("Unknown", "Unknown".Localized());
        });
    }

    [Fact]
    public void EveryShippedWordingIsInAllLanguagesWithTheSamePlaceholders() => Install.RunBare(_ =>
    {
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Order());

        GameContent.Register();
        var table = new Localization();
        table.LoadFile();
        var keys = table.GetDictionary("English").Keys;
        foreach (var label in (string[])["Spanish", "French", "Japanese", "CN-Tr", "CN-Si", "Korean", "Russian"])
        {
            var wordings = table.GetDictionary(label);
            Assert.DoesNotContain(keys, key =>
                wordings.GetValueOrDefault(key, "") is var text
                && (text == "" || Placeholders(text) != Placeholders(key)));
        }
    });
}
