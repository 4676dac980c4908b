/*
 * Checks the desktop's side of the device services: reading a language tag, opening links, saving
 * pictures and signalling low memory. All but the first run inside a bare game, whose Desktop
 * records the links opened and lets a test fake a shortage.
 */
using Dwellora.Desktop.Services;

namespace Dwellora.Desktop.Tests.Services;

public sealed class DesktopDeviceTests
{
    /// <summary>
    /// For Chinese a script decides before the region, so zh-Hans-HK is simplified; without one the
    /// region decides, and zh alone names no known language.
    /// </summary>
    [Theory]
    [InlineData("en", SystemLanguage.English, "")]
    [InlineData("ja_JP.UTF-8", SystemLanguage.Japanese, "JP")]
    [InlineData("es-419", SystemLanguage.Spanish, "")]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified, "HK")]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified, "CN")]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional, "")]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional, "TW")]
    [InlineData("zh", SystemLanguage.Other, "")]
    [InlineData("de-DE", SystemLanguage.Other, "DE")]
    public void ATagNamesALanguageAndARegion(string tag, SystemLanguage language, string region) =>
        Assert.Equal(new Locale(language, region), Locale.Parse(tag));

    [Fact]
    public void OnlyWebAndStoreLinksAreOpened() => Install.RunBare(game =>
    {
        string[] allowed = ["https://example.com/a?b=c&d=e", "market://details?id=com.example.app"];
        string[] refused = ["file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", ""];
        Array.ForEach([.. allowed, .. refused, "http://example.com/a b"], Device.OpenLink);

        // The refused links leave no trace, and the space in the last one is escaped rather than
        // refused.
        Assert.Equal([.. allowed, "http://example.com/a%20b"], game.Desktop.Opened);
    });

    [Fact]
    public void TheGalleryNeverOverwritesAndAdmitsAFailure() => Install.RunBare(_ =>
    {
        Assert.True(Device.TrySaveToGallery("Album", "House.jpg", [1]));
        Assert.True(Device.TrySaveToGallery("Album", "House.jpg", [2]));
        var album = Path.Combine(Device.DataFolder, "Pictures", "Album");
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(album, "House.jpg")));
        Assert.Equal([2], File.ReadAllBytes(Path.Combine(album, "House (2).jpg")));

        // A plain file in the album's place keeps the folder from being made, which must give
        // false and not an exception.
        File.WriteAllText(album + "2", "a file where the album should be");
        Assert.False(Device.TrySaveToGallery("Album2", "House.jpg", [3]));
    });

    [Fact]
    public void EachShortageOfMemoryIsSignalledOnce() => Install.RunBare(game =>
    {
        var signals = 0;
        Device.LowMemory += () => signals++;
        // Memory turns low twice in this sequence; the second true in a row is the same shortage.
        foreach (var isLow in new[] { false, true, true, false, true })
        {
            game.Desktop.IsMemoryLow = isLow;
            game.Wait(3);
        }

        Assert.Equal(2, signals);
    });
}
