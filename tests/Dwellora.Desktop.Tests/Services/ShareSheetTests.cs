/*
 * Opens the share sheet through Device.Share with a small generated picture, taps its buttons by
 * name, and compares the album folder, the clipboard and the opened folders with what was shared.
 */
using Dwellora.Content;

namespace Dwellora.Desktop.Tests.Services;

public sealed class ShareSheetTests
{
    [Fact]
    public void SavesThePictureOnceCopiesTheTextAndOpensTheFolder() => Install.RunBare(game =>
    {
        var png = Open(game);
        var album = Path.Combine(Device.DataFolder, "Pictures", "Dwellora");
        Assert.False(Directory.Exists(album));

        // OpenFolder also tries to save the picture, as the failing case below shows, so tapping
        // it after SavePicture must not leave a second file.
        Array.ForEach(["SavePicture", "CopyText", "OpenFolder", "Close"], game.Tap);

        Assert.Equal(png, File.ReadAllBytes(Assert.Single(Directory.GetFiles(album))));
        Assert.Equal("Look at this", game.Desktop.Clipboard);
        Assert.Equal([album], game.Desktop.Opened);
        Assert.Empty(World.Roots);
    });

    [Fact]
    public void SaysSoWhenThePictureCannotBeSaved() => Install.RunBare(game =>
    {
        // A file of this name stops the album folder from being created beneath it, which makes
        // the save fail.
        File.WriteAllText(Path.Combine(Device.DataFolder, "Pictures"), "a file where the gallery should be");
        Open(game);

        game.Tap("OpenFolder");

        Assert.True(UiSurvey.Shows("could not be saved"));
        Assert.Empty(game.Desktop.Opened);
    });

    private static byte[] Open(TestGame game)
    {
        GameContent.Register();
        var png = Texture.Filled(4, 4, Color.White).EncodePng();
        Device.Share(new ShareRequest("Dwellora", "Subject", "Look at this", "Image.png", png));
        game.Wait(1);
        return png;
    }
}
